using System.Globalization;

namespace DongHanh.LocalServer;

/// <summary>
/// One player's dig: the finds on the field and the hooks over it. Not stored: leaving or a restart ends it. Positions of
/// finds are from the field's middle; a hook hangs from its owner's feet.
/// </summary>
sealed class DigField
{
    public string? OwnerId { get; set; }
    public int Stage { get; set; }
    public int Points { get; set; }
    public DateTimeOffset EndsAt { get; set; }
    public bool IsOver { get; set; }

    /// <summary>Raised with each new stage, so that what was scheduled for an older one does nothing.</summary>
    public int Round { get; set; }
    public Vector2 Middle { get; set; }
    public Dictionary<string, Find> Finds { get; } = [];
    public Dictionary<string, Hook> Hooks { get; } = [];
    public int Made { get; set; }

    public bool IsOn => OwnerId is not null && !IsOver;

    public void Clear()
    {
        (OwnerId, IsOver, Points) = (null, false, 0);
        Finds.Clear();
        Hooks.Clear();
        Round++;
    }

    public sealed record Find(
        string Id,
        string Kind,
        DiggingRules.Kind Rules,
        Vector2 Spot,
        int Face,
        DateTimeOffset Placed
    )
    {
        public bool IsAnimal => Rules.Walks > 0;

        /// <summary>Where it is at that moment: an animal walks to and fro between the field's edges.</summary>
        public Vector2 At(DateTimeOffset when, DiggingRules.Area field)
        {
            if (!IsAnimal)
                return Spot;

            var width = field.Right - field.Left;
            var walked = (float)(when - Placed).TotalSeconds * Rules.Walks * Face;
            var unfolded = ((Spot.X - field.Left + walked) % (2 * width) + 2 * width) % (2 * width);
            var x = unfolded <= width ? field.Left + unfolded : field.Right - (unfolded - width);
            return Spot with { X = x };
        }

        public object Describe(DateTimeOffset now, DiggingRules.Area field) =>
            new
            {
                id = Id,
                x = Spot.X,
                y = Spot.Y,
                iconid = Kind,
                scale = Rules.Scale,
                r = Rules.R,
                isanimal = IsAnimal,
                iskeove = false,
                istnt = Rules.Blast > 0,
                speed = Rules.Walks,
                minX = field.Left,
                maxX = field.Right,
                face = Face,
                elapsed = (float)(now - Placed).TotalSeconds,
            };
    }

    /// <summary>A hook swings while it waits, goes out when thrown, and comes back with what it caught or empty.</summary>
    public sealed class Hook(string id, Player owner, DateTimeOffset since)
    {
        public const string Swinging = "swing";
        public const string Out = "out";
        public const string Back = "back";

        public string Id => id;
        public Player Owner => owner;
        public string State { get; set; } = Swinging;
        public float Angle { get; private set; }
        public int Dir { get; private set; } = 1;
        public DateTimeOffset Since { get; private set; } = since;
        public Vector2 Velocity { get; set; }
        public Vector2 Head { get; set; }

        /// <summary>What it brings back, if anything.</summary>
        public Find? Carrying { get; set; }

        /// <summary>Hangs again from that moment, where it was in its swing when thrown.</summary>
        public void Resume(DateTimeOffset now, DiggingRules.SwingRules swing)
        {
            (State, Since, Velocity) = (Swinging, now, Vector2.Zero);
            Head = Hanging(swing);
        }

        /// <summary>Swings on to that moment, turning at either side.</summary>
        public void SwingTo(DateTimeOffset now, DiggingRules.SwingRules swing)
        {
            var degrees = (float)(now - Since).TotalSeconds * swing.Speed;
            Since = now;
            if (State != Swinging)
                return;

            var span = 2 * swing.Most;
            var unfolded = ((Angle + swing.Most + Dir * degrees) % (2 * span) + 2 * span) % (2 * span);
            (Angle, Dir) = unfolded <= span ? (unfolded - swing.Most, 1) : (swing.Most - (unfolded - span), -1);
            Head = Hanging(swing);
        }

        /// <summary>Straight down is 0, and angles turn anticlockwise, as the client draws them: a positive one points right.</summary>
        public Vector2 Pointing => new(MathF.Sin(Angle * MathF.PI / 180), -MathF.Cos(Angle * MathF.PI / 180));

        public Vector2 Hanging(DiggingRules.SwingRules swing) => Pointing * swing.Rope;

        public object Describe() =>
            new
            {
                id,
                hook = string.Join(
                    ",",
                    State,
                    Text(Angle),
                    Dir.ToString(CultureInfo.InvariantCulture),
                    Text(Velocity.X),
                    Text(Velocity.Y),
                    Text(Head.X),
                    Text(Head.Y)
                ),
            };

        static string Text(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
    }
}
