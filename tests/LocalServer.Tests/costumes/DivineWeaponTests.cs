/*
 * Follows weapons and mounts through the ThanKhis requests: forging in the shop, wearing, raising
 * by a star, taking off and throwing away. The first test compares the materials and gems spent
 * with the result, the second checks who may do what and in which order.
 */
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

public sealed class DivineWeaponTests : ServerTest
{
    [Fact]
    public async Task The_forge_makes_a_weapon_from_its_recipe_that_is_worn_and_raised_a_star()
    {
        var an = await Join();
        // Single also asserts that the shop offers exactly one recipe; its ID is then bought like
        // any other shop item.
        var recipe = (await an.Json("GET ShopItem?type=THAN_KHI")).AsArray().Single()!;
        var (claws, tusks) = Read(
            an,
            me => (me.Count(ItemKind.Named("CANG_CUA")), me.Count(ItemKind.Named("NANH_HEO_RUNG")))
        );
        await an.Ok(
            "POST ShopItem/shop-buy",
            new
            {
                id = (int)recipe["ID"]!,
                soluong = 1,
                maruonghas = "_",
            }
        );
        var weapon = (await an.Json("GET ThanKhis")).AsArray().Single()!;
        var id = (int)weapon["ID"]!;
        await an.Ok($"POST ThanKhis/weared?itemID={id}&type=THAN_KHI");

        // Fetched before the upgrade, so it foretells the next star: Lv and DamageBuff here must
        // equal those of the worn weapon afterwards.
        var preview = await an.Json($"GET ThanKhis/GetChiSoItemCuongHoa?IDItem={id}");
        await an.Ok(
            "POST ThanKhis/up",
            new
            {
                ItemID = id,
                Maruonghas = "_",
                Type = 106,
            }
        );
        await an.Settle();
        var worn = (await an.Json($"GET ThanKhis/weared?IDPlayer={an.PlayerId}")).AsArray().Single()!;

        Assert.Equal(
            (claws - 10, tusks - 5),
            Read(an, me => (me.Count(ItemKind.Named("CANG_CUA")), me.Count(ItemKind.Named("NANH_HEO_RUNG"))))
        );
        Assert.Equal((1, 1), ((int)worn["Lv"]!, (int)preview["Lv"]!));
        Assert.Equal((int)preview["DamageBuff"]!, (int)worn["DamageBuff"]!);
        Assert.Contains("1 sao", (string)preview["Description"]!);
        // The price of the upgrade reaches the player as a pushed change of -50, which is why
        // Settle comes before this.
        Assert.Equal(-50, (int)an.One("ADD_COIN")["coin"]!);
    }

    [Fact]
    public async Task A_mount_is_dismounted_and_then_thrown_away_but_never_by_a_stranger()
    {
        var (an, other) = (await Join(), await Join("binh"));
        // Puts the mount straight into the table and rides it, so the test starts with a worn
        // mount and no purchase.
        Arrange(an, me => me.World.Table<Mount>().Add(new() { OwnerId = me.Id, BreedId = "ngua" }).Ride());
        var mount = (int)(await an.Json("GET ThanKhis")).AsArray().Single()!["ID"]!;

        await other.Refused($"POST ThanKhis/thao?itemID={mount}&type=THOITRANG_THUCUOI");
        // Even the owner is refused while the mount is ridden; the same request succeeds once it
        // has been taken off.
        await an.Refused($"DELETE ThanKhis?itemID={mount}&type=THOITRANG_THUCUOI&maruonghas=_");
        await an.Ok($"POST ThanKhis/thao?itemID={mount}&type=THOITRANG_THUCUOI");
        Assert.Equal("[]", await an.Ok($"GET ThanKhis/weared?IDPlayer={an.PlayerId}"));
        await an.Ok($"DELETE ThanKhis?itemID={mount}&type=THOITRANG_THUCUOI&maruonghas=_");
        Assert.Equal("[]", await an.Ok("GET ThanKhis"));
    }
}
