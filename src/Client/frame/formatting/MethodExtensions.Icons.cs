/*
 * Turns enum values into the icons or rich text that stand for them in labels, with a fallback for
 * values that have none.
 */
namespace DongHanh.Client.Frame;

public static partial class MethodExtensions
{
    /// <summary>
    /// Shares its icons with StatText.Growth: CHIENBINH gets the one for strength, SATTHU toughness
    /// and PHAPSU wisdom.
    /// </summary>
    public static string ToStringIcon(this POKEMON_TYPE type) =>
        type switch
        {
            POKEMON_TYPE.SATTHU => STRING_ICON.CUNGCAP,
            POKEMON_TYPE.PHAPSU => STRING_ICON.THONGMINH,
            POKEMON_TYPE.CHIENBINH => STRING_ICON.SUCMANH,
            _ => "",
        };

    public static string ToStringIcon(this HePet element) =>
        element switch
        {
            HePet.KIM => STRING_ICON.KIM,
            HePet.MOC => STRING_ICON.MOC,
            HePet.THUY => STRING_ICON.THUY,
            HePet.HOA => STRING_ICON.HOA,
            HePet.THO => STRING_ICON.THO,
            HePet.ANHSANG => STRING_ICON.ANHSANG,
            HePet.BONGTOI => STRING_ICON.BONGTOI,
            _ => "",
        };

    /// <summary>
    /// A currency without an icon gives its enum name, so an amount beside it still says what it is
    /// in.
    /// </summary>
    public static string ToStringIcon(this MoneyType money) =>
        money switch
        {
            MoneyType.COIN => STRING_ICON.NGOC,
            MoneyType.GOLD => STRING_ICON.GOLD,
            MoneyType.VI_VND => STRING_ICON.VI_VND,
            MoneyType.GOLD_GUILD => STRING_ICON.GOLD_Guild,
            MoneyType.DIEM_CONGHIEN_BANG => STRING_ICON.CH_GUILD,
            _ => money.ToString(),
        };

    /// <summary>
    /// The colour tag is left open, so text appended to it turns orange too.
    /// </summary>
    public static string ToStringIcon(this Status status) => status == Status.LOI_DAI ? "<color=orange>Lôi đài" : "";
}
