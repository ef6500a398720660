namespace DongHanh.Client.Pets;

/// <summary>The potter, who lends the carried pet the look of a pet that the collection book has unlocked.</summary>
[Template("Prefabs/MapObjects/NPCDoGom")]
public sealed class NPCDoGom() : NPCBasic("potter", "Nặn lại dáng hình cho pet của ngươi nào!")
{
    protected override Widget[] Menu() => [Choice("Ảo hóa pet", ClickAoHoa)];

    static void ClickAoHoa() => PopupManage.Open<UIAoHoaPet>();
}
