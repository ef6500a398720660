namespace DongHanh.LocalServer;

/// <summary>A character has one stack of each kind, so the stack's id on the wire is the kind's.</summary>
public readonly record struct ItemStack(ItemKind Kind, int Count);
