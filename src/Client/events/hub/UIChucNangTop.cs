namespace DongHanh.Client.Events;

/// <summary>The strip of features along the top of the HUD.</summary>
[Template("Prefabs/UI/Menu/UIChucNangTop")]
public sealed class UIChucNangTop : PopupBasic
{
    public override bool BlockWorldInput => false;

    public void ClickHoatDong() => PopupManage.Open<UIHoatDong>();

    protected override Widget Layout() =>
        Row(HudButton("ui/icon-quest", "Hoạt động").OnClick(ClickHoatDong)).At(Anchor.TopLeft, 330, -118);

    // Nothing to fill, and the menus of the HUD stay as they are.
    protected override void OnShown() { }

    protected override void OnHidden() { }
}
