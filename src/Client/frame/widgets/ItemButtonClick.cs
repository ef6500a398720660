namespace DongHanh.Client.Frame;

/// <summary>One tab of a <see cref="GroupButtonClicks"/>.</summary>
public sealed class ItemButtonClick : Button
{
    static readonly Sprite sClicked = Surfaces.Tab(Palette.Gold, Palette.Ink);
    static readonly Sprite sUnClick = Surfaces.Tab(Palette.Well, Palette.WellEdge);

    /// <summary>How tall the selected tab stands; the others are lower.</summary>
    public const float SelectedHeight = 66;

    readonly Label txtName = Strong().FontSize(24).Centred().OneLine();
    readonly Image iconNew = Icon("ui/icon-new", 30).Floating(Anchor.TopRight, 4, 8).Hidden();

    public ItemButtonClick()
        : this("") { }

    public ItemButtonClick(string nameButton)
    {
        (Anchor, Padding) = (Anchor.AlongBottom, new(18, 4, 18, 2));
        Add(txtName.At(Anchor.AlongMiddle));
        Add(iconNew);
        SetNameButton(nameButton);
        UnClick();
    }

    public string Caption => txtName.PlainText;
    public bool IsSelected => Background == sClicked;

    /// <summary>Takes the selected look, and runs nothing.</summary>
    public void Click() => Wear(sClicked, SelectedHeight, Palette.Ink);

    public void UnClick() => Wear(sUnClick, 58, Palette.SoftInk);

    public void ClearAction()
    {
        UnClick();
        Clicked.Set(Click);
    }

    public void AddAction(Action action) => Clicked.Add(action);

    public void AddAction(Func<Task> action) => Clicked.Add(action);

    public void RunAction() => Clicked.Raise();

    /// <summary>Also gives the tab a share of the bar in proportion to its caption, so that a long caption is not squeezed
    /// while a short one has room to spare.</summary>
    public void SetNameButton(string name, TextAlign textAlign = TextAlign.Centre)
    {
        txtName.Text = name.GetTextStringAl(textAlign);
        Grow = txtName.Measure().X + Padding.Total.X;
    }

    public void SetActiveIconNew(bool value) => iconNew.SetActive(value);

    void Wear(Sprite face, float height, Color ink) => (Background, Height, txtName.Color) = (face, height, ink);
}
