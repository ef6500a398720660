namespace DongHanh.Client.Social;

/// <summary>The guild's scholar: the research of each class of pets.</summary>
[Template("Prefabs/MapObjects/NPCNghienCuuGuild")]
public sealed class NPCNghienCuuGuild() : NPCBasic("scholar", "Sức pet cả bang nằm trong sách này.")
{
    public static void NghienCuu(POKEMON_TYPE type) => PopupManage.Open<UINghienCuuGuild>().GetNghienCuu(type);

    /// <summary>The three research buttons, which the research house offers too.</summary>
    public static Widget[] Choices() =>
        [
            Choice("Nghiên cứu Sát Thủ", () => NghienCuu(POKEMON_TYPE.SATTHU)),
            Choice("Nghiên cứu Pháp Sư", () => NghienCuu(POKEMON_TYPE.PHAPSU)),
            Choice("Nghiên cứu Chiến Binh", () => NghienCuu(POKEMON_TYPE.CHIENBINH)),
        ];

    protected override Widget[] Menu() => Choices();
}
