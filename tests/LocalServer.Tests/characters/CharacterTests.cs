/*
 * Checks the rules a character keeps about its balances, items, daily limits, worn gear and dead
 * pets. Each test signs up a player, changes the character through Arrange, then looks at it
 * through Read or through a server reply. Where time matters the test moves the Clock instead of
 * waiting.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class CharacterTests : ServerTest
{
    [Fact]
    public async Task Nobody_pays_or_gives_up_more_than_they_have_or_a_negative_amount()
    {
        var an = await SignUp();
        var potion = ItemKind.Named("BINH_MAU");
        Action<Character>[] cheats =
        [
            me => me.Pay(Price.Gems(me.Balance(Currency.COIN) + 1)),
            me => me.Pay(Price.Gems(5) * -1),
            me => me.Take(potion, me.Count(potion) + 1),
            me => me.Take(potion, -1),
            me => me.Give(potion, 0),
            me => me.Earn(Price.Gold(int.MaxValue)),
        ];
        Assert.All(cheats, cheat => Assert.Throws<RefusalException>(() => Arrange(an, cheat)));

        // Earn refuses this same sum in the list above; EarnUpToCeiling takes what fits and stops
        // at int.MaxValue.
        Arrange(an, me => me.EarnUpToCeiling(Price.Gold(int.MaxValue)));
        Assert.Equal(int.MaxValue, Read(an, me => me.Balance(Currency.GOLD)));
    }

    [Fact]
    public async Task A_daily_limit_starts_again_the_next_day()
    {
        var an = await SignUp();
        Arrange(an, me => me.Limit("wish", 1));
        Assert.Throws<RefusalException>(() => Arrange(an, me => me.Limit("wish", 1)));

        // A full day reaches the next date from whatever hour the clock stands at.
        Clock.Advance(TimeSpan.FromDays(1));
        Arrange(an, me => me.Limit("wish", 1));
    }

    [Fact]
    public async Task A_worn_piece_strengthens_its_wearer_and_is_never_taken()
    {
        var an = await SignUp();
        var sword = ItemKind.Named("VUKHI_PHUONG");
        // The damage is read before the sword is put on, as the base for the sum below.
        var (id, bare) = Read(an, me => (me.CarriedPet!.Id, me.CarriedPet.Stats.Damage));
        Arrange(
            an,
            me =>
            {
                me.Give(sword);
                me.Equipment[^1].PutOn(me.CarriedPet!);
            }
        );

        var pet = await an.Json($"POST Pokemons/ChangeChiSo?ID={id}");

        Assert.Equal(bare + sword.Gear!.Stats.Damage, (int)pet["Damage"]!);
        Assert.Throws<RefusalException>(() => Arrange(an, me => me.Take(sword)));
    }

    [Fact]
    public async Task A_dead_pet_shows_its_revival_time_until_then()
    {
        var an = await SignUp();
        var id = Read(an, me => me.CarriedPet!.Id);
        Arrange(an, me => me.CarriedPet!.RevivesAt = Clock.GetUtcNow().AddHours(5));

        Assert.Equal("3/1/2026 1:00:00 PM", $"{(await an.Json($"GET Pokemons?ID={id}"))["TimeAlive"]}");
        // The boundary counts as alive: at exactly RevivesAt the text is already empty.
        Clock.Advance(TimeSpan.FromHours(5));
        Assert.Equal("", $"{(await an.Json($"GET Pokemons?ID={id}"))["TimeAlive"]}");
    }
}
