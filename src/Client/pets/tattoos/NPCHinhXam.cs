/*
 * Offers three tattoo services: tattooing has its own popup, while removal and upgrade share
 * UIHinhXam, whose button is set right after opening to decide what it does.
 */
namespace DongHanh.Client.Pets;

[Template("Prefabs/MapObjects/NPCHinhXam")]
public sealed class NPCHinhXam() : NPCBasic("tattooist", "Một nét mực, thêm một phần sức mạnh!")
{
    protected override Widget[] Menu() =>
        [
            Choice("Xăm hình", ClickXamHinh),
            Choice("Tẩy hình xăm", ClickTayHinh),
            Choice("Cường hóa hình xăm", ClickCuongHoa),
        ];

    static void ClickXamHinh() => PopupManage.Open<UIXamHinh>();

    static void ClickTayHinh() => PopupManage.Open<UIHinhXam>().ShowButtonXoa();

    static void ClickCuongHoa() => PopupManage.Open<UIHinhXam>().ShowButtonNangCap();
}
