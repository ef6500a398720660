namespace DongHanh.LocalServer;

/// <summary>Goods on the ground of a room, for their owner alone to take.</summary>
public sealed record Drop(string Id, Room Room, Character Owner, ItemKind Kind, int Count, Vector2 Position);
