/*
 * Brews elixirs in a furnace that each guild keeps in its own state, with room for one running
 * brew. Start uses up the ingredients, records the brew and credits the starter; Harvest clears it
 * and hands over the elixir. Nothing is scheduled for the end of a brew: it stays in Running until
 * somebody harvests it, and Harvest compares its end with the clock. Recipes come from the furnace
 * catalogue, and a brew refers to its recipe by id only.
 */
namespace DongHanh.LocalServer;

/// <summary>A guild's furnace: one brew at a time, started by any member and harvested by any member once it is done.</summary>
sealed class GuildFurnace(World world)
{
    const string ElixirStrength = "Cultivation";
    const string Busy = "Lò đang có người nấu";

    /// <summary>
    /// The end is fixed when the brew starts, but the recipe is looked up again by id when the brew
    /// is shown or harvested. A recipe must therefore stay in the catalogue while a brew of it is
    /// in some furnace.
    /// </summary>
    public sealed class Brew
    {
        public int Id { get; init; }
        public int Recipe { get; init; }
        public DateTimeOffset Ends { get; init; }
    }

    public sealed class Furnace
    {
        /// <summary>
        /// Counts up and is never reset here, so that no two brews of a guild share an id.
        /// </summary>
        public int Brews { get; set; }
        public Brew? Running { get; set; }
    }

    static FurnaceCatalogue Catalogue => FurnaceCatalogue.Furnace;

    [Get("LuyenDans", Public = true)]
    static IEnumerable<object> Recipes() => Catalogue.Recipes.Select(Describe);

    /// <summary>
    /// A finished brew is still returned until it is harvested; null means that the furnace is
    /// free.
    /// </summary>
    [Get("LuyenDans/guild")]
    static object? Running(Character me, int idGuild)
    {
        var guild = GuildHall.Own(me);
        Require(guild.Emblem == idGuild, "Bạn không ở trong bang này.");
        return guild.State<Furnace>().Running is { } brew
            ? new
            {
                ID = brew.Id,
                IDDanDuoc = brew.Recipe,
                TimeEnd = TimeText(brew.Ends),
                ExpLuyenDan = NumberText(ExperienceIn(Catalogue.Find(brew.Recipe).Kind)),
            }
            : null;
    }

    /// <summary>
    /// The last parameter is read only for recipes that name an extra species, so a request for
    /// other recipes can leave it out.
    /// </summary>
    [Post("LuyenDans", Guarded = true)]
    string Start(Character me, int idPokemon, int idDanDuoc, int idPokemonNguyenLieu = -1)
    {
        var guild = GuildHall.Own(me);
        var furnace = guild.State<Furnace>();
        Require(furnace.Running is null, Busy);
        var recipe = Catalogue.Find(idDanDuoc);
        if (recipe.TakesPet)
            me.Release(Ingredient(me, idPokemon, recipe.PetLevel));
        else
            Take(me, ItemKind.Named(recipe.Main!), recipe.MainCount);
        if (recipe.ExtraSpecies is { } species)
        {
            // One pet cannot fill both places, so the two ids must differ.
            Require(idPokemonNguyenLieu != idPokemon, "Hãy chọn một pet khác làm nguyên liệu phụ.");
            var extra = Ingredient(me, idPokemonNguyenLieu, recipe.ExtraLevel);
            Require(extra.Species.Id == species, "Pet nguyên liệu phụ không đúng loại.");
            me.Release(extra);
        }
        foreach (var (item, count) in recipe.Extras ?? [])
            Take(me, ItemKind.Named(item), count);

        // The counter is raised before it is read: after 4 brews, this one gets id 5. With a
        // recipe of 3600 seconds, a brew started at 10:00 can be harvested from 11:00.
        furnace.Running = new()
        {
            Id = ++furnace.Brews,
            Recipe = recipe.Id,
            Ends = world.Now.AddSeconds(recipe.Seconds),
        };
        // The credit is given at the start and to the starter; Harvest gives no points, whoever
        // does it.
        GuildDay.Credit(me, guild, recipe.Activity);
        return $"Bắt đầu luyện {recipe.Kind.Name}.";
    }

