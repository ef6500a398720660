/*
 * Looks up the catalogue's items and skills by name in the shared art library, so an entry added
 * without its picture fails here.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Art.Tests;

public sealed class CatalogueArtTests
{
    [Fact]
    public void EveryItemHasAPictureInTheAtlasOfItsType() =>
        Assert.DoesNotContain(ItemKind.All, item => AtlasOf(item.Type) is { } atlas && !IsDrawn(atlas, item.Icon));

    [Theory]
    [InlineData("skills")]
    [InlineData("effects")]
    public void EverySkillHasAPicture(string atlas) =>
        Assert.DoesNotContain(SkillKind.All, skill => !IsDrawn(atlas, skill.Key));

    /// <summary>
    /// An atlas that does not exist counts as not drawn, just like a missing sprite.
    /// </summary>
    static bool IsDrawn(string atlas, string name) => BuiltInArt.Library.Atlas(atlas)?.Find(name) is not null;

    /// <summary>
    /// Null exempts a type from the check; a type not listed here must have its picture in "icons".
    /// </summary>
    static string? AtlasOf(ItemType type) =>
        type switch
        {
            ItemType.CHAU_CAY => "farm",
            ItemType.HINH_XAM => "tattoos",
            ItemType.THOITRANG_HUYHIEU => "badges",
            ItemType.VIP => "vip",
            // Costumes are pictured by their own animation frames.
            ItemType.THOITRANG_SKIN or ItemType.THOITRANG_CANH or ItemType.THOITRANG_CAM_TAY => null,
            _ => "icons",
        };
}
