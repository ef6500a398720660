/*
 * Shows a material or reward as a small button with its picture and amount, and names it when
 * clicked. One SetInfo looks the item up by id; the other gets everything from its caller and
 * finishes at once.
 */
namespace DongHanh.Client.Events;

/// <summary>A material that a gift takes, and how much of it.</summary>
public sealed class ItemSubNguyenLieuEvent : Button
{
    readonly Image avatar = Picture(60);
    readonly Label txtSoLuong = Strong().Centred().OneLine();

    public ItemSubNguyenLieuEvent()
    {
        (Background, Padding, Width) = (Surfaces.Band, 8, 104);
        Add(Column(avatar, txtSoLuong).Spaced(0).Centred());
    }

    public async Task SetInfo(NguyenLieuYeuCau material)
    {
        (avatar.Sprite, txtSoLuong.Text) = (null, "");
        // Clears the previous item's notice, which would otherwise answer clicks during the
        // lookup.
        Clicked.Clear();
        // Taken before the wait, so that it stands for this showing: if the chip is hidden
        // meanwhile, the late answer is dropped.
        var showing = WhileShown;
        var item = await ScriptsTongs.GetInfoItem(material.IDItembase);
        if (showing.IsCancellationRequested)
            return;

        avatar.Sprite = SpriteManager.instance.GetSprite(item.IconID, item.Type);
        txtSoLuong.Text = $"x{material.SoLuong.ToStringN0()}";
        Clicked.Set(() => Notice($"{material.SoLuong} {item.Name}"));
    }

    /// <summary>For a reward that comes described already.</summary>
    public void SetInfo(string iconID, ITEM_TYPE type, string name, int soLuong)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, type);
        txtSoLuong.Text = $"x{soLuong.ToStringN0()}";
        Clicked.Set(() => Notice($"{soLuong} {name}"));
    }
}
