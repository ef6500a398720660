/*
 * Checks the spin event: building and guarding houses, spinning, and striking at the houses of
 * others. The dice are loaded so that a spin gives a known symbol; a spin that wins a strike names
 * a target, and the strike is then sent with the chosen house ids. The player's spin entry has
 * gold of its own, apart from the wallet, and the tests watch both. Entries are read and arranged
 * directly in the world wherever the requests alone could not bring about the state.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class SpinTests : ServerTest
{
    static readonly int Event = Festival.HostedBy("NPCSpin").Id;

    /// <summary>
    /// Only one player signs up in each test, so the residents are there to be the targets.
    /// </summary>
    protected override ServerOptions Options => base.Options with { HasResidents = true };

    void Load(double roll) => Server.Run(world => world.Dice.Loaded = roll);

    SpinEntry Entry(Caller caller) => Read(caller, me => me.State<SpinEntry>());

    static string Strike(string ids) => $"POST EventSpins/attack?IDEvent={Event}&ListIDdHouse={ids}";

    [Fact]
    public async Task A_slot_costs_the_wallets_gold_and_a_guard_must_come_from_the_bag()
    {
        var an = await SignUp();
        var state = await an.Json("POST EventSpins/create");
        Assert.Equal(
            ("20,000", 30, true, 1),
            (
                (string)state["Coin"]!,
                (int)state["CurrentLap"]!,
                (bool)state["IsHasMoSlot"]!,
                state["Houses"]!.AsArray().Count
            )
        );
        var price = await an.Json($"GET EventSpins/house-price?IDEvent={Event}");
        Assert.Equal((5000, (int)Currency.GOLD), ((int)price["Price"]!, (int)price["Type"]!));
        var gold = Read(an, me => me.Balance(Currency.GOLD));
        await an.Ok("POST EventSpins/house-slot?maruonghas=_");
        // The second slot leaves the event's 20,000 untouched; the 5,000 is taken from the wallet,
        // as the next check shows.
        Assert.Equal((20000L, 2), (Entry(an).Coin, Entry(an).Houses.Count));
        Assert.Equal(gold - 5000, Read(an, me => me.Balance(Currency.GOLD)));

        var house = Entry(an).Houses[0].Id;
        // The pet that the player carries may not guard a house, so another is given below.
        var carried = Read(an, me => me.RequirePet().Id);
        await an.Refused(
            "POST EventSpins/pokemon",
            new
            {
                IDEvent = Event,
                IDPokemon = carried,
                IDHouse = house,
            }
        );
        var pet = Read(an, me => me.GivePet(Species.Of("rua"), 3).Id);
        // A good pet does not help if the house is not one of the player's.
        await an.Refused(
            "POST EventSpins/pokemon",
            new
            {
                IDEvent = Event,
                IDPokemon = pet,
                IDHouse = 999999,
            }
        );
        await an.Ok(
            "POST EventSpins/pokemon",
            new
            {
                IDEvent = Event,
                IDPokemon = pet,
                IDHouse = house,
            }
        );
        Assert.Equal(Whereabouts.NHAO, Read(an, me => me.Pets.Single(owned => owned.Id == pet).Place));
        // A pet that guards a house cannot also be chosen for the arena's defence.
        await an.Refused("POST LoiDaiChiens/ChonPetPhongThu", new { IDPokemon = pet });

        // The level's id comes dot-grouped; the top level has none after it.
        var next = await an.Json("GET EventSpins/house-nextup?idnpchouseup=2");
        Assert.Equal((2, 3), ((int)next["Lv"]!, (int)next["IDNPCLvHouseSpinUP"]!));
        Assert.Equal("", await an.Ok("GET EventSpins/house-nextup?idnpchouseup=-1"));
        await an.Refused("GET EventSpins/house-nextup?idnpchouseup=1.234");

        // A sound house has nothing to mend, and a damaged one must be mended before it can be
        // raised, hence the order of the next calls.
        await an.Refused("POST EventSpins/house-fix", new { idhouse = house });
        Arrange(an, me => me.State<SpinEntry>().Houses[0].State = HouseState.BI_TAN_CONG);
        await an.Refused("POST EventSpins/house-up", new { idhouse = house });
        await an.Ok("POST EventSpins/house-fix", new { idhouse = house });
        await an.Ok("POST EventSpins/house-up", new { idhouse = house });
        // The repair costs 500 and the next level 3,000, both from the event's gold: 20,000
        // becomes 16,500.
        Assert.Equal((20000L - 500 - 3000, 2), (Entry(an).Coin, Entry(an).Houses[0].LevelId));
        // With 100 left the next level is out of reach, and the refusal must take nothing.
        Arrange(an, me => me.State<SpinEntry>().Coin = 100);
        await an.Refused("POST EventSpins/house-up", new { idhouse = house });
        Assert.Equal(100L, Entry(an).Coin);

        await an.Ok("POST EventSpins/pokemon-thao", new { IDHouse = house });
        Assert.Equal(Whereabouts.STORY, Read(an, me => me.Pets.Single(owned => owned.Id == pet).Place));

        // Each hour a sound house pays its gold and spins.
        Clock.Advance(TimeSpan.FromHours(2));
        // Two houses over two hours bring 1,200 gold and 4 spins: 100 becomes 1,300 and 30 becomes
        // 34. The changes above leave the gold at 100, on which this sum rests.
        state = await an.Json("POST EventSpins/create");
        Assert.Equal(("1,300", 34), ((string)state["Coin"]!, (int)state["CurrentLap"]!));
    }

    [Fact]
    public async Task Three_attacks_let_the_player_pick_a_residents_houses_but_no_house_twice_none_of_another_and_no_more_than_granted()
    {
        var an = await SignUp();
        await an.Ok("POST EventSpins/create");
        // A stake of 3 is not accepted, and there is no target to look at before a spin has won
        // one.
        await an.Refused($"POST EventSpins/spin?xdatcuoc=3&idevent={Event}");
        await an.Refused($"GET EventSpins/attack?idevent={Event}");

        // This roll gives three attack symbols.
        Load(0.3);
        var spin = await an.Json($"POST EventSpins/spin?xdatcuoc=1&idevent={Event}");
        Assert.Equal(("ATTACK", 3), ((string)spin["Symbols"]![0]!, (int)spin["Match"]!));
        var target = (string)spin["PSpin"]!["IDPlayerAttack"]!;
        Assert.NotEqual("", target);
        // A target that is still waiting must be struck before the next spin.
        await an.Refused($"POST EventSpins/spin?xdatcuoc=1&idevent={Event}");

        var theirs = (await an.Json($"GET EventSpins/attack?idevent={Event}"))["Houses"]!.AsArray();
        var ids = theirs.Select(house => (int)house!["ID"]!).ToList();
        var mine = Entry(an).Houses[0].Id;
        // In turn: one house twice, the player's own, no number, nothing at all, and four ids. The
        // last adds 0 to 3 to the first id, so 10 would give 10,11,12,13.
        foreach (
            var wrong in (string[])
                [
                    $"{ids[0]},{ids[0]}",
                    $"{mine}",
                    "x",
                    "",
                    string.Join(",", Enumerable.Range(0, 4).Select(i => ids[0] + i)),
                ]
        )
            await an.Refused(Strike(wrong));
        // A refused strike does not use up the target, so the player may choose again.
        Assert.Equal(target, Entry(an).Target);

        // The level is raised before the healing, so that the pet starts with the health of level
        // 40 and wins.
        Arrange(an, me => me.RequirePet().Level = 40);
        Arrange(an, me => me.RequirePet().Heal());
        var gold = Entry(an).Coin;
        var result = await an.Json(Strike($"{ids[0]}"));
        Assert.StartsWith("Tấn công nhà của", (string)result["Msg"]!);
        // A strike that goes through clears the target, which is why the same one is refused at
        // the end.
        Assert.Equal("", Entry(an).Target);
        Assert.True(Entry(an).Coin > gold);
        // The owner finds a note of the attack in the entry.
        Assert.Contains(
            Server.Run(world => world.Characters.Get(target).State<SpinEntry>().Notes),
            note => note.Text.Contains("đã tấn công")
        );
        await an.Refused(Strike($"{ids[0]}"));
    }

    [Fact]
    public async Task A_raid_takes_part_of_the_owners_gold_and_a_shield_stops_it()
    {
        var an = await SignUp();
        await an.Ok("POST EventSpins/create");
        // This roll wins a raid, whose target comes in a field other than an attack's.
        Load(0.62);
        var spin = await an.Json($"POST EventSpins/spin?xdatcuoc=1&idevent={Event}");
        var target = (string)spin["PSpin"]!["IDPlayerCuopVang"]!;
        var houses = Server.Run(world =>
            world.Characters.Get(target).State<SpinEntry>().Houses.Select(house => house.Id).ToList()
        );
        Server.Run(world =>
        {
            // Fixes the owner's gold and leaves a shield on the first house alone, so that the sum
            // taken can be foretold.
            var entry = world.Characters.Get(target).State<SpinEntry>();
            // Some residents shield their last house of their own accord.
            entry.Houses.ForEach(house => house.Shields = 0);
            (entry.Coin, entry.Houses[0].Shields) = (10000, 1);
        });

        var result = await an.Json(Strike(string.Join(",", houses.Take(2))));
        // Two houses at most are struck and the first is shielded. An owner with a second one
        // loses 500 of the 10,000 and keeps 9,500; an owner with a single house loses nothing.
        var taken = houses.Count > 1 ? 500 : 0;
        Assert.Equal(
            $"Cướp được {taken} vàng từ nhà của {Server.Run(world => world.Characters.Get(target).Name)}, bị khiên chặn 1 nhà.",
            (string)result["Msg"]!
        );
        // No fight is logged, neither for the shielded house nor for the other.
        Assert.Empty(result["Logs"]!.AsArray());
        Assert.Equal(10000 - taken, Server.Run(world => world.Characters.Get(target).State<SpinEntry>().Coin));
    }
}
