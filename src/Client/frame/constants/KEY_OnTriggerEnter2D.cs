namespace DongHanh.Client.Frame;

/// <summary>Names that triggers look for on contact.</summary>
public static class KEY_OnTriggerEnter2D
{
    public const string KHO_NONGTRAI = "KhoNongTrai";
    public const string Player = "Player";
}
