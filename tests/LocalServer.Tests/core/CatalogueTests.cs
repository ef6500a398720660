/*
 * Checks the game's catalogues against one another and against the forms in which the server hands
 * them out. One test resolves the references between entries, one reads a file into the wrong
 * record, and one compares replies with the values that the catalogues and the character hold.
 */
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

public sealed class CatalogueTests : ServerTest
{
    [Fact]
    public void Entries_name_only_what_exists()
    {
        Assert.All(Species.All.SelectMany(species => species.Skills), key => SkillKind.Named(key));
        // OfType drops the nulls of species that do not evolve, so only real ids are looked up.
        Assert.All(Species.All.Select(species => species.EvolvesTo).OfType<string>(), id => Species.Of(id));
        Assert.All(ItemKind.All.Select(kind => kind.Gear?.Next).OfType<string>(), icon => ItemKind.Named(icon));
        Assert.All(GameSettings.Options.Keys, key => GameSettings.Item(key));
        Assert.All(
            Festival.All.SelectMany(festival => festival.Tiers).SelectMany(tier => tier.Rewards.Keys),
            icon => ItemKind.Named(icon)
        );
        // Load's result is compared with null, whereas the look-ups above can fail only by
        // throwing.
        Assert.All(MapFile.All.SelectMany(map => map.Exits), exit => Assert.NotNull(MapFile.Load(exit.Target)));
    }

    [Fact]
    public void A_file_that_does_not_fit_its_record_is_named_in_the_error() =>
        Assert.Contains(
            "skills.json",
            Assert.Throws<InvalidDataException>(() => CatalogueFolder.List<Price>("skills")).Message
        );

    [Fact]
    public async Task Look_ups_answer_in_the_forms_that_the_client_reads()
    {
        var an = await SignUp();
        var (potion, sword) = (ItemKind.Named("BINH_MAU"), ItemKind.Named("VUKHI_LANG"));

        Assert.Equal(
            $$"""{"Item1":{{Price.Of("DOI_GMAIL").Amount}},"Item2":0}""",
            await an.Ok("GET ChiPhiChucNangs?key=DOI_GMAIL")
        );
        Assert.Equal(
            $"{Read(an, me => me.Count(potion))}",
            await an.Ok($"GET Inventory/getsoluong?IDItembase={potion.Id}")
        );
        Assert.Equal(
            sword.Gear!.Stats.Damage,
            (int)(await an.Json($"GET ShopItem/GetDetail?IDItemBase={sword.Id}"))["Damage"]!
        );
        var offer = await an.Json($"GET ShopItem/GetInfoItem?IDItemBase={potion.Id}");
        // Description is JSON text inside the JSON reply, so it is parsed a second time.
        Assert.Equal(
            ("BINH_MAU", 10),
            ($"{JsonNode.Parse($"{offer["Description"]}")!["IconID"]}", (int)offer["Type"]!)
        );
    }
}
