namespace DongHanh.Client.Items;

public sealed partial class UICuongHoaItem
{
    /// <summary>The reply to an enhancement.</summary>
    public sealed class ThongBaoCuongHoaVatPham
    {
        public bool IsCuongHoaThanhCong;

        /// <summary>The server wants to be asked for an announcement to everybody.</summary>
        public bool IsMessAllServer;
        public string Mes = "";
    }

    /// <summary>A piece's stats, with a success rate that depends on its level.</summary>
    public sealed class InventoryDetailRespones
    {
        const int Unread = -1;

        public string Attributes = "";
        public NPCItemTrangBiDetail Detail = new();
        public int Buff_TiLeThanhCong = Unread;
        public int TiLeThanhCongAddUp;

        public string GetInfo(int up)
        {
            if (Buff_TiLeThanhCong == Unread)
            {
                var attributes = JsonData.Parse(Attributes);
                Buff_TiLeThanhCong = attributes.Int(nameof(Buff_TiLeThanhCong));
                TiLeThanhCongAddUp = attributes.Int(nameof(TiLeThanhCongAddUp));
            }
            return $"UP: {up}<br>{Detail.GetChiSo()}<br>Tỉ lệ thành công: {Buff_TiLeThanhCong + up * TiLeThanhCongAddUp}%";
        }
    }
}
