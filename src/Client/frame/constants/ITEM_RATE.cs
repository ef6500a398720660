namespace DongHanh.Client.Frame;

/// <summary>The rarity of an item.</summary>
public enum ITEM_RATE
{
    COMMON = 0,
    UNCOMMON = 1,
    RARE = 2,
    EPIC = 3,
    LEGENDARY = 4,
    MYTHICAL = 5,
}
