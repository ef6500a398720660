/*
 * Walks through a guild's territory as a member: building, demolishing and moving with the
 * position picker, researching for the pet, and travelling on to the battle maps. A last journey
 * checks that a player without a guild is kept out by the client and sent back by the server.
 * Buildings reads the territory's nodes and MoveMarker stands in for dragging the picker's marker;
 * both need their screen or map to be open first. Positions are read from the picker before
 * confirming, then compared with where the building ends up.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class TerritoryJourneys : IDisposable
{
    readonly LiveWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void Members_build_a_tower_with_the_picker_pull_it_down_and_move_the_shop()
    {
        using var game = TestGame.Playing(wire);
        game.JoinOpenGuild();
        game.WalkTo<NPCSanhBangHoi>();
        game.Click("Lãnh địa");
        game.AwaitArrival();
        // Arriving on the map is not enough: the buildings are waited for separately before any is
        // used.
        game.PlayUntil(() => Buildings<NPCShopBang>().Any(shop => shop.IsActive), 3);
        game.Picture("LanhDiaBang");

        game.WalkTo(Buildings<NPCTruNhaChinh>().Single());
        game.Click("Xây dựng");
        game.See("Xây dựng: 4/6");
        game.See("30.000/20.000");
        game.Picture("UIXayDungGuild");
        game.Click(game.All<ItemXayDungGuild>()[0].btnXay);
        var picker = game.Popup<NPCChonViTri>();
        // The view is wide while a spot is being picked.
        Assert.Equal(15, game.Stage.Camera.HalfHeight);
        // Right at the middle stands the main pillar.
        game.Click("OK");
        game.Click("Có");
        game.See("Quá gần một công trình khác.");

        game.Click("Xây dựng");
        game.Click(game.All<ItemXayDungGuild>()[0].btnXay);
        // Neither the last refusal nor the pillar's menu shows through the wide view.
        Assert.False(UIThongBao.instance.IsShown);
        Assert.False(Buildings<NPCTruNhaChinh>().Single().objMenuPanel.IsShown);
        MoveMarker(game, picker, new(6, -4));
        game.Picture("NPCChonViTri-territory");
        // Taken before the confirmation, as the tower must stand exactly where the marker pointed.
        var spot = picker.GetWordPos();
        game.Click("OK");
        game.Click("Có");
        game.PlayUntil(() => Buildings<NPCThapCanh>().Any(tower => tower.IsActive), 3);
        var tower = Buildings<NPCThapCanh>().Single(tower => tower.IsActive);
        Assert.Equal(spot, tower.WorldPosition);
        // The 30.000 seen in the building screen less the price of 20.000.
        Assert.Equal(10000, game.OnServer(me => Guild.Of(me)!.Fund));
        game.Picture("LanhDiaBang-tower");

        game.WalkTo(tower);
        game.Click("Phá bỏ");
        game.See("Bạn có muốn xóa công trình này?");
        game.Click("Có");
        // The node is kept from before, so this sees that very tower go inactive.
        game.PlayUntil(() => !tower.IsActive, 3);

        var shop = Buildings<NPCShopBang>().Single(shop => shop.IsActive);
        game.WalkTo(shop);
        game.Click("Di chuyển");
        MoveMarker(game, picker, new(12, -2));
        var moved = picker.GetWordPos();
        game.Click("OK");
        game.See("Xác nhận di chuyển công trình?");
        game.Click("Có");
        // Searched by place and not by the node held above, so it doesn't matter whether the
        // shop's node moved or another took over.
        game.PlayUntil(() => Buildings<NPCShopBang>().Any(shop => shop.IsActive && shop.WorldPosition == moved), 3);
        game.Picture("LanhDiaBang-moved");
    }

    [Fact]
    public void Research_strengthens_the_carried_pet_and_the_teleporter_leads_to_the_battle_maps()
    {
        using var game = TestGame.Playing(wire);
        game.JoinOpenGuild();
        game.Travel(nameof(MapScene.LanhDiaBang), MapBangHoi.Arrival);
        // Read before the research, to have something to measure the rise against.
        var before = game.OnServer(me => me.CarriedPet!.Stats);
        game.WalkTo<NPCNghienCuuGuild>();
        // The button is named after the pet's class, which depends on the pet carried. Any class
        // but the first two falls to the last label.
        var kind = game.OnServer(me => me.CarriedPet!.Class) switch
        {
            PetClass.SATTHU => "Sát Thủ",
            PetClass.PHAPSU => "Pháp Sư",
            _ => "Chiến Binh",
        };
        game.Click($"Nghiên cứu {kind}");
        game.See("Nghiên cứu tiếp theo:");
        game.Picture("UINghienCuuGuild");
        game.Click("Nghiên cứu");
        game.Click("Có");
        game.PlayUntil(() => game.Popup<UINghienCuuGuild>().IsChange, 3);
        game.See("+1");
        var after = game.OnServer(me => me.CarriedPet!.Stats);
        Assert.True(after.Damage > before.Damage && after.Hp > before.Hp, $"{before} became {after}");
        Assert.Equal(9, game.OnServer(me => me.Count(ItemKind.Named("SO_TAY_NGHIEN_CUU"))));
        game.Click("close");

        game.WalkTo<NPCDichChuyenMapBang>();
        game.Picture("NPCDichChuyenMapBang");
        game.Click("Thủ Triều");
        game.AwaitArrival();
        Assert.Equal(nameof(MapScene.ThuTrieu), MapScenesManager.instance.KeyMap);
        game.Picture("ThuTrieu");
        // The teleporter stands in the territory, so the second trip has to start from there
        // again.
        game.Travel(nameof(MapScene.LanhDiaBang), MapBangHoi.Arrival);
        game.WalkTo<NPCDichChuyenMapBang>();
        game.Click("Bang Chiến");
        game.AwaitArrival();
        Assert.Equal(nameof(MapScene.BangChien), MapScenesManager.instance.KeyMap);
        game.Picture("BangChien");

        // The next battle fights with the researched numbers.
        game.Travel("LangTanThu0");
        game.Engage();
        game.Play(0.4f);
        // The client's pet in battle must carry the HP that the server worked out after the
        // research.
        Assert.Equal(after.Hp, game.Pet.poke.HP);
        game.Picture("battle-researched");
    }

    [Fact]
    public void Only_members_enter_a_guild_territory()
    {
        using var game = TestGame.Playing(wire);
        // Calls the entrance directly. The client itself declines, so the map is unchanged a step
        // later.
        NPCSanhBangHoi.VaoLanhDiaBang();
        game.Step();
        Assert.Equal(nameof(MapScene.MapMain), MapScenesManager.instance.KeyMap);

        // Asked all the same, the server turns the player back to the village.
        MapScenesManager.instance.LoadScene(nameof(MapScene.LanhDiaBang), Vector2.Zero, MapBangHoi.Arrival);
        // Both sides must agree on the village: the client's current map and the server's room.
        // The player may be missing on the server for a moment, which counts as not there yet.
        game.PlayUntil(
            () => MapScenesManager.instance.IsMapMain() && game.OnServer(me => me.Player?.Room.Map.Id) == "MapMain",
            5
        );
    }

    // As a drag of the marker would leave it: its point over that spot of the world.
    static void MoveMarker(TestGame game, NPCChonViTri picker, Vector2 spot)
    {
        // Turns the world spot into pixels and then into canvas units. The marker's point lies at
        // the menu's world position plus tfPoint, so the menu moves by the gap between the two.
        // With the menu at (2, 1), tfPoint (0, -1) and a target of (5, 0), the point is at (2, 0),
        // the shift is (3, 0) and the menu ends at (5, 1).
        var onCanvas = Vector2.Transform(spot, game.Stage.Camera.ToPixels) / game.Stage.Canvas.PixelsPerUnit;
        picker.tfMenu.Position += onCanvas - picker.tfPoint - picker.tfMenu.WorldPosition;
        game.Step(2);
    }

    /// <summary>
    /// Fails outside the territory, where there is no manager to ask. Inactive buildings are
    /// included, so callers test IsActive where it matters.
    /// </summary>
    static List<T> Buildings<T>() => [.. LanhDiaBangManager.instance!.Children.OfType<T>()];
}
