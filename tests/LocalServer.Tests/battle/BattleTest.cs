using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

/// <summary>Verbs for fighting on a bare socket.</summary>
public abstract class BattleTest : ServerTest
{
    protected const string Meadow = "LangTanThu0";
    protected const string Mountain = "MapNui";

    protected List<Monster> MonstersAround(Caller caller) =>
        Read(caller, me => me.Player!.Room.Local<Herd>().Monsters.ToList());

    protected bool IsFighting(Caller caller) => Read(caller, me => me.Player!.Activity == Activity.WAIT);

    /// <summary>Gives the answer to the battle check.</summary>
    protected async Task<JsonNode> Touch(Caller caller, Monster monster)
    {
        Arrange(caller, me => me.Player!.Place(monster.Position));
        await caller.Emit("CHECKACTTACK", new { value = monster.Id });
        return caller.One("CHECKACTTACK");
    }

    protected Task Finish(Caller caller)
    {
        for (var ticks = 0; IsFighting(caller); ticks++)
        {
            Assert.True(ticks < 1000, "The battle does not end.");
            Clock.Advance(TimeSpan.FromSeconds(1.2));
            Server.Step();
        }
        return caller.Settle();
    }

    protected Task Watch(Caller caller, double seconds)
    {
        Pass(seconds);
        return caller.Settle();
    }

    /// <summary>From now on no blow is dodged, critical or spread, and no monster uses a skill.</summary>
    protected void LevelTheOdds() => Server.Run(world => world.Dice.Loaded = 0.5);
}
