namespace DongHanh.Client.Frame;

/// <summary>The commands that can be typed into the chat.</summary>
public static class CHAT_SETUP
{
    /// <summary>Has no handling of its own: typed, it goes out as a message.</summary>
    public const string HELP = "/help";
    public const string AUTO = "/auto";
    public const string INFO_MAP = "/infomap";
    public const string RESET_SETTING = "/reset";
}
