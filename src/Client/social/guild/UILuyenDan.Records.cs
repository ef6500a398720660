namespace DongHanh.Client.Social;

public sealed partial class UILuyenDan
{
    /// <summary>A recipe of the furnace: the elixir it brews, its main and secondary materials and its time.</summary>
    public sealed class NguyenLieuDanDuocRespones : DescribedRecord
    {
        public int ID;
        public string IconID = "";
        public ITEM_TYPE Type;
        public ITEM_TYPE TypeNguyenLieuChinh;
        public int IDItembaseNguyenLieuChinh;
        public List<NguyenLieuYeuCau> NguyenLieuPhu = [];
        public int SecondLuyenDan;
        public int LvPetYeuCau;
        public float PhanTramExpNhanDuoc;
        public int SoLuongNguyenLieuChinh;
        public int IDPokemonNguyenLieu = -1;
        public int LvPokemonNguyenLieu;
        public string AniPokemonNguyenLieu = "";

        public bool IsPetChinh => TypeNguyenLieuChinh == ITEM_TYPE.POKEMON;
        public bool HasPetPhu => IDPokemonNguyenLieu != -1;

        public string DesDetail => ParseOrNothing(Description).TextOrDefault("DescriptionDetail");

        public string GetInfo() => $"<color=orange>{Name}<br><size=18><color=#998657>{Info}";

        public string InfoChiTiet(LoLuyenDangGuildRespones? infodangnau) =>
            infodangnau is null ? DesDetail : "exp nhận: " + infodangnau.ExpLuyenDan;

        /// <summary>Whole hours from an hour up, the rest dropped; seconds below.</summary>
        public string GetThoiGian() =>
            "Thời gian luyện đan: "
            + (SecondLuyenDan >= 3600 ? $"{SecondLuyenDan / 3600} giờ" : $"{SecondLuyenDan} giây");
    }

    /// <summary>The guild's running brew.</summary>
    public sealed class LoLuyenDangGuildRespones
    {
        public int ID;
        public int IDDanDuoc;
        public string TimeEnd = "";
        public string ExpLuyenDan = "";

        [System.Text.Json.Serialization.JsonIgnore]
        public TimeSpan timeSpan;

        /// <summary>An unreadable end time counts as over.</summary>
        public void GetTimeLuyenDan() =>
            timeSpan = TimeEnd.IsServerTime() ? TimeEnd.ToConvertUTCToLocalTime() : default;
    }
}
