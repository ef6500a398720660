/*
 * Checks that a request or event on the server takes effect as a whole or not at all. The nested
 * Spree feature, registered through Options, changes gold, items, pets, stored state, messages and
 * a timer, then ends as its `ending` argument says. Both transaction tests compare Summary before
 * and after, and again after Restart, so memory and saved data must agree.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class TransactionTests : ServerTest
{
    static readonly ItemKind Potion = ItemKind.Named("BINH_MAU");

    protected override ServerOptions Options => base.Options with { ExtraFeatures = [typeof(Spree)] };

    [Theory]
    [InlineData("refuse", 400)]
    [InlineData("crash", 500)]
    public async Task A_failed_request_leaves_nothing_changed_sent_or_scheduled(string ending, int status)
    {
        var an = await Join();
        var before = Read(an, Summary);

        Assert.Equal(status, (await an.Send($"POST Spree?ending={ending}")).Status);
        // Spree schedules "later" with a delay of 1, so passing 2 would bring it out had the timer
        // outlived the failure.
        Pass(2);
        await an.Settle();

        Assert.Empty(an.All("THONG_BAO"));
        Assert.Equal(before, Read(an, Summary));
        await Restart();
        Assert.Equal(before, Read(an, Summary));
        // Only the crash leaves an exception in Errors; a refusal is an ordinary answer and leaves
        // the queue empty.
        Assert.Equal(status == 500, Errors.TryDequeue(out _));
    }

    [Fact]
    public async Task What_is_committed_is_sent_and_outlives_a_restart()
    {
        var an = await Join();
        var before = Read(an, Summary);

        await an.Emit("SPREE", new { ending = "refuse" });
        Assert.Equal("THONG_BAO_ERROR", Assert.Single(an.Heard).Name);
        await an.Emit("SPREE", new { ending = "well" });
        Assert.Equal("now", $"{an.One("THONG_BAO")["mes"]}");
        Pass(2);
        await an.Settle();
        Assert.Equal("later", $"{an.One("THONG_BAO")["mes"]}");

        var after = Read(an, Summary);
        // Compared entry by entry, so a single kind of change that was not committed fails the
        // test.
        Assert.All(before.Zip(after), pair => Assert.NotEqual(pair.First, pair.Second));
        await Restart();
        Assert.Equal(after, Read(an, Summary));
        await Stranger().LogIn("an", refreshToken: an.RefreshToken);
    }

    [Fact]
    public async Task A_second_server_cannot_share_the_data_folder() =>
        await Assert.ThrowsAsync<IOException>(() => GameServer.StartAsync(Options));

    static string[] Summary(Character me) =>
        [
            $"{me.Balance(Currency.GOLD)}",
            $"{me.Count(Potion)}",
            $"{me.CarriedPet!.Level}",
            string.Join(',', me.Pets.Select(pet => pet.Id)),
            string.Join(',', me.State<Spree.Diary>().Lines),
        ];

    sealed class Spree(World world)
    {
        [Post("Spree")]
        [On("SPREE")]
        void Run(Character me, string ending)
        {
            me.Pay(Price.Gold(10));
            me.Take(Potion, me.Count(Potion));
            me.CarriedPet!.GainExp(1000);
            world.Table<Pet>().Remove(me.Pets[1]);
            me.GivePet(Species.Of("rua"));
            me.State<Diary>().Lines.Add("spent");
            me.Notify("now");
            world.After(1, () => me.Notify("later"));
            // Comes after the changes on purpose: a refusal here has to undo work already done,
            // not merely prevent it.
            Rules.Require(ending != "refuse", "Không được.");
            if (ending == "crash")
                throw new InvalidOperationException();
        }

        public sealed class Diary
        {
            /// <summary>
            /// Starts filled, so Summary goes from "born" to "born,spent".
            /// </summary>
            public List<string> Lines { get; } = ["born"];
        }
    }
}
