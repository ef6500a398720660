/*
 * Gives the player a character whose one menu choice opens the gem popup; the upgrading itself
 * happens in UICuongHoaNgocKham.
 */
namespace DongHanh.Client.Items;

/// <summary>The gem cutter beside the smith.</summary>
[Template("Prefabs/MapObjects/NPCCuongHoaNgocKham")]
public sealed class NPCCuongHoaNgocKham() : NPCBasic("jeweller", "Ba viên ngọc nhỏ, ta mài thành một viên quý hơn!")
{
    protected override Widget[] Menu() => [Choice("Nâng cấp ngọc", ClickCuongHoa)];

    static void ClickCuongHoa() => PopupManage.Open<UICuongHoaNgocKham>();
}
