/*
 * Shows the carried pet's portrait, level and meters, together with the map's name and the shop
 * button. The constructor builds the tree with the pet panel hidden, and OnCreated fills in the
 * map's name, follows its changes and hides the whole widget. SetHPMP is what brings both back:
 * each call rewrites the figures, but the animation is replaced only when the species changes.
 */
namespace DongHanh.Client.World;

/// <summary>The top corners of the HUD: the carried pet and the VIP shop on the left, the map's name on the right.</summary>
[Template("Prefabs/UI/UIInfoHPMP")]
public sealed class UIInfoHPMP : Widget, ISingleton
{
    readonly AnimationUIAvatar ani = new AnimationUIAvatar().Sized(112);
    readonly Image imgElement = Picture(42);
    readonly Label txtName = HudText().FontSize(24).Literal().OneLine();
    readonly Label txtLv = Badge();
    readonly Label txtHp = Badge();
    readonly Label txtMP = Badge();
    readonly Label txtNameMap = HudText().Centred().OneLine();
    readonly Bar sliderHP;
    readonly Bar sliderMP;
    readonly Widget petPanel;
    /// <summary>
    /// The IDAniPokemon whose frames were last asked for; empty until the first pet is shown.
    /// </summary>
    string species = "";

    public UIInfoHPMP()
    {
        sliderHP = Meter(Palette.Health, 28, txtHp);
        sliderMP = Meter(Palette.Mana, 28, txtMP);
        var level = Ribbon(Row(Badge("Cấp"), txtLv).Spaced(6)).Padded(14, 2);
        var portrait = Stack(
            Icon("ui/round", 138),
            ani.At(Anchor.Centre, 0, 6).With(picture => picture.FlipX = true),
            imgElement.Floating(Anchor.TopRight, 4, 0),
            level.Floating(Anchor.Bottom, 0, -10)
        );
        var figures = Plate(Column(txtName, sliderHP, sliderMP).Spaced(3)).Padded(new(96, 10, 20, 14)).Wide(396);
        petPanel = Add(Stack(figures, portrait.Sized(138).Floating(Anchor.Left, -60, -4)).At(Anchor.TopLeft, 76, -22));
        petPanel.SetActive(false);

        var mapPlate = Plate(txtNameMap, Icon("ui/icon-map", 60).Floating(Anchor.Left, -16));
        Add(mapPlate.Padded(new(52, 8, 16, 8)).Sized(252, 58).At(Anchor.TopRight, -18, -21));
        Add(HudButton("ui/icon-vip-shop", "Shop VIP").OnClick(ClickShopVip).At(Anchor.TopLeft, 164, -176));
    }

    public static UIInfoHPMP? instance => Singleton.Find<UIInfoHPMP>();

    /// <summary>
    /// Wraps the pet as a fighter so that both overloads share one path. Mind the argument order:
    /// the current values run HP, MP, but the maxima run MP, HP.
    /// </summary>
    public void SetHPMP(Pokemon pet) =>
        SetHPMP(new PokemonInAttack(pet.IDAniPokemon, pet.Lv, pet.CurHP, pet.CurMP, pet.MP, pet.HP, false));

    public void SetHPMP(PokemonInAttack poke)
    {
        SetActive(true);
        // The panel has its own switch, so showing the widget alone would leave the pet hidden.
        petPanel.SetActive(true);
        (txtName.Text, imgElement.Sprite) = FighterLook.Of(poke, isOwn: true);
        txtLv.Text = $"{poke.Lv}";
        (txtHp.Text, sliderHP.Value) = ($"{poke.CurHP}/{poke.HP}", poke.GetValueHP());
        (txtMP.Text, sliderMP.Value) = ($"{poke.CurMP}/{poke.MP}", poke.GetValueMP());
        // Hit points change far more often than the species, so the frames are left alone while
        // the same pet is shown.
        if (species == poke.IDAniPokemon)
            return;

        species = poke.IDAniPokemon;
        ani.SetSprite(SpriteManager.instance.GetPokemonAni(species)?.Frames(STRING_ANI_POKEMON.MOVE));
    }

    public static void ClickShopVip() => NPCShopVip.CreateShopVip();

    public void SetNameMap(string nameMap) => txtNameMap.Text = nameMap;

    public string GetNameMap() => txtNameMap.Text.Trim();

    protected override void OnCreated()
    {
        // The present name is read directly, since MapNamed is only subscribed to afterwards and
        // the map may already have its name.
        SetNameMap(MapScenesManager.instance.MapName);
        MapScenesManager.instance.MapNamed.Add(SetNameMap);
        // This hides the map's name and the shop button as well, until SetHPMP shows the widget.
        SetActive(false);
    }
}
