namespace DongHanh.Client.Frame;

/// <summary>What a price is paid in. COIN is gems, VI_VND the top-up wallet and KHAC materials.</summary>
public enum MoneyType
{
    COIN = 0,
    GOLD = 1,
    VI_VND = 2,
    KHAC = 3,
    GOLD_GUILD = 4,
    DIEM_CONGHIEN_BANG = 5,
    NANG_LUONG = 6,
}
