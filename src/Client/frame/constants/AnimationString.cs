namespace DongHanh.Client.Frame;

/// <summary>The animation keys of an avatar, and the trigger that opens a menu.</summary>
public static class AnimationString
{
    public const string STAND = "stand";
    public const string WALK = "walk";
    public const string ANI_MOVE_MENU = "PLAY";
}
