/*
 * Checks the collection book: how an entry words its stars and bonus, whose unlocks are shown, and
 * what a refused sacrifice returns. The first test uses an entry directly, without a game. The
 * others script the page count, the entries and the owner's unlocks, which the book combines into
 * its cells, and read the text of the first active cell.
 */
namespace DongHanh.Client.Tests;

public sealed class CollectionBookTests
{
    const string Gold = "<sprite name=saovang>";
    const string Dark = "<sprite name=saoden>";

    readonly ScriptedWire wire = new();

    /// <summary>
    /// The description is itself JSON inside a string, and the name shown is read out of it.
    /// </summary>
    static object Entry(int id, int times) =>
        new
        {
            ID = id,
            Type = 9,
            Damage = 5,
            HP = 20,
            SoLanNopBoSuuTap = times,
            Description = """{"Name":"Gà Lửa"}""",
            IconID = "ga",
            YeuCau = "Y.c: hiến tế một Gà Lửa.",
        };

    /// <summary>
    /// Called without arguments it gives a book with no unlocks.
    /// </summary>
    static object Book(params (int Entry, int Times)[] unlocks) =>
        new { Damage = 5, DSBoSuuDaMoKhoa = unlocks.Select(u => new { IDBST = u.Entry, SoLanMoKhoa = u.Times }) };

    /// <summary>
    /// The bonus is multiplied by the unlocks, but never by less than one: with 5 damage, 0 and 1
    /// unlocks both give +5, and 3 give +15. An entry that can be unlocked just once has neither
    /// stars nor a count.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "Gà Lửa" + Dark + Dark + Dark + "  (0/3)", "+5")]
    [InlineData(3, 1, "Gà Lửa" + Gold + Dark + Dark + "  (1/3)", "+5")]
    [InlineData(3, 3, "Gà Lửa" + Gold + Gold + Gold + "  (3/3)", "+15")]
    [InlineData(1, 1, "Gà Lửa", "+5")]
    public void An_entry_counts_its_unlocks_in_stars_and_its_bonus_from_two_unlocks_on(
        int times,
        int unlocked,
        string name,
        string damage
    )
    {
        var entry = new BoSuuTapPokemonRespones
        {
            Description = """{"Name":"Gà Lửa"}""",
            SoLanNopBoSuuTap = times,
            Damage = 5,
        };
        Assert.Equal(name, entry.GetName(unlocked));
        Assert.StartsWith(damage + STRING_ICON.DAMAGE, entry.GetChiSo(unlocked));
    }

    [Fact]
    public void Another_owners_book_drops_the_unlocks_shown_before_and_its_buttons_do_nothing()
    {
        using var game = TestGame.Playing(wire);
        wire.Reply("GET BoSuuTaps/GetSoLuongPage", 1);
        wire.Reply("GET BoSuuTaps", new[] { Entry(1, 3) });
        // The reply depends on the owner asked for: player 1 has unlocked entry 1 once, and anyone
        // else has nothing.
        wire.Reply("GET BoSuuTaps/getinfo", request => Json(request.Query["IDPlayer"] == "1" ? Book((1, 1)) : Book()));

        var book = PopupManage.Open<UIBoSuuTapPokemons>();
        book.SetIDPlayer("");
        game.PlayUntil(() => Cell(game).InfoText.Contains("(1/3)"));
        // The requirement is left out once the entry has been unlocked, and returns below at 0 of
        // 3.
        Assert.DoesNotContain("Y.c", Cell(game).InfoText);

        UIBoSuuTapPokemons.ShowOf("7");
        game.PlayUntil(() => Cell(game).InfoText.Contains("(0/3)"));
        Assert.Contains("Y.c", Cell(game).InfoText);
        game.Click("Mở khóa", Cell(game));
        game.Play(0.5f);
        // In another player's book the click must not open the bag, so time is played first to let
        // a late popup appear.
        Assert.False(game.IsOpen<UITuiPet>());
    }

    [Fact]
    public async Task A_failed_sacrifice_is_told_and_answers_false()
    {
        using var game = TestGame.Playing(wire);
        wire.Reply("GET BoSuuTaps/GetSoLuongPage", 1);
        wire.Reply("GET BoSuuTaps", new[] { Entry(1, 3) });
        wire.Reply("GET BoSuuTaps/getinfo", Book());
        wire.Reply("POST BoSuuTaps/HienTeBoSuuTap", "Gà Lửa đã mở khóa đủ 3 lần.", 400);

        var sent = UIBoSuuTapPokemons.PostHienTe(1, 5, ITEM_TYPE.POKEMON);
        // Nothing would step the game during an await, so the task is played to its end first and
        // the await below merely reads its result.
        game.PlayUntil(() => sent.IsCompleted);
        Assert.False(await sent);
        game.See("đủ 3 lần");
    }

    /// <summary>
    /// Looks the cell up afresh on each call, since changing the owner may refill the cells. It can
    /// play the game itself, even when called from within a PlayUntil condition.
    /// </summary>
    static ItemBoSuuTap Cell(TestGame game)
    {
        game.PlayUntil(() => game.All<ItemBoSuuTap>().Any(cell => cell.IsActive));
        return game.All<ItemBoSuuTap>().First(cell => cell.IsActive);
    }

    static HttpReply Json(object body) => new(200, System.Text.Json.JsonSerializer.Serialize(body));
}
