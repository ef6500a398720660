namespace DongHanh.Client.Events;

/// <summary>The Christmas tree of the snowy corner, which the whole server decorates together.</summary>
[Template("Prefabs/MapObjects/NPCCayThongNoel")]
public sealed class NPCCayThongNoel()
    : NPCBasicEvent("scenery/noel-tree", "Treo quả châu lên cây, cả làng cùng nhận quà!", "Trang trí")
{
    public override void ClickShowUIDoiQua() => ClickTrangTri();

    public static void ClickTrangTri() => PopupManage.Open<UITrangTriCayThong>();
}
