/*
 * Turns ids into sprites by choosing an atlas and a frame name for each kind of thing. GetSprite
 * picks by item type and hands pets, skins and worn pieces to the narrower methods, which can also
 * be called directly. The pictures come from the art library of the current stage.
 */
namespace DongHanh.Client.Frame;

/// <summary>Finds the picture for an id that the server sends. One that we have no picture for gives null.</summary>
public sealed partial class SpriteManager : Manager<SpriteManager>
{
    const string MainAtlas = "icons";
    const string FarmAtlas = "farm";

    public Sprite sLocked => Art.Get("ui/icon-lock");
    public Sprite sIconAdd => Art.Get("ui/icon-add");

    static ArtLibrary Art => Stage.Current.Art;

    /// <summary>
    /// Coins and gold have one fixed picture each, so ID is ignored for them. A type without a case
    /// of its own is looked up among the icons.
    /// </summary>
    public Sprite? GetSprite(string ID, ITEM_TYPE itemType) =>
        itemType switch
        {
            ITEM_TYPE.COIN => Art.Find(MainAtlas, STRING_DEFAULT.NGOC),
            ITEM_TYPE.GOLD => Art.Find(MainAtlas, STRING_DEFAULT.GOLD),
            ITEM_TYPE.POKEMON => GetSpritePokemon(ID),
            ITEM_TYPE.HINH_XAM => Art.Find("tattoos", ID),
            ITEM_TYPE.CHAU_CAY => Art.Find(FarmAtlas, ID),
            ITEM_TYPE.THOITRANG_SKIN => GetSkinPortrait(ID),
            ITEM_TYPE.THOITRANG_HUYHIEU => GetHuyHuy(ID),
            ITEM_TYPE.THOITRANG_CANH => GetCanh(ID),
            ITEM_TYPE.THOITRANG_CAM_TAY => GetCamTay(ID),
            ITEM_TYPE.VIP => Art.Find("vip", ID),
            _ => Art.Find(MainAtlas, ID),
        };

    /// <summary>
    /// Tries the lower-case name first, then the upper-case one: "Ab1" is sought as "ab1", then as
    /// "AB1".
    /// </summary>
    public Sprite? GetSpritePokemon(string ID) =>
        Art.Atlas(MainAtlas)?.Find(ID.ToLowerInvariant()) ?? GetSpriteImage(ID);

    public Sprite? GetSpriteImage(string ID) => Art.Find(MainAtlas, ID.ToUpperInvariant());

    public Sprite? GetSpriteClan(int ID) => Art.Find("clans", $"{ID}");

    /// <summary>A guild building; an id that names no building has no picture.</summary>
    public Sprite? GetSpriteCongTrinhGuild(string ID) => Art.Find("guild", ID);

    public Sprite? GetHuyHuy(string id) => Art.Find("badges", id);

    public Sprite? GetCanh(string IconID) => GetCanhs(IconID)?.FirstOrDefault();

    /// <summary>
    /// Unlike GetCanh, falls back to the icon of the same id when there is no first frame.
    /// </summary>
    public Sprite? GetCamTay(string IconID) => GetCamTays(IconID)?.FirstOrDefault() ?? Art.Find(MainAtlas, IconID);

    public Sprite? GetVip(int indexVip) => Art.Find("vip", $"vip{indexVip}");

    public Sprite? GetHonHoanPokemon(string iconID) => Art.Find("soul-rings", iconID);

    public Sprite? GetSpriteSkillPet(string ID) => Art.Find("skills", ID);

    /// <summary>
    /// The enum member's name is the frame name, so renaming a member loses its picture.
    /// </summary>
    public Sprite? GetRate(ITEM_RATE rate) => Art.Find("rates", rate.ToString());

    /// <summary>The tint of a rarity's background.</summary>
    public Color GetColor(ITEM_RATE rate) =>
        rate switch
        {
            ITEM_RATE.UNCOMMON => new(0, 1, 0),
            ITEM_RATE.RARE => new(0, 0, 1),
            ITEM_RATE.EPIC or ITEM_RATE.LEGENDARY or ITEM_RATE.MYTHICAL => new(1, 0, 0),
            _ => Color.White,
        };
}
