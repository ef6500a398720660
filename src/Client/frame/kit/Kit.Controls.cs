namespace DongHanh.Client.Frame;

public static partial class Kit
{
    /// <summary>The gold button; a screen has one.</summary>
    public static ButtonMenu PrimaryButton(string caption = "") => new("ui/button-primary", TextStyles.OnGold, caption);

    public static ButtonMenu PrimaryButton(string caption, Action click) => PrimaryButton(caption).OnClick(click);

    public static ButtonMenu PrimaryButton(string caption, Func<Task> click) => PrimaryButton(caption).OnClick(click);

    public static ButtonMenu SecondaryButton(string caption = "") =>
        new("ui/button-secondary", TextStyles.OnJade, caption);

    public static ButtonMenu SecondaryButton(string caption, Action click) => SecondaryButton(caption).OnClick(click);

    public static ButtonMenu SecondaryButton(string caption, Func<Task> click) =>
        SecondaryButton(caption).OnClick(click);

    /// <summary>For what destroys something.</summary>
    public static ButtonMenu DangerButton(string caption = "") =>
        new("ui/button-danger", TextStyles.OnLacquer, caption);

    /// <summary>An icon alone. The button is named after the icon: "ui/icon-close" gives "close".</summary>
    public static Button IconButton(string icon, float size = 56) =>
        new Button(new Image(Art(icon))) { Name = NameOf(icon) }.Sized(size);

    /// <summary>An icon on a round gold-rimmed face, named like an <see cref="IconButton"/>.</summary>
    public static Button RoundButton(string icon, float size = 81) =>
        new Button(RoundFace(icon, size)) { Name = NameOf(icon) }.Sized(size);

    /// <summary>A round button with its caption beneath, for the HUD.</summary>
    public static Button HudButton(string icon, string caption, float size = 81) =>
        new(Column(RoundFace(icon, size), Outlined(caption).FontSize(20).Centred().OneLine()).Spaced(-8))
        {
            Name = NameOf(icon),
        };

    public static Button LinkButton(string caption) => new(Caption(caption).Tinted(Palette.DeepJade).OneLine());

    public static Toggle CheckBox(string caption) => CheckBox(Body(caption));

    public static Toggle CheckBox(Widget caption)
    {
        var mark = new Widget(new Image(Art("ui/tick"))) { Background = Surfaces.Check, Padding = 4 };
        var box = new Widget(mark) { Background = Surfaces.Field, BackgroundScale = 1 }.Sized(40);
        return new(mark, Row(box, caption.Growing()).Spaced(12));
    }

    public static Slider Slider(float min, float max) => new(min, max, Meter(Palette.Jade, 22), Icon("ui/round", 48));

    /// <summary>A field, or any other control, under its caption.</summary>
    public static Column Captioned(string caption, Widget control) => Column(Caption(caption), control).Spaced(4);

    static Widget RoundFace(string icon, float size) =>
        Stack(Icon("ui/round", size), Icon(icon, size * 0.64f)).Sized(size);

    static string NameOf(string icon) => icon[(icon.LastIndexOf('/') + 1)..].Replace("icon-", "");
}
