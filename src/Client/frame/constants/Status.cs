namespace DongHanh.Client.Frame;

/// <summary>Where an owned item or pet is. STORY is the bag.</summary>
public enum Status
{
    WEAR = 0,
    STORY = 1,
    SELL = 2,
    HET_SELL = 3,
    NHAO = 4,
    LOI_DAI = 5,
}
