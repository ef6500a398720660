namespace DongHanh.Client.Frame;

/// <summary>The animation keys of an avatar.</summary>
public static class AnimationString
{
    public const string STAND = "stand";
    public const string WALK = "walk";
}
