/*
 * Tests the bar of quick item slots over a scripted wire: clicks, drags and auto-play send
 * USE_VATPHAM messages, and Answer pushes the replies. The constructor puts item 7 (five of it)
 * and item 8 (one) on the bar, and the tests count on them filling the first two slots in that
 * order. The bar has one use in flight at a time, so a second click waits for a reply or for a
 * timeout.
 */
namespace DongHanh.Client.Tests.Frame;

public sealed class QuickSlotTests : IDisposable
{
    const string Use = "USE_VATPHAM";

    readonly ScriptedWire wire = new();
    readonly TestGame game;

    public QuickSlotTests()
    {
        game = TestGame.Playing(wire);
        Bar.AddItem(Potion(7, "BINH_MAU", 5));
        // The fraction is there to be dropped: ClickAutoHPMP returns 30 for 30.7.
        Bar.AddItem(new(Potion(8, "BINH_MANA", 1)) { Attributes = """{"ADD_MP":30.7}""" });
    }

    static UIMenuPhai Bar => UIMenuPhai.instance!;
    IReadOnlyList<ItemMenuPhai> Slots => game.All<ItemMenuPhai>();
    IEnumerable<int> Used => wire.EmitsOf(Use).Select(use => use.Int("IDItem"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachReplyCountsOnItsOwnSlot()
    {
        game.Click(Slots[0]);
        game.Click(Slots[1]);
        Assert.Equal([7], Used);

        // A reply carries no item ID, so it belongs to the use that is waiting. The first one
        // takes slot 0 from 5 to 4 and lets item 8 be sent.
        Answer(true);
        Assert.Equal([7, 8], Used);
        Answer(false);

        Assert.Equal(["4", "", "", ""], Slots.Select(slot => slot.QuantityText));
        Assert.Equal("Hết rồi", game.Notice);
    }

    [Fact]
    public void AutoPlayDrinksTheFirstPotionOfAKindAndIsToldWhatItRestores()
    {
        Assert.Equal((5, 1), (Bar.GetSLHP(), Bar.GetSLMP()));
        Assert.Equal(30, Bar.ClickAutoHPMP(IsHP: false));
        Assert.Equal([8], Used);
    }

    [Fact]
    public void ALostReplyHoldsTheBarOnlyForAWhile()
    {
        game.Click(Slots[0]);
        game.Click(Slots[1]);
        // With no reply at all, the waiting use of item 8 goes out within 3.1 seconds.
        game.Play(3.1f);

        Assert.Equal([7, 8], Used);
    }

    [Fact]
    public void TheCooldownStopsAClickButNotADrag()
    {
        game.Click(Slots[0]);
        Answer(true);
        game.Click(Slots[0]);
        Assert.Single(Used);

        var pixel = new Vector2(300, 400);
        game.Drag(Slots[0], pixel);
        game.Step();

        // The second message comes from the drag, sent while the click was still refused. It
        // carries the drop pixel converted to world coordinates.
        var (use, point) = (wire.EmitsOf(Use)[1], game.Stage.Camera.ToWorld(pixel));
        Assert.Equal((1, point.X, point.Y), (use.Int("soluong"), use.Float("posX"), use.Float("posY")));
    }

    [Fact]
    public void AFailedRestoreDoesNotWipeTheStoredBar()
    {
        Bar.SetActive(false);
        PopupManage.instance.DesTroyGameObject(nameof(UIMenuPhai));
        Assert.Equal("7,8", SaveLocalSettingManager.saveSettingGame.KhoItemMenu);

        wire.Fail("GET Inventory/listId");
        PopupManage.Open<UIMenuPhai>();
        game.Step(5);
        // Hiding the bar after its list failed to load must leave the stored IDs alone, or the
        // player's slots would be lost.
        Bar.SetActive(false);

        Assert.Single(wire.RequestsTo("GET Inventory/listId"));
        Assert.Equal("7,8", SaveLocalSettingManager.saveSettingGame.KhoItemMenu);
        Assert.Equal("", game.Notice);
    }

    static InventoryRespones Potion(int id, string icon, int count) =>
        new()
        {
            ID = id,
            Quantity = count,
            Type = ITEM_TYPE.INATTACK,
            Description = Json.Write(new { IconID = icon }),
        };

    void Answer(bool status)
    {
        wire.Push(Use, new { status, mes = "Hết rồi" });
        game.Step(2);
    }
}
