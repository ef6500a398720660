namespace DongHanh.Client.Frame;

/// <summary>The objective of a quest.</summary>
public enum QUEST_CONTENT
{
    KILL_ENEMY = 0,
    PK = 1,
    NAU_THUCAN = 2,
    TIEU_COIN = 3,
    TIEU_GOLD = 4,
    NOP_VAT_PHAM = 5,
}
