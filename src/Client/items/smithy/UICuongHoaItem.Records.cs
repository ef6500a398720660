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
}
