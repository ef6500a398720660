namespace DongHanh.Client.Frame;

/// <summary>The themed widgets from which every screen is put together. Its members are in scope throughout the client.</summary>
public static partial class Kit
{
    /// <summary>A sprite that the code itself names, such as "ui/icon-bag".</summary>
    public static Sprite Art(string path) => Stage.Current.Art.Get(path);

    public static Column Column(params ReadOnlySpan<Node> children) => new(children) { Gap = 16 };

    public static Row Row(params ReadOnlySpan<Node> children) => new(children) { Gap = 16 };

    public static Grid Grid(int columns, params ReadOnlySpan<Node> children) => new(columns, children);

    /// <summary>Children on top of one another.</summary>
    public static Widget Stack(params ReadOnlySpan<Node> children) => new(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Widget Spacer() => new() { Grow = 1 };

    /// <summary>A row of buttons of equal width.</summary>
    public static Row Buttons(params ReadOnlySpan<Widget> buttons)
    {
        foreach (var button in buttons)
            button.Grow = 1;
        return Row([.. buttons]);
    }

    /// <summary>The wooden frame with paper inside.</summary>
    public static Widget Panel(params ReadOnlySpan<Node> children) =>
        On(Art("ui/panel"), 48, children).With(p => p.BlocksPointer = true);

    /// <summary>A sunken area of a panel.</summary>
    public static Widget Well(params ReadOnlySpan<Node> children) => On(Surfaces.Well, 18, children);

    /// <summary>A raised area on a well: a list row, an offer.</summary>
    public static Widget Card(params ReadOnlySpan<Node> children) => On(Surfaces.Card, new(18, 12), children);

    /// <summary>A quiet strip on paper, behind a figure or a note.</summary>
    public static Widget Band(params ReadOnlySpan<Node> children) => On(Surfaces.Band, new(18, 10), children);

    /// <summary>The dark backing of the HUD.</summary>
    public static Widget Plate(params ReadOnlySpan<Node> children) => On(Art("ui/plate"), new(24, 14), children);

    /// <summary>The dark backing of a name in the world.</summary>
    public static Widget Pill(params ReadOnlySpan<Node> children) => On(Surfaces.Pill, new(14, 1), children);

    /// <summary>A red label for a level or a status.</summary>
    public static Widget Ribbon(params ReadOnlySpan<Node> children) => On(Surfaces.Ribbon, new(18, 4), children);

    /// <summary>The roof-shaped plaque over a window.</summary>
    public static Widget Roof(Label title) =>
        On(Art("ui/title"), new(92, 20, 92, 16), [title.Centred().OneLine()])
            .Tall(96)
            .With(roof => roof.MinSize = new(400, 0));

    /// <summary>A sunlit meadow on which a pet, a person or a treasure is presented. It may come with the pet, a frame late.</summary>
    public static Widget Showcase(params ReadOnlySpan<Node> children) =>
        Stack(
            new Image(Art("ui/showcase"))
            {
                Fit = ImageFit.Cover,
                Padding = 4,
                ComesWhenPainted = true,
            },
            new Widget(children) { Background = Surfaces.Rim, Padding = 18 }
        );

    /// <summary>A large icon over a few centred lines.</summary>
    public static Column Announcement(string icon, string text) =>
        Column(Icon(icon, 104), Styled(TextStyles.Question, text).Centred());

    /// <summary>A well whose content scrolls, and which takes the spare room.</summary>
    public static Scroll ScrollWell(Widget content) =>
        new(content.Padded(14))
        {
            Background = Surfaces.Well,
            Padding = 3,
            Grow = 1,
        };

    public static Image Icon(string path, float size = 48) => new Image(Art(path)).Sized(size);

    /// <summary>An image whose sprite is set later: a thing's picture, which may come a frame or two after the rest.</summary>
    public static Image Picture(float size) => new Image { ComesWhenPainted = true }.Sized(size);

    /// <summary>An icon, a name and a figure on one band.</summary>
    public static Widget StatLine(string icon, string name, Label value) =>
        Band(Row(Icon(icon, 36), Caption(name), value.RightAligned().OneLine().Growing()).Spaced(12));

    /// <summary>A bar for health, mana or progress. A label added to it lies on top.</summary>
    public static Bar Meter(Color color, float height = 28, params ReadOnlySpan<Node> children)
    {
        var bar = new Bar(Surfaces.Capsule)
        {
            Color = color,
            Background = Surfaces.Trough,
            Padding = height / 8,
            Height = height,
        };
        foreach (var child in children)
            bar.Add(child is Widget widget ? widget.Floating(Anchor.Centre) : child);
        return bar;
    }

    static Widget On(Sprite background, Insets padding, ReadOnlySpan<Node> children) =>
        new(children) { Background = background, Padding = padding };
}
