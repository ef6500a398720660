/*
 * Pins what pet, fighter, skill and tattoo records compute from their fields, with no game
 * running. One pet is read from JSON for each test, so the changes a test makes to its name, stars
 * or experience do not reach the others. The fighter case depends on the order of its calls, since
 * the full shield is remembered from an earlier one.
 */
namespace DongHanh.Client.Tests;

public sealed class PetRecordTests
{
    /// <summary>
    /// Built from NumeralDamage 1.5 and NumeralArmor 2 in the JSON below; the third figure is
    /// absent there and prints as 0.
    /// </summary>
    const string Growth = "<sprite name=sucmanh> 1.5    <sprite name=cungcap> 2    <sprite name=thongminh> 0";

    readonly Pokemon pet = Json.Read<Pokemon>(
        """
        {"Name":"Nghê","Type":2,"Lv":7,"Star":2,"HP":1500,"Gym":3,"TongGym":9,
         "NumeralDamage":1.5,"NumeralArmor":2,"CurExp":5000000001,"Exp":10000000002}
        """
    );

    [Fact]
    public void A_pet_describes_itself()
    {
        const string stars = "<sprite name=saovang><sprite name=saovang>";

        Assert.False(pet.IsDead);
        Assert.Equal("+1.500<sprite name=hp>   ", pet.GetInfo());
        Assert.Equal($"<sprite name=sucmanh> Nghê {stars}   Cấp độ: 7   {Growth}", pet.GetInfoSellMini());
        Assert.Equal(
            $"{stars}\nCấp độ: 7   {Growth}\n"
                + "Điểm <sprite name=tiemnang>  lên cấp: <color=green><size=32><b>3</b></size></color> <sprite name=tiemnang> / 1 cấp<br>"
                + "Điểm <sprite name=tiemnang>  cộng thêm: <color=green><size=32><b>9</b></size></color><sprite name=tiemnang>\n",
            pet.GetInfoTienHoa()
        );
        // With no stars the line begins directly at the level.
        pet.Star = 0;
        Assert.Equal($"Cấp độ: 7<br>Chỉ số: {Growth}", pet.GetInfoSellDetail());
    }

    [Fact]
    public void Experience_outgrows_32_bits_and_may_have_no_maximum()
    {
        // Both figures exceed 32 bits, and 5,000,000,001 is exactly half of 10,000,000,002.
        Assert.Equal(("5.000.000.001", 0.5f), (pet.GetCurExp().ToStringN0(), pet.GetExpRatio()));
        pet.Exp = "0";
        // A maximum of 0 gives a ratio of 0 instead of a division by zero.
        Assert.Equal(0, pet.GetExpRatio());
    }

    [Fact]
    public void A_name_adds_no_tags()
    {
        pet.Name = "<size=999>Nghê";
        Assert.EndsWith(pet.Name, Markup.Plain(pet.GetName()));
    }

    [Fact]
    public void The_first_shield_value_is_the_full_shield_until_the_figures_are_set_anew()
    {
        var fighter = new PokemonInAttack("nghe", 1, curHP: 50, curMP: 10, mP: 40, hP: 100, false);
        Assert.Equal((0.5f, 0.25f), (fighter.GetValueHP(), fighter.GetValueMP()));

        fighter.SetCurHP(80, 30);
        fighter.SetHP(70, 5, 10);
        // SetCurHP brought the first shield, 30, which stays the full value when SetHP lowers the
        // current one to 10.
        Assert.Equal((10, 30), (fighter.CurGiapAo, fighter.GiapAo));

        fighter.SetValue(100, 50, 20, 100, 50);
        // SetValue sets a current shield of 20 but clears the remembered full value to 0.
        Assert.Equal((20, 0), (fighter.CurGiapAo, fighter.GiapAo));
    }

    [Fact]
    public void Skills_and_tattoos_unpack_their_descriptions()
    {
        // IconID is a number here, yet the tattoo must return it as the text "7".
        const string description = """{"Name":"Lửa","Description":"Đốt","IconID":7}""";
        var skill = new SkillShopRespones
        {
            Description = description,
            Price = 12500,
            TypeMoney = MoneyType.GOLD,
            Turn = 2,
        };
        var tattoo = new HinhXamRespones
        {
            Description = description,
            Up = 3,
            Armor = 4,
        };

        Assert.Equal("Lửa - 12.500<sprite name=gold><br>Đốt<br>(countdown: 2)", skill.GetInfo());
        Assert.Equal("Lửax12.500<sprite name=gold><br>Đốt<br>(countdown: 2)", skill.XacNhanHoc());
        Assert.Equal(("7", "Lửa  +3<br>+4<sprite name=armor>   "), (tattoo.IconID, tattoo.GetInfo()));
    }
}
