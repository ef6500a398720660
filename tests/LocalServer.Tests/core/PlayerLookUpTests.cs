/*
 * Checks look-up requests that take an id and give back one small answer: a player's level, an
 * item stack, gradable equipment, an event's board and prizes, a collection book and a gem's
 * bonus. The tests share no state beyond what the base class provides. Each one signs up the
 * players it needs, sets their state directly through Arrange or Read, and then compares the JSON
 * reply with that same state or with the catalogue. Most also ask for an unknown id, to pin down
 * the refusal text.
 */
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

/// <summary>The look-ups by id that screens of many areas share.</summary>
public sealed class PlayerLookUpTests : ServerTest
{
    [Fact]
    public async Task A_players_level_is_that_of_its_strongest_pet_and_anybody_may_ask()
    {
        var an = await SignUp();
        // Lifts one pet well above its starting level, so that the strongest pet is the one whose
        // level and experience the reply must carry.
        Arrange(an, me => me.Pets.Single(pet => pet.Species.Id == "ga").GainExp(10_000));
        // A player without pets would give the default tuple, level 0, which the check on the
        // level below turns into a failure.
        var (level, exp, needed) = Read(
            an,
            me => me.Pets.MaxBy(pet => pet.Level) is { } pet ? (pet.Level, pet.Exp, pet.ExpNeeded) : default
        );

        var reply = await Stranger().Json($"GET Player/Lv?IDPlayer={an.PlayerId}");

        Assert.True(level > 5);
        // The second item is progress towards the next level as a fraction. The cast comes before
        // the division, because two whole numbers would otherwise divide to 0.
        Assert.Equal((level, (float)exp / needed), ((int)reply["Item1"]!, (float)reply["Item2"]!));
        Assert.Equal("Không tìm thấy người chơi.", await an.Refused("GET Player/Lv?IDPlayer=nobody"));
    }

    [Fact]
    public async Task A_stack_is_found_by_its_item_and_is_nothing_once_it_is_gone()
    {
        var an = await SignUp();
        var potion = ItemKind.Named("BINH_MAU");
        var stack = await an.Json($"GET Inventory/GetByID?IDItemBase={potion.Id}");
        Assert.Equal(
            (potion.Id, Read(an, me => me.Count(potion)), (int)potion.Type),
            ((int)stack["IDItembase"]!, (int)stack["Quantity"]!, (int)stack["Type"]!)
        );

        Arrange(an, me => me.Take(potion, me.Count(potion)));
        // An item that exists but is not held answers with success and an empty body; only an id
        // outside the catalogue is refused.
        Assert.Equal("", await an.Ok($"GET Inventory/GetByID?IDItemBase={potion.Id}"));
        Assert.Equal("Không tìm thấy vật phẩm.", await an.Refused("GET Inventory/GetByID?IDItemBase=999999"));
        // With the token emptied, the same request must be refused, so this look-up needs a
        // signed-in caller, unlike the one for a player's level.
        an.Token = "";
        await an.Refused($"GET Inventory/GetByID?IDItemBase={potion.Id}");
    }

    [Fact]
    public async Task Only_pieces_at_their_highest_level_with_a_higher_grade_may_be_graded_up()
    {
        var an = await SignUp();
        var ripe = Read(
            an,
            me =>
            {
                // Read serves as an arrangement here because the id of the changed piece is needed
                // back. Only the first piece of this kind is raised to its highest level; any
                // others stay as they were.
                var pieces = me.Equipment.Where(piece => piece.Kind.Icon == "VUKHI_LANG").ToArray();
                pieces[0].Level = pieces[0].Gear.MaxLevel;
                // A piece with no grade above it, also put at its highest level, proves that the
                // level alone is not enough to be offered.
                me.Give(ItemKind.All.First(kind => kind.Gear is { Next: null }));
                var last = me.Equipment.Single(piece => piece.Gear.Next is null);
                last.Level = last.Gear.MaxLevel;
                return pieces[0].Id;
            }
        );

        var offered = (await an.Json("GET InventoryItem/GetVatPhamTangPham")).AsArray();

        Assert.Equal([ripe], offered.Select(piece => (int)piece!["ID"]!));
    }

