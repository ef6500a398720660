namespace DongHanh.LocalServer;

/// <summary>Owned by the character who is asked.</summary>
public sealed class FriendRequest : OwnedRow
{
    public required string SenderId { get; init; }
}
