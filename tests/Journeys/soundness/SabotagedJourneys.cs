using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace DongHanh.Journeys;

/// <summary>
/// Replays the other journeys, each time spoiling one request or dropping the socket after it, until every route that they
/// use has been struck. The routes take turns at the mishaps; with MISHAP=Null (or another) in the environment, all of them
/// suffer that one.
/// </summary>
public sealed class SabotagedJourneys(ITestOutputHelper output)
{
    const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    static readonly Mishap[] Mishaps = Environment.GetEnvironmentVariable("MISHAP") is { } name
        ? [Enum.Parse<Mishap>(name)]
        : Enum.GetValues<Mishap>();

    readonly HashSet<string> struck = [];
    readonly List<string> failures = [];

    static IEnumerable<MethodInfo> Journeys =>
        from type in typeof(SabotagedJourneys).Assembly.GetExportedTypes()
        where type.Name.EndsWith("Journeys", StringComparison.Ordinal) && type != typeof(SabotagedJourneys)
        from method in type.GetMethods()
        where method.IsDefined(typeof(FactAttribute)) && method.GetParameters().Length == 0
        orderby type.Name, method.Name
        select method;

    [Fact]
    public void No_spoilt_reply_breaks_the_game_leaves_it_loading_or_traps_the_player()
    {
        foreach (var journey in Journeys)
            while (Replay(journey)) { }

        output.WriteLine($"Struck {struck.Count} routes: {string.Join(", ", struck.Order())}");
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        Assert.Contains("POST Users/login", struck);
    }

    /// <returns>False once the journey has no route left to strike.</returns>
    bool Replay(MethodInfo journey)
    {
        Saboteur saboteur = null!;
        using var scope = saboteur = new(
            route => struck.Add(route) ? Mishaps[struck.Count % Mishaps.Length] : null,
            game => Recover(game, saboteur)
        );
        var suite = Activator.CreateInstance(journey.DeclaringType!);
        using var cleanUp = suite as IDisposable;
        try
        {
            journey.Invoke(suite, Unwrapped, null, null, null);
        }
        catch (Recovered) { }
        catch (Exception failure)
        {
            failures.Add($"{journey.Name}, {saboteur.Strike?.ToString() ?? "unharmed"}: {failure.Message}");
        }
        return saboteur.Strike is not null;
    }

    static void Recover(TestGame game, Saboteur saboteur)
    {
        // The one unreadable reply that the client reports as an error on purpose.
        game.Log.Allow("Invalid response from server for key");
        game.LetGo();
        game.PlayUntil(() => !saboteur.IsPending, 90);
        game.Play(2);
        // A reply awaited on a dropped socket gives up in its own time.
        var patience = saboteur.Strike?.Mishap is Mishap.SocketDrop ? SocketIOComponent.AnswerSeconds : 0;
        game.PlayUntil(() => !UIThongBao.instance.IsLoading, patience + 5, "the loading notice is gone");
        game.Escape();
        throw new Recovered();
    }

    /// <summary>Ends a journey, whose own expectations no longer hold after the strike.</summary>
    sealed class Recovered() : XunitException("The player has recovered.");
}
