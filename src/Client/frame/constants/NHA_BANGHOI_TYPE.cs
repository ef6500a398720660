namespace DongHanh.Client.Frame;

/// <summary>The buildings of a guild.</summary>
public enum NHA_BANGHOI_TYPE
{
    TRU_NHACHINH = 0,
    THAP_CANH = 1,
    TRU_HOIMAU = 2,
    NHA_NHIEMVU = 3,
    SHOP_BANG = 4,
}
