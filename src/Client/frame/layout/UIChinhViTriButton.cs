namespace DongHanh.Client.Frame;

/// <summary>The HUD's layout editor. The real buttons take their new places when they are next created.</summary>
[Template("Prefabs/Settings/UIChinhViTriButton")]
public sealed class UIChinhViTriButton : PopupBasic
{
    const string RestartNotice = "Vui lòng thoát game mở lại";

    /// <summary>
    /// A field initialiser runs before the base constructor, so the list is ready whenever Layout
    /// is called.
    /// </summary>
    readonly List<ItemChinhViTriButton> listItem =
    [
        .. Stage.Current.Canvas.FindAll<ItemLoadViTriButton>().Select(original => new ItemChinhViTriButton(original)),
    ];

    protected override Widget Layout()
    {
        var controls = Column(
            Announcement("ui/icon-move", "Kéo từng nút tới chỗ bạn thích."),
            Buttons(SecondaryButton("Về chỗ cũ", ClickReset), PrimaryButton("Áp dụng", ClickApply))
        );
        var window = Window("Vị trí nút", controls.Spaced(24), width: 720);
        listItem.ForEach(copy => window.Add(copy));
        return window;
    }

    void ClickApply()
    {
        foreach (var copy in listItem.Where(copy => copy.IsChange))
            StoredPlace.Write(StoredPlace.KeyOf(copy), copy);
        Close();
        Notice(RestartNotice);
    }

    void ClickReset()
    {
        foreach (var copy in listItem)
            Stage.Current.Settings.Delete(StoredPlace.KeyOf(copy));
        Stage.Current.Settings.Commit();
        Close();
        PopupManage.instance.DesTroyGameObject(nameof(UIChinhViTriButton));
        Notice(RestartNotice);
    }
}
