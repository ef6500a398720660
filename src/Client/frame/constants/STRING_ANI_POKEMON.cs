namespace DongHanh.Client.Frame;

/// <summary>The animation keys of a pet.</summary>
public static class STRING_ANI_POKEMON
{
    public const string MOVE = "move";
    public const string ATTACK = "attack";
    public const string HIT = "hit";
}
