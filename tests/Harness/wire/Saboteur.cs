namespace DongHanh.Harness;

/// <summary>
/// Spoils one request, or the socket after it, of whatever is played on a <see cref="LiveWire"/> until it is disposed. It is ambient because a
/// journey makes its own wire and game. No pictures are saved meanwhile.
/// </summary>
public sealed class Saboteur : IDisposable
{
    // A journey that has asked for nothing new by then is only repeating itself, as auto-play does for half an hour.
    const float PatienceSeconds = 120;
    const float BlipSeconds = 3;

    readonly Func<string, Mishap?> choose;
    readonly Action<TestGame> aftermath;
    (TaskCompletionSource<HttpReply> Reply, float TimesOutAt)? withheld;
    float? socketReturnsAt;
    bool hasTakenOver;

    /// <param name="choose">Asked with the route of each request, until it names a mishap.</param>
    /// <param name="aftermath">Runs in the middle of the journey, after the frame of the strike, or when none has come for long.</param>
    public Saboteur(Func<string, Mishap?> choose, Action<TestGame> aftermath) =>
        (this.choose, this.aftermath, Current) = (choose, aftermath, this);

    internal static Saboteur? Current { get; private set; }

    public (string Route, Mishap Mishap)? Strike { get; private set; }

    /// <summary>
    /// True from a <see cref="Mishap.Silence"/> until its request has timed out, and from a <see cref="Mishap.SocketBlip"/>
    /// until the socket is back.
    /// </summary>
    public bool IsPending => withheld is not null || socketReturnsAt is not null;

    public void Dispose() => Current = null;

    /// <returns>False for a request that is left alone.</returns>
    internal bool Intercept(SentRequest request, TaskCompletionSource<HttpReply> reply, LiveWire wire)
    {
        if (hasTakenOver || Strike is not null || choose(request.Route) is not { } mishap)
            return false;

        Strike = (request.Route, mishap);
        if (mishap is Mishap.SocketDrop or Mishap.SocketBlip)
        {
            reply.SetResult(wire.Send(request.Raw));
            if (wire.CutSocket() && mishap is Mishap.SocketBlip)
                socketReturnsAt = Time.Now + BlipSeconds;
            return true;
        }

        if (mishap is Mishap.CutConnection or Mishap.Null or Mishap.Garbage)
            wire.Send(request.Raw);
        if (mishap is Mishap.Silence)
            withheld = (reply, Time.Now + (float)request.Raw.Timeout.TotalSeconds);
        else
            reply.SetResult(ReplyOf(mishap));
        return true;
    }

    internal void AfterFrame(TestGame game)
    {
        if (withheld is var (reply, timesOutAt) && Time.Now >= timesOutAt)
        {
            withheld = null;
            reply.SetResult(ScriptedWire.Unreachable);
        }

        if (socketReturnsAt <= Time.Now)
        {
            socketReturnsAt = null;
            ((LiveWire)game.Wire).Restore();
        }

        if (!hasTakenOver && (Strike is not null || Time.Now > PatienceSeconds))
        {
            hasTakenOver = true;
            aftermath(game);
        }
    }

    static HttpReply ReplyOf(Mishap mishap) =>
        mishap switch
        {
            Mishap.ServerError => new(500, ""),
            Mishap.Null => new(200, "null"),
            Mishap.Garbage => new(200, "}{\"x\":[1,,%$ 7"),
            _ => ScriptedWire.Unreachable,
        };
}
