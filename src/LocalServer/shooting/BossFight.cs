/*
 * Keeps the state of one shooting room's boss fight and works out where the boss's shots are.
 * ShootingRange gets one instance per room through Room.Local and makes all the changes to it.
 * Line, Laser and Spiral make a Shot, Describe turns it into the payload sent to clients, and At
 * and Hits answer for a given time. A Shot is not updated in flight: its place follows from its
 * making and the clock.
 */
namespace DongHanh.LocalServer;

/// <summary>A shooting room's boss and the shots in flight. Not stored: a restart brings a fresh boss.</summary>
sealed class BossFight
{
    /// <summary>
    /// Zero with IsDown false means a fight that has not begun, which Arrive then fills; zero with
    /// IsDown true means a boss waiting to come back.
    /// </summary>
    public int Hp { get; set; }
    public bool IsDown { get; set; }
    public DateTimeOffset NextAttack { get; set; }
    /// <summary>
    /// Numbers projectiles and the boss's shots from one counter, so an id is not shared between
    /// the two dictionaries.
    /// </summary>
    public int Made { get; set; }
    public Dictionary<int, Shot> Shots { get; } = [];
    public Dictionary<int, Projectile> Projectiles { get; } = [];
    /// <summary>
    /// Holds character ids, unlike FrozenUntil and LastShot, which go by socket id.
    /// </summary>
    public HashSet<string> Hitters { get; } = [];
    public Dictionary<string, DateTimeOffset> FrozenUntil { get; } = [];
    public Dictionary<string, DateTimeOffset> LastShot { get; } = [];

    public enum Kind
    {
        Line,
        Laser,
        Spiral,
    }

    /// <summary>A player's shot, which flies straight up.</summary>
    public sealed record Projectile(Vector2 From, DateTimeOffset Fired, string Owner);

    /// <summary>A boss's shot: where it is at any moment follows from how it was made.</summary>
    public sealed record Shot(
        Kind Kind,
        Vector2 From,
        Vector2 Way,
        float Speed,
        float R,
        DateTimeOffset Made,
        DateTimeOffset Ends
    )
    {
        public float MinX { get; init; }
        public float MaxX { get; init; }
        public Vector2 Target { get; init; }
        public float FlyTime { get; init; }
        public int Loops { get; init; }

        public string Event =>
            Kind switch
            {
                Kind.Line => "spawnSkillBoss",
                Kind.Laser => "taoskilllaze",
                _ => "spawnSkillBoss2",
            };

        public Vector2 At(DateTimeOffset now)
        {
            var seconds = (float)(now - Made).TotalSeconds;
            switch (Kind)
            {
                case Kind.Line:
                    return From + Way * Speed * seconds;
                case Kind.Laser:
                    var width = MaxX - MinX;
                    // Folds endless travel into a bounce between the sides; the second remainder
                    // is needed because % keeps a negative sign. With sides -8 and 8 and a start
                    // at 0, 12 units to the right give 20, past the width of 16, so x is 8 - 4 =
                    // 4. To the left they give -4, then 28, so x is -4.
                    var unfolded = ((From.X - MinX + Way.X * Speed * seconds) % (2 * width) + 2 * width) % (2 * width);
                    return From with { X = unfolded <= width ? MinX + unfolded : MaxX - (unfolded - width) };
                default:
                    var t = FlyTime <= 0 ? 1 : Math.Min(seconds / FlyTime, 1);
                    var span = Target - From;
                    var distance = span.Length();
                    var angle = Loops * 6.2831855f * t;
                    // The circling radius shrinks to nothing while its centre moves to one and a
                    // half times the distance. With a target 4 away, the shot starts 4 to the
                    // right of From and ends 6 along the line, 2 past the target.
                    return distance == 0
                        ? From
                        : From
                            + span / distance * (1.5f * distance * t)
                            + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ((1 - t) * distance);
            }
        }

        /// <summary>A laser is a beam from the top of the field to its bottom; the others are discs.</summary>
        public bool Hits(Vector2 middle, DateTimeOffset now)
        {
            var at = At(now);
            var body = ShootingRules.Current.Body;
            return Kind == Kind.Laser
                ? Math.Abs(at.X - middle.X) <= R + body
                : Vector2.Distance(at, middle) <= R + body;
        }

        /// <summary>
        /// Gives the shot as it was when made, with elapsed at zero, so it must be sent at once, as
        /// Spawn does.
        /// </summary>
        public object Describe(int id) =>
            Kind switch
            {
                Kind.Line => new
                {
                    id,
                    x = From.X,
                    y = From.Y,
                    vx = Way.X,
                    vy = Way.Y,
                    speed = Speed,
                    R,
                    elapsed = 0,
                },
                Kind.Laser => new
                {
                    id,
                    x = From.X,
                    y = From.Y,
                    vx = 0,
                    vy = 0,
                    moveCount = 0,
                    minX = MinX,
                    maxX = MaxX,
                    isMoveLeft = Way.X < 0,
                    speed = Speed,
                    elapsed = 0,
                    R,
                },
                _ => (object)
                    new
                    {
                        id,
                        startPosX = From.X,
                        startPosY = From.Y,
                        targetPosX = Target.X,
                        targetPosY = Target.Y,
                        controlPosX = 0,
                        controlPosY = 0,
                        speed = 0,
                        R,
                        flyTime = FlyTime,
                        loopCount = Loops,
                    },
            };
    }

    /// <summary>
    /// At multiplies way by the speed, so way must have length one. The 30 seconds are an upper
    /// bound: Play removes the shot sooner if it leaves the field.
    /// </summary>
    public static Shot Line(Vector2 from, Vector2 way, ShootingRules.ShotRules rules, DateTimeOffset now) =>
        new(Kind.Line, from, way, rules.Speed, rules.R, now, now.AddSeconds(30));

    public static Shot Laser(
        ShootingRules.Area arena,
        ShootingRules.LaserRules rules,
        bool isMovingLeft,
        DateTimeOffset now
    ) =>
        new(
            Kind.Laser,
            new(0, (arena.Bottom + arena.Top) / 2),
            new(isMovingLeft ? -1 : 1, 0),
            rules.Speed,
            rules.R,
            now,
            now.AddSeconds(rules.Seconds)
        )
        {
            MinX = arena.Left,
            MaxX = arena.Right,
        };

    /// <summary>
    /// Lasts half a second beyond its flight, resting at its end point. A target equal to from is
    /// moved one unit down to give the flight a direction.
    /// </summary>
    public static Shot Spiral(Vector2 from, Vector2 target, ShootingRules.SpiralRules rules, DateTimeOffset now) =>
        new(Kind.Spiral, from, Vector2.Zero, 0, rules.R, now, now.AddSeconds(rules.FlyTime + 0.5))
        {
            Target = target == from ? target + new Vector2(0, -1) : target,
            FlyTime = rules.FlyTime,
            Loops = rules.Loops,
        };
}
