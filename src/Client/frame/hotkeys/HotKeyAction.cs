namespace DongHanh.Client.Frame;

/// <summary>A member's name is also the settings key of its binding.</summary>
public enum HotKeyAction
{
    KEYSKILL1,
    KEYSKILL2,
    KEYSKILL3,
    KEYSKILL4,
    ITEM1,
    ITEM2,
    ITEM3,
    ITEM4,
    KEY_HOIMAU,
    HIEN_CHAT,
}
