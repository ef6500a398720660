/*
 * Measures how rooms behave with many players: simultaneous joins, the work done per join and the
 * cost of a broadcast. Two probes do the counting. CardCount is installed as an extra server
 * feature and counts the player cards made, and Tally counts how often its own value is read when
 * a message is written out.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class CrowdTests : ServerTest
{
    const int Crowd = 24;

    protected override ServerOptions Options => base.Options with { ExtraFeatures = [typeof(CardCount)] };

    [Fact]
    public async Task A_crowd_that_joins_at_once_all_get_in_and_see_each_other()
    {
        var callers = new List<Caller>();
        for (var i = 0; i < Crowd; i++)
        {
            // Everyone is signed up and connected beforehand, so that the later burst consists of
            // room joins alone.
            callers.Add(await SignUp($"khach{i}"));
            await callers[^1].Connect();
        }
        var seen = callers.Select(_ => new HashSet<string>()).ToList();

        await Task.WhenAll(callers.Select(caller => caller.Join(Rooms.Village)));
        for (var i = 0; i < Crowd; i++)
        {
            // Cards may arrive before or after Settle, so both batches are gathered. Sets of names
            // keep a card seen twice from counting twice.
            seen[i].UnionWith(callers[i].All("SPWAN_PLAYER").Select(card => $"{card["Name"]}"));
            await callers[i].Settle();
            seen[i].UnionWith(callers[i].All("SPWAN_PLAYER").Select(card => $"{card["Name"]}"));
        }

        Assert.Equal(Crowd, Server.Run(world => world.Rooms.Find(Rooms.Village)!.Players.Length));
        // Each player sees the 23 others and not themselves.
        Assert.All(seen, names => Assert.Equal(Crowd - 1, names.Count));
    }

    [Fact]
    public async Task A_join_reads_only_the_newcomer_however_many_are_there()
    {
        for (var i = 0; i < Crowd; i++)
            await Join($"khach{i}");
        var before = Server.Run(world => world.Feature<CardCount>().Made);

        var last = await Join("cuoi");

        Assert.Equal(Crowd, last.All("SPWAN_PLAYER").Count);
        // Making a card for everyone present would add at least 24; the small upper bound proves
        // that existing cards are reused.
        Assert.InRange(Server.Run(world => world.Feature<CardCount>().Made) - before, 1, 3);
    }

    [Fact]
    public async Task News_for_a_room_is_written_once_for_all_in_it()
    {
        var callers = new List<Caller>();
        for (var i = 0; i < 5; i++)
            callers.Add(await Join($"khach{i}"));
        var tally = new Tally();

        Server.Run(world => world.Rooms.Find(Rooms.Village)!.Broadcast("TALLY", tally));
        foreach (var caller in callers)
        {
            await caller.Settle();
            // Were the message written separately per receiver, the five callers would get the
            // values 1 to 5 and Reads would end at 5.
            Assert.Equal(1, (int)caller.One("TALLY")["Value"]!);
        }
        Assert.Equal(1, tally.Reads);
    }

    sealed class Tally
    {
        public int Reads { get; private set; }
        /// <summary>
        /// Reading changes the object on purpose: every read gives a higher number, so repeated
        /// writing becomes visible to receivers.
        /// </summary>
        public int Value => ++Reads;
    }

    sealed class CardCount
    {
        public int Made { get; private set; }

        /// <summary>
        /// Runs for each PlayerCard announced in the world; tests compare differences, since
        /// earlier joins have already raised the count.
        /// </summary>
        [Listen]
        void Count(PlayerCard card) => Made++;
    }
}
