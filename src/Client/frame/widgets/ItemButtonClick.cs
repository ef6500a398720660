namespace DongHanh.Client.Frame;

/// <summary>One tab of a <see cref="GroupButtonClicks"/>.</summary>
public sealed class ItemButtonClick : Button
{
    static readonly Sprite sClicked = Surfaces.Tab(Palette.Gold, Palette.Ink);
    static readonly Sprite sUnClick = Surfaces.Tab(Palette.Well, Palette.WellEdge);

    readonly Label txtName = Strong().FontSize(24).Centred().OneLine();
    readonly Image iconNew = Icon("ui/icon-new", 30).Floating(Anchor.TopRight, 4, 8).Hidden();

    public ItemButtonClick()
        : this("") { }

    public ItemButtonClick(string nameButton)
    {
        (Grow, Anchor, Padding) = (1, Anchor.AlongBottom, new(14, 4, 14, 2));
        Add(txtName.At(Anchor.AlongMiddle));
        Add(iconNew);
        SetNameButton(nameButton);
        UnClick();
    }

    public string Caption => txtName.PlainText;
    public bool IsSelected => Background == sClicked;

    /// <summary>Takes the selected look, and runs nothing.</summary>
    public void Click() => Wear(sClicked, 66, Palette.Ink);

    public void UnClick() => Wear(sUnClick, 58, Palette.SoftInk);

    public void ClearAction()
    {
        UnClick();
        Clicked.Set(Click);
    }

    public void AddAction(Action action) => Clicked.Add(action);

    public void AddAction(Func<Task> action) => Clicked.Add(action);

    public void RunAction() => Clicked.Raise();

    public void SetNameButton(string name, TextAlign textAlign = TextAlign.Centre) =>
        txtName.Text = name.GetTextStringAl(textAlign);

    public void SetActiveIconNew(bool value) => iconNew.SetActive(value);

    void Wear(Sprite face, float height, Color ink) => (Background, Height, txtName.Color) = (face, height, ink);
}
