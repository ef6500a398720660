namespace DongHanh.LocalServer;

/// <summary>Published for residents too, after the starter gifts.</summary>
public sealed record CharacterCreated(Character Character);

/// <summary>The last moment to strike it from guilds, friend lists and the like. Its own state and rows go by themselves.</summary>
public sealed record CharacterDeleting(Character Character);

public sealed record MoneySpent(Character Character, Price Price);

public sealed record ItemGained(Character Character, ItemKind Kind, int Count);

public sealed record ItemUsed(Character Character, ItemKind Kind, int Count);

/// <summary>Published for each player who was standing at the end.</summary>
public sealed record MonsterKilled(Character Character, Species Species, int Level)
{
    /// <summary>Where it fell, in the character's room.</summary>
    public Vector2 Position { get; init; }
}

public sealed record PetLevelled(Pet Pet);

/// <summary>For the deeds that have no news of their own.</summary>
public sealed record DeedDone(Character Character, Deed Deed);
