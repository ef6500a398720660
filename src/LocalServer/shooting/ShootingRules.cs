namespace DongHanh.LocalServer;

/// <summary>How the shooting map's boss fights and what beating it pays.</summary>
/// <param name="BossAt">Where the boss floats, from the map's middle.</param>
/// <param name="BossReach">How near a player's shot must pass the boss to hit it.</param>
/// <param name="Gems">Paid to everybody who hit the boss, when it falls.</param>
/// <param name="PatternEvery">Seconds between the boss's attacks.</param>
/// <param name="Body">How near a boss's shot must pass a player's middle to hit.</param>
sealed record ShootingRules(
    int BossHp,
    float[] BossAt,
    float BossReach,
    int Gems,
    double PatternEvery,
    double FreezeSeconds,
    float Body,
    ShootingRules.Area Arena,
    ShootingRules.ShotRules Shot,
    ShootingRules.LaserRules Laser,
    ShootingRules.SpiralRules Spiral,
    ShootingRules.ProjectileRules Projectile
)
{
    public static ShootingRules Current => CatalogueFolder.File<ShootingRules>("shooting/rules");

    public Vector2 Boss => new(BossAt[0], BossAt[1]);

    public sealed record Area(float Left, float Right, float Bottom, float Top);

    /// <param name="Fan">Shots of one volley.</param>
    public sealed record ShotRules(float Speed, float R, int Fan);

    public sealed record LaserRules(float Speed, float R, double Seconds);

    /// <param name="Loops">Turns around its sliding centre.</param>
    public sealed record SpiralRules(float R, float FlyTime, int Loops);

    /// <param name="Every">The least time between one player's shots.</param>
    public sealed record ProjectileRules(float Speed, float R, double Every);
}
