/*
 * Holds one character's own details: identity, sex and creation time are fixed once built, while
 * name and last-seen time change.
 */
namespace DongHanh.LocalServer;

public sealed class Profile
{
    public string PlayerId { get; init; } = "";
    public string Name { get; set; } = "";
    public bool IsMale { get; init; }
    public bool IsResident { get; init; }
    public DateTimeOffset CreatedAt { get; init; }

    /// <summary>When it last left a map.</summary>
    public DateTimeOffset LastSeen { get; set; }
}
