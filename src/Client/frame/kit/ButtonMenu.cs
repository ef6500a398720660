namespace DongHanh.Client.Frame;

/// <summary>A button with a caption.</summary>
public class ButtonMenu : Button
{
    readonly Label txtName;
    string face;
    TextStyle style;

    /// <summary>The jade button, as pools make it.</summary>
    public ButtonMenu()
        : this("ui/button-secondary", TextStyles.OnJade, "") { }

    public ButtonMenu(string face, TextStyle style, string caption)
    {
        (this.face, this.style) = (face, style);
        txtName = Add(Styled(style, caption).Centred().OneLine());
        // At least as tall as the face's art, and taller for a caption of two lines, which would shrink otherwise.
        (Padding, MinSize) = (new(28, 6, 28, 16), new(170, 84));
        ShowInteractable();
    }

    public string Caption => txtName.Text;

    /// <summary>Gold, where the others of its row are jade: the option in use.</summary>
    public bool IsChosen { get; private set; }

    public void SetChosen(bool chosen)
    {
        IsChosen = chosen;
        (face, style) = chosen ? ("ui/button-primary", TextStyles.OnGold) : ("ui/button-secondary", TextStyles.OnJade);
        ShowInteractable();
    }

    /// <summary>The option taken from its row: pressed in, and not pressed again until another is taken.</summary>
    public bool IsPicked { get; private set; }

    public void SetPicked(bool picked)
    {
        IsPicked = picked;
        Interactable = !picked;
        ShowInteractable();
    }

    public void SetName(string name) => txtName.Text = name;

    /// <summary>Makes <paramref name="action"/> the only thing that a click does.</summary>
    public void AddAction(Action action) => Clicked.Set(action);

    /// <inheritdoc cref="AddAction(Action)"/>
    public void AddAction(Func<Task> action) => Clicked.Set(action);

    public void SetInfo(string name, Action action)
    {
        SetName(name);
        AddAction(action);
    }

    public void SetInfo(string name, Func<Task> action) => SetInfo(name, () => action().Forget());

    /// <summary>
    /// A faded face would leave a white caption on pale mint: one that cannot be pressed is of stone instead, unless it is
    /// the option picked, which must not look as if it were out of reach.
    /// </summary>
    protected override void ShowInteractable()
    {
        Background = Art(
            Interactable ? face
            : IsPicked ? "ui/button-picked"
            : "ui/button-disabled"
        );
        txtName.Style = (Interactable || IsPicked ? style : TextStyles.OnStone) with { Size = txtName.Style.Size };
    }

    /// <summary>The size for a list row or a crowded corner.</summary>
    public ButtonMenu Small()
    {
        txtName.FontSize(23);
        (BackgroundScale, Padding, MinSize) = (1.1f, new(20, 3, 20, 11), new(120, 62));
        return this;
    }
}