    [Fact]
    public async Task An_events_board_and_prizes_come_from_the_catalogue()
    {
        var festival = Festival.All.First(festival => festival.Tiers.Length > 0);
        var caller = Stranger();

        var board = await caller.Json($"GET EventInfos/GetInfoEventByIDKey?keyIDEvent={festival.Key}");
        var tiers = (await caller.Json($"GET EventInfos?IDEvent={festival.Id}")).AsArray();

        Assert.Equal((festival.Id, true), ((int)board["ID"]!, (bool)board["IsHasPhanThuong"]!));
        // The list of open events and the single board must agree on the closing time, compared as
        // text.
        var open = (await caller.Json("GET EventInfos/dseventopen"))
            .AsArray()
            .Single(ev => (int)ev!["ID"]! == festival.Id);
        Assert.Equal($"{open!["TimeEnd"]}", $"{board["TimeEnd"]}");
        Assert.Equal(festival.Tiers.Select(tier => tier.Rank), tiers.Select(tier => $"{tier!["IndexTop"]}"));
        var first = festival.Tiers[0].Rewards.First();
        var prize = tiers[0]!["DSQuas"]![0]!;
        Assert.Equal(
            (ItemKind.Named(first.Key).Name, first.Value, ItemKind.Named(first.Key).Id),
            ($"{prize["Name"]}", (int)prize["SoLuong"]!, (int)prize["IDItembase"]!)
        );
        // An event without prize tiers is still a valid one: it gives an empty list and a false
        // flag, whereas an unknown id or key is refused.
        var plain = Festival.All.First(festival => festival.Tiers.Length == 0);
        Assert.Equal("[]", await caller.Ok($"GET EventInfos?IDEvent={plain.Id}"));
        Assert.False(
            (bool)(await caller.Json($"GET EventInfos/GetInfoEventByIDKey?keyIDEvent={plain.Key}"))["IsHasPhanThuong"]!
        );
        Assert.Equal("Sự kiện này không mở.", await caller.Refused("GET EventInfos?IDEvent=0"));
        Assert.Equal(
            "Sự kiện này không mở.",
            await caller.Refused("GET EventInfos/GetInfoEventByIDKey?keyIDEvent=KHONG")
        );
    }

    [Fact]
    public async Task A_collection_book_adds_each_unlock_as_often_as_it_was_made()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        Assert.Equal(
            """{"Damage":0,"Armor":0,"HP":0,"MP":0,"DSBoSuuDaMoKhoa":[]}""",
            await binh.Ok($"GET BoSuuTaps/getinfo?IDPlayer={an.PlayerId}")
        );

        // The bonuses are multiplied by the unlock count and summed: damage 2 × 10 = 20, HP 2 × 5
        // = 10, armor 1 × 3 = 3, MP 1 × 7 = 7.
        Arrange(
            an,
            me =>
                me.State<CollectionBook>().Unlocked = [
                    new(4, 2, new(Damage: 10, Hp: 5)),
                    new(9, 1, new(Armor: 3, Mp: 7)),
                ]
        );
        var book = await binh.Json($"GET BoSuuTaps/getinfo?IDPlayer={an.PlayerId}");

        Assert.Equal((20, 3, 10, 7), ((int)book["Damage"]!, (int)book["Armor"]!, (int)book["HP"]!, (int)book["MP"]!));
        Assert.Equal(
            """[{"IDBST":4,"SoLanMoKhoa":2},{"IDBST":9,"SoLanMoKhoa":1}]""",
            book["DSBoSuuDaMoKhoa"]!.ToJsonString()
        );
        Assert.Equal("Không tìm thấy người chơi.", await binh.Refused("GET BoSuuTaps/getinfo?IDPlayer=nobody"));
        binh.Token = "";
        await binh.Refused($"GET BoSuuTaps/getinfo?IDPlayer={an.PlayerId}");
    }

    [Fact]
    public async Task An_element_gems_bonus_is_its_share_of_every_stat()
    {
        var an = await SignUp();
        var gem = ItemKind.Named("A_LAMNGOC");

        var reply = await an.Json($"GET KhoItem/GetNgocNguyenTo?ID={gem.Id}");

        Assert.Equal((gem.Id, 2, 0.1), ((int)reply["ID"]!, (int)reply["UP"]!, (double)reply["HPBasic"]!));
        Assert.Equal(
            "Đây không phải ngọc khảm.",
            await an.Refused($"GET KhoItem/GetNgocNguyenTo?ID={ItemKind.Named("BINH_MAU").Id}")
        );
    }
}
