/*
 * Raises a pet's intimacy one level at a time. Feeding fills the Exp of the pet's Bond, its
 * owner's kills while it is carried fill Kills, and Deepen checks both, then takes materials and a
 * price. What a step needs comes from IntimacyRules, where a null step means there is no further
 * level. Each level adds the same bonus to the pet's StatSheet.
 */
using System.Text.Json;

namespace DongHanh.LocalServer;

/// <summary>A pet grows fond of whoever feeds it and fights beside it.</summary>
static class Intimacy
{
    static IntimacyRules Terms => IntimacyRules.Current;

    [Get("DiemThanMats", Public = true)]
    static object Describe(World world, int idPokemon)
    {
        var pet = world.Table<Pet>().Find(idPokemon) ?? throw Refusal("Không tìm thấy pet.", 404);
        var (bond, step) = (pet.State<Bond>(), Terms.StepFrom(pet.Intimacy));
        // The bonus grows linearly with the level, and the next level's figures are worked out
        // even when no step remains.
        var (now, next) = (Terms.Bonus * pet.Intimacy, Terms.Bonus * (pet.Intimacy + 1));
        return new
        {
            Lv = pet.Intimacy,
            now.Damage,
            now.Armor,
            HP = now.Hp,
            MP = now.Mp,
            Price = step?.Price.Amount ?? 0,
            TypePrice = Terms.Price.Currency,
            IsNextUp = step is not null,
            ExpNextUp = step?.Exp ?? 0,
            SoLuongQuaiUpNext = $"{bond.Kills}/{step?.Kills ?? 0}",
            CurExp = bond.Exp,
            NguyenLieuUps = (step?.Materials ?? []).Select(need => new Portion(
                ItemKind.Named(need.Key).Id,
                need.Value
            )),
            DamageNext = next.Damage,
            ArmorNext = next.Armor,
            HPNext = next.Hp,
            MPNext = next.Mp,
        };
    }

    [Get("DiemThanMats/huongdan", Public = true)]
    static string Guide() => Terms.Guide;

    [Get("DiemThanMats/kho-nguyenlieu")]
    static object Larder(Character me) =>
        from stack in me.Stacks
        where ExpIn(stack.Kind) > 0
        select new
        {
            IDKho = stack.Kind.Id,
            IconID = stack.Kind.Icon,
            Quantity = stack.Count,
            ExpAdd = ExpIn(stack.Kind),
        };

    // What is eaten beyond the step counts towards the next one.
    [Post("DiemThanMats/cho-an")]
    static void Feed(Character me, Pet idPokemon, string nguyenLieus)
    {
        var bond = idPokemon.State<Bond>();
        // Tested once, before the meal, so a single meal may overshoot: with 100 needed and 90
        // eaten, a meal worth 50 is accepted and leaves 140.
        Require(bond.Exp < NextStep(idPokemon).Exp, "Pet đã no, hãy nâng cấp thân mật.");
        foreach (var portion in Meal.Read(nguyenLieus).Items)
        {
            // A null portion leads to a null food, so the check below refuses it along with
            // unknown items and things that give no exp.
            var food = portion is null ? null : ItemKind.Find(portion.IDItembase);
            Require(food is not null && ExpIn(food) > 0, "Đây không phải thức ăn của pet.");
            me.Use(food, portion!.SoLuong);
            // An overflow throws here instead of wrapping round to a negative total.
            bond.Exp = checked(bond.Exp + ExpIn(food) * portion.SoLuong);
        }
    }

    [Post("DiemThanMats/up")]
    static void Deepen(Character me, Pet idPokemon)
    {
        // NextStep refuses a pet at the top. The step is read before the level rises, so its costs
        // are those of the present level. Surplus exp is kept but kills restart: 140 exp against a
        // step of 100 leaves 40 exp and 0 kills.
        var (bond, step) = (idPokemon.State<Bond>(), NextStep(idPokemon));
        Require(bond.Exp >= step.Exp, "Pet chưa ăn đủ no.");
        Require(bond.Kills >= step.Kills, $"Pet cần tiêu diệt thêm {step.Kills - bond.Kills} quái.");
        me.Take(step.Materials);
        me.Pay(step.Price);
        (bond.Exp, bond.Kills) = (bond.Exp - step.Exp, 0);
        idPokemon.Intimacy++;
    }

    [Listen]
    static void CountKill(MonsterKilled kill)
    {
        // Kills stop counting once the step's figure is met. At the top the comparison is with
        // null, which is false, so nothing is counted.
        if (kill.Character.CarriedPet is { } pet && pet.State<Bond>().Kills < Terms.StepFrom(pet.Intimacy)?.Kills)
            pet.State<Bond>().Kills++;
    }

    [Listen]
    static void AddBonus(StatSheet sheet) => sheet.Add(Terms.Bonus * sheet.Pet.Intimacy);

    static IntimacyRules.Step NextStep(Pet pet) => Terms.StepFrom(pet.Intimacy) ?? throw Refusal(UpgradeStep.AtTheTop);

    /// <summary>
    /// The attribute's key is this class's name, so renaming the class changes which attribute is
    /// read.
    /// </summary>
    static int ExpIn(ItemKind kind) => (int)kind.Attribute(nameof(Intimacy));

    sealed record Portion(int IDItembase, int SoLuong);

    sealed record Meal(Portion?[] Items)
    {
        public static Meal Read(string json)
        {
            try
            {
                // JSON that is a bare null deserializes to null; throwing here gives it the same
                // refusal as malformed text.
                return JsonSerializer.Deserialize<Meal>(json, WireJson.Options) ?? throw new JsonException();
            }
            catch (JsonException)
            {
                throw Refusal("Danh sách thức ăn không hợp lệ.");
            }
        }
    }
}
