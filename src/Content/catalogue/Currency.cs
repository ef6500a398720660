namespace DongHanh.Content.Catalogue;

public enum Currency
{
    /// <summary>Gems.</summary>
    COIN,
    GOLD,

    /// <summary>The top-up wallet.</summary>
    VI_VND,

    /// <summary>Paid in materials.</summary>
    KHAC,
    GOLD_GUILD,
    DIEM_CONGHIEN_BANG,

    /// <summary>Energy.</summary>
    NANG_LUONG,
}
