namespace DongHanh.Client.Social;

/// <summary>A titled list of rows that its opener makes, with a buy button that its opener may offer.</summary>
[Template("Prefabs/BanBes/UITopPet")]
public sealed class UITopPet : PopupBasic
{
    readonly Label txtTilte = new();
    readonly Column rows = Column().Spaced(12);

    public ButtonMenu objMuaPet { get; } = PrimaryButton("Mua pet");

    public override void LoadData()
    {
        ShowButtonMua(false);
        SetName("Top Pet");
    }

    public void SetName(string name) => txtTilte.Text = name;

    public void ShowButtonMua(bool isShow) => objMuaPet.SetActive(isShow);

    /// <summary>Moves a row its opener made, wherever it stood, to the end of the list.</summary>
    public void AddItemPet(Widget row) => rows.Add(row);

    protected override Widget Layout() => Window(txtTilte, Column(ScrollList(rows), objMuaPet), 860, 800);
}
