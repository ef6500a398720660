/*
 * Shows the name, PK points, guild and badge of an avatar, and hides the parts that have nothing
 * to show. SetInfo refits the whole plate for a new wearer through the same setters that are
 * called singly when one value changes.
 */
namespace DongHanh.Client.World;

/// <summary>The plate over an avatar's head: from the bottom up, name and PK points, guild, badge.</summary>
public sealed class PlayerName : Column
{
    const int LongestName = 20;
    const int NoGuild = -1;

    readonly Label txtName = HudText().Literal().OneLine();
    readonly Label txtNameGuild = Badge().Literal().Tinted(Palette.NpcName);
    readonly Label txtDiemPK = HudText().Tinted(Palette.Health).OneLine();
    readonly Image imgIconBang = Picture(32);
    readonly Image objHuyHieu = new Image().Tall(56).At(Anchor.Centre);
    readonly Image objIconPK = Icon("ui/icon-sword", 26);
    readonly Row guild;

    public PlayerName()
    {
        (SortingOrder, Pivot, Gap) = (WorldOrder.Names, new(0.5f, 0), 0);
        Add(objHuyHieu);
        guild = Add(Row(imgIconBang, txtNameGuild).Spaced(4).At(Anchor.Centre));
        Add(Pill(Row(txtName, objIconPK, txtDiemPK).Spaced(4)).At(Anchor.Centre));
    }

    public string NamePlayer => txtName.Text;
    public string NameGuild => txtNameGuild.Text;

    public void SetInfo(string name, int diemPK, int idbang, string namebang)
    {
        // A name of 25 characters keeps its first 20. Math.Min is needed because a range past the
        // end of a shorter name would throw. The cut and the capitals are made here, not in
        // SetOnlyName.
        SetOnlyName(name[..Math.Min(name.Length, LongestName)].ToUpperInvariant());
        SetHuyHieu("");
        SetDiemPK(diemPK);
        SetGuild(idbang, namebang);
    }

    public void SetOnlyName(string name) => txtName.Text = name;

    public void SetDiemPK(int diem)
    {
        // Only 0 hides the sword and the number; a negative value would be shown.
        objIconPK.SetActive(diem != 0);
        txtDiemPK.SetActive(diem != 0);
        txtDiemPK.Text = diem != 0 ? $"{diem}" : "";
    }

    public void SetGuild(int idGuild, string namebang)
    {
        // Only -1 means no guild, so 0 counts as a guild's id.
        var hasGuild = idGuild != NoGuild;
        guild.SetActive(hasGuild);
        imgIconBang.Sprite = hasGuild ? SpriteManager.instance.GetSpriteClan(idGuild) : null;
        txtNameGuild.Text = hasGuild ? namebang.ToUpperInvariant() : "";
    }

    public void SetHuyHieu(string idicon)
    {
        objHuyHieu.Sprite =
            idicon.Length > 0 ? SpriteManager.instance.GetSprite(idicon, ITEM_TYPE.THOITRANG_HUYHIEU) : null;
        // Tests the sprite rather than the id, so an id without a picture hides the badge just as
        // an empty one does.
        objHuyHieu.SetActive(objHuyHieu.Sprite is not null);
    }

    /// <summary>The own name keeps its place, and the names and bubbles about it step off it.</summary>
    public void MarkAsOwn(bool isOwn)
    {
        txtName.Tinted(isOwn ? Palette.OwnName : Palette.Paper);
        Spacing = isOwn ? Spacing.Kept : Spacing.Apart;
    }
}