    [Post("LuyenDans/thuhoach")]
    string Harvest(Character me, int id)
    {
        var furnace = GuildHall.Own(me).State<Furnace>();
        var brew = furnace.Running;
        // The id ties the request to one brew. Without it, a late request for a brew that somebody
        // else has taken could harvest the next one.
        Require(brew is not null && brew.Id == id, "Mẻ đan này đã được thu hoạch.");
        Require(brew!.Ends <= world.Now, "Đan dược chưa luyện xong.");
        // Looked up while the brew is still recorded, because the recipe id is needed and a
        // failing lookup then leaves the brew in place.
        var elixir = Catalogue.Find(brew.Recipe).Kind;
        // Emptying the furnace makes a second harvest of this brew fail the check above and lets
        // the next brew start. The elixir goes to whoever harvests, not to the starter.
        furnace.Running = null;
        me.Give(elixir);
        return $"Bạn đã thu hoạch 1 {elixir.Name}, xem trong túi đan dược của pet.";
    }

    /// <summary>A pet of the brewer's that the furnace may take: not carried, locked, on offer or below the level.</summary>
    static Pet Ingredient(Character me, int id, int level)
    {
        // Only the caller's own pets are searched, so the id of another player's pet is refused
        // like an unknown one.
        var pet = me.Pets.Find(pet => pet.Id == id) ?? throw Refusal("Hãy chọn pet làm nguyên liệu.");
        // A carried pet would fail the STORY check below as well; testing it first gives it a
        // message of its own.
        Require(pet.Place != Whereabouts.WEAR, "Không thể luyện pet đang mang theo.");
        Require(!pet.IsLocked, "Pet này đang bị khóa.");
        Require(pet.Place == Whereabouts.STORY, "Pet này đang bận.");
        Require(pet.Level >= level, $"Yêu cầu pet cấp {level}");
        return pet;
    }

    static void Take(Character me, ItemKind kind, int count)
    {
        Require(me.Count(kind) >= count, $"Bạn không đủ {kind.Name}.");
        me.Use(kind, count);
    }

    /// <summary>
    /// The cast drops any fraction: 12.9 becomes 12.
    /// </summary>
    static int ExperienceIn(ItemKind kind) => (int)kind.Attribute(ElixirStrength);

    /// <summary>
    /// For a recipe that takes a pet, the main item's id is -1 and its count 1. IDPokemonNguyenLieu
    /// only tells whether an extra pet is needed, 1 or -1; the species itself goes into
    /// AniPokemonNguyenLieu.
    /// </summary>
    static object Describe(FurnaceCatalogue.Recipe recipe) =>
        new
        {
            ID = recipe.Id,
            IconID = recipe.Kind.Icon,
            Description = System.Text.Json.JsonSerializer.Serialize(
                new
                {
                    recipe.Kind.Name,
                    recipe.Kind.Description,
                    DescriptionDetail = recipe.Detail,
                }
            ),
            recipe.Kind.Type,
            TypeNguyenLieuChinh = recipe.TakesPet ? ItemType.POKEMON : ItemKind.Named(recipe.Main!).Type,
            IDItembaseNguyenLieuChinh = recipe.TakesPet ? -1 : ItemKind.Named(recipe.Main!).Id,
            NguyenLieuPhu = ItemCounts.Describe(recipe.Extras ?? []),
            SecondLuyenDan = recipe.Seconds,
            LvPetYeuCau = recipe.TakesPet ? recipe.PetLevel : 0,
            PhanTramExpNhanDuoc = 0f,
            SoLuongNguyenLieuChinh = recipe.TakesPet ? 1 : recipe.MainCount,
            IDPokemonNguyenLieu = recipe.ExtraSpecies is null ? -1 : 1,
            LvPokemonNguyenLieu = recipe.ExtraLevel,
            AniPokemonNguyenLieu = recipe.ExtraSpecies ?? "",
        };
}
