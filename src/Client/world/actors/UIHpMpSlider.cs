/*
 * Shows who a fighter is and how it stands, in two independent steps. SetFighter fills in the
 * name, level, badge and health colour, and SetHPMP the bars, so a change in health needs only the
 * second, but a new fighter or level needs the first.
 */
namespace DongHanh.Client.World;

/// <summary>The name, level and bars over a fighter.</summary>
public sealed class UIHpMpSlider : Widget
{
    readonly Label txtName = Outlined().Literal().Centred().OneLine();
    readonly Image imgElement = Picture(40);
    readonly UISlider sliderHP = new(Palette.Health, 22);
    readonly UISlider sliderMP = new(Palette.Mana, 14);
    readonly UISlider sliderGiapAo = new(Palette.Gold, 14);

    public UIHpMpSlider()
    {
        // Over the effects, some of which stand round a fighter for turns on end.
        (SortingOrder, Pivot) = (WorldOrder.Effects + 1, new(0.5f, 0));
        var bars = Column(sliderGiapAo, sliderHP, sliderMP).Spaced(-1).Wide(170);
        bars.Add(imgElement.Floating(Anchor.Left, -32));
        Add(Column(txtName, bars.At(Anchor.Centre, 12)).Spaced(2).Padded(0, 8));
    }

    public void SetActice(bool isShow) => SetActive(isShow);

    public void SetFighter(PokemonInAttack poke, bool isOwn)
    {
        var look = FighterLook.Of(poke, isOwn);
        // The name is empty when the catalogue lacks the species and the player gave none; then
        // the level stands alone, without the dot.
        txtName.Text = look.Name.Length > 0 ? $"{look.Name} · Cấp {poke.Lv}" : $"Cấp {poke.Lv}";
        imgElement.Sprite = look.Element;
        sliderHP.Color = isOwn ? Palette.Experience : Palette.Health;
    }

    public void SetHPMP(PokemonInAttack poke)
    {
        sliderHP.SetValue(poke.CurHP, poke.HP);
        sliderMP.SetValue(poke.CurMP, poke.MP);
        sliderGiapAo.SetValue(poke.CurGiapAo, poke.GiapAo);
        // The bar is shown only while it has something to show. Value is read after SetValue, so
        // the two calls must stay in this order.
        sliderGiapAo.SetActive(sliderGiapAo.Value > 0);
    }
}
