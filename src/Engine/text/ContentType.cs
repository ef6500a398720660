namespace DongHanh.Engine.Text;

/// <summary>What a field lets the player type, and whether it masks it.</summary>
public enum ContentType
{
    Standard,
    Integer,
    Email,
    Password,
}
