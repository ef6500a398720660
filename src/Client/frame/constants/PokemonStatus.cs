namespace DongHanh.Client.Frame;

/// <summary>Idle, in battle, dead, or waiting to revive.</summary>
public enum PokemonStatus
{
    IDE = 0,
    WAITATTACK = 1,
    DIE = 2,
    WAITALIVE = 3,
}
