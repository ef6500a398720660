/*
 * SetInfo draws the entry as locked, and AddMoListDaMoKhoa or SetDaMoKhoa then turns it into its
 * unlocked look. The second step does not undo itself: an entry missing from the list keeps the
 * look it had, so a caller with a new list has to run SetInfo first. SetInfo leaves the button's
 * action in place.
 */
namespace DongHanh.Client.Pets;

/// <summary>A cell of the collection book: an entry's picture, its texts and, while it can be unlocked, its button.</summary>
public sealed class ItemBoSuuTap : Widget
{
    const string RequirementMark = "Y.c";

    readonly Image avatar = Picture(120);
    readonly Label txtInfo = Body().FontSize(22);
    readonly ButtonMenu objbtnMoKhoa = SecondaryButton("Mở khóa").Wide(200);

    public ItemBoSuuTap()
    {
        Background = Surfaces.Card;
        Padding = new(14, 12);
        Add(
            Row(
                    Showcase(avatar.At(Anchor.Centre)).Sized(136),
                    Column(txtInfo.Growing(), objbtnMoKhoa.At(Anchor.Right)).Spaced(4).Growing()
                )
                .Spaced(14)
        );
    }

    public BoSuuTapPokemonRespones? dataBst { get; private set; }

    public string InfoText => txtInfo.Text;
    public bool CanUnlock => objbtnMoKhoa.IsActive;

    public void SetInfo(BoSuuTapPokemonRespones entry)
    {
        dataBst = entry;
        avatar.Color = Palette.Lacking;
        avatar.Sprite = SpriteManager.instance.GetSprite(entry.IconID, entry.Type);
        txtInfo.Text = $"<color=#9A9A9A>{entry.GetInfo(0)} </color>";
        objbtnMoKhoa.SetActive(true);
        SetActive(true);
    }

    /// <summary>Makes <paramref name="action"/> the unlock button's only action.</summary>
    public void AddActionMoKhoa(Func<Task> action) => objbtnMoKhoa.SetInfo("Mở khóa", action);

    public void AddMoListDaMoKhoa(IEnumerable<BSTDaMoKhoa> list)
    {
        if (dataBst is { } entry && list.FirstOrDefault(unlock => unlock.IDBST == entry.ID) is { } unlocked)
            SetDaMoKhoa(unlocked.SoLanMoKhoa);
    }

    public void SetDaMoKhoa(int n)
    {
        if (dataBst is not { } entry)
            return;

        // An entry that takes several sacrifices keeps its button until the last: at 1 of 3 it
        // stays, at 3 of 3 it goes.
        objbtnMoKhoa.SetActive(n < entry.SoLanNopBoSuuTap);
        avatar.Color = Color.White;
        var text = $"<color=black>{entry.GetInfo(n)}";
        // Drops the requirement from an unlocked entry by cutting at the first mark, wherever it
        // stands in the text. Without a mark the text stays whole.
        var cut = text.IndexOf(RequirementMark, StringComparison.Ordinal);
        txtInfo.Text = cut < 0 ? text : text[..cut];
    }
}
