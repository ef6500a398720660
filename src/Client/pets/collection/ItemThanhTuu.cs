/*
 * Drawn in two steps like a cell of the book: SetInfo gives the locked look, and AddMoListDaMoKhoa
 * updates it if the list names the entry. SetInfo also clears the button's click, so
 * AddActionMoKhoa has to come after it.
 */
namespace DongHanh.Client.Pets;

/// <summary>A row of the achievements: its name with stars, what it adds, and while it can be unlocked, its button.</summary>
public sealed class ItemThanhTuu : Widget
{
    const string Prefix = "Thành tựu: ";

    readonly Label txtName = Strong().FontSize(26);
    readonly Label txtChiSo = Body().FontSize(24);
    readonly ButtonMenu btnMoKhoa = SecondaryButton("Mở khóa").Wide(200);
    readonly Widget objGroupMoKhoa;

    public ItemThanhTuu()
    {
        (Background, Padding) = (Surfaces.Card, new(18, 12));
        // The same widget under a second name, so hiding the group hides the button.
        objGroupMoKhoa = btnMoKhoa;
        Add(Row(Icon("ui/icon-trophy", 64), Column(txtName, txtChiSo).Spaced(4).Growing(), objGroupMoKhoa).Spaced(16));
    }

    public BoSuuTapPokemonRespones? dataBST { get; private set; }

    public string NameText => txtName.Text;
    public bool CanUnlock => objGroupMoKhoa.IsActive;

    public void SetInfo(BoSuuTapPokemonRespones entry)
    {
        dataBST = entry;
        txtName.Text = entry.GetName(0).Replace(Prefix, "");
        txtChiSo.Text = entry.GetChiSo(1);
        objGroupMoKhoa.SetActive(true);
        btnMoKhoa.Clicked.Clear();
    }

    public void AddActionMoKhoa(Func<Task> action) => btnMoKhoa.SetInfo("Mở khóa", action);

    public void AddMoListDaMoKhoa(IEnumerable<BSTDaMoKhoa> list)
    {
        if (dataBST is not { } entry || list.FirstOrDefault(unlock => unlock.IDBST == entry.ID) is not { } unlocked)
            return;

        var n = unlocked.SoLanMoKhoa;
        txtName.Text = entry.GetName(n).Replace(Prefix, "");
        // The bonus grows with the count: a Damage of 10 shows 10 after one unlock and 30 after
        // three. The button below goes once n reaches the entry's limit.
        txtChiSo.Text = entry.GetChiSo(n);
        objGroupMoKhoa.SetActive(n < entry.SoLanNopBoSuuTap);
    }
}
