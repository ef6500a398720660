namespace DongHanh.Client.Events;

public sealed partial class UIShopDoiEvent
{
    /// <summary>A gift of the points shop, as the server sends it.</summary>
    public sealed class ShopEventRespones
    {
        public int ID;
        public int DiemDoiQua;
        public int IDItembase;
        public string IconID = "";
        public ITEM_TYPE Type;
        public string Name = "";
        public int SoLuongNhan;

        /// <summary>What is left for the whole server this month; "Sever" is the server's spelling.</summary>
        public int SoLuongSever;
        public bool IsItemVoHan;
        public int SoLuotMuaGioiHanLan;
        public bool IsGioiHanSoLuongMuaTrenNgay;
        public int SoLuongMuaGioiHan;

        public override string ToString()
        {
            var text = "";
            if (!IsItemVoHan)
                text +=
                    $"Số lượng sever còn: <b>{SoLuongSever.ToStringN0()}</b> / tháng.<br>Reset vào lúc 12h, ngày 1 mỗi đầu tháng\n";
            text += $"Điểm cần đổi: <b>{DiemDoiQua.ToStringN0()}</b> điểm<br>\n";
            if (IsGioiHanSoLuongMuaTrenNgay)
                text += $"Giới hạn mua: {SoLuongMuaGioiHan}/ngày\n";
            return text;
        }
    }
}
