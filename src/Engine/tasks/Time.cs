namespace DongHanh.Engine.Tasks;

/// <summary>Game time, which advances only with frames, and the injected calendar clock.</summary>
public static class Time
{
    /// <summary>The length of one physics step in seconds.</summary>
    public const float PhysicsDelta = 1f / 50;

    // After a stall the game goes on from where it was; it does not race to catch up.
    const float LongestFrame = 0.25f;

    static double unstepped;

    /// <summary>Seconds of game time since the stage started. A scene reload does not restart it.</summary>
    public static float Now => (float)Elapsed;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta { get; private set; }

    public static long Frame { get; private set; }

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => ToLocal(UtcNow);

    internal static double Elapsed { get; private set; }
    internal static long PhysicsSteps { get; private set; }
    internal static bool IsInPhysicsStep { get; private set; }

    /// <summary>How much of the next physics step has already passed, from 0 to 1.</summary>
    internal static float StepProgress => (float)(unstepped / PhysicsDelta);

    static TimeProvider Clock => Stage.Current.Platform.Clock;

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.LocalTimeZone);

    internal static void Restart() => (Elapsed, unstepped, Delta, Frame, PhysicsSteps) = (0, 0, 0, 0, 0);

    internal static void BeginFrame(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, LongestFrame);
        Elapsed += Delta;
        unstepped += Delta;
        Frame++;
    }

    /// <summary>Begins the next physics step that is due in this frame; false when there is none left.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = unstepped >= PhysicsDelta;
        if (IsInPhysicsStep)
        {
            unstepped -= PhysicsDelta;
            PhysicsSteps++;
        }
        return IsInPhysicsStep;
    }
}
