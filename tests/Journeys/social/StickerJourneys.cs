/*
 * Follows a sticker from download to answer: the chat's sticker button leads to a pack, its images
 * land in the machine's data, and a click on one sends it. A second player, binh, serves as
 * witness, since what binh receives shows what the server passed on. The counts hang together:
 * four images in each of two packs make the eight buttons expected later.
 */
namespace DongHanh.Journeys;

public sealed class StickerJourneys
{
    [Fact]
    public void A_pack_comes_from_the_sticker_button_and_a_sticker_sent_plays_over_the_head_and_is_answered()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        var binh = game.Neighbour("binh");
        game.Play(3);
        game.OpenChat("Thế giới");
        game.Click("Sticker");
        game.Play(3);
        game.Click("Tải thêm");
        game.See("Vịt Con Vui Vẻ");
        game.Picture("UISticker-download");
        game.Click(
            "Tải về",
            game.All<ItemTaiSticker>().Single(row => game.All<Label>(row).Any(label => label.PlainText.Contains("Vịt")))
        );
        game.Play(3);

        var sheets = game.Machine.Data;
        Assert.Equal(["10101", "10102", "10103", "10104"], sheets.Files(".png", "AniChatIcons", "101"));
        Assert.Equal(4, sheets.Files(".png", "AniChatIcons", "102").Count);

        // The popup is closed and opened again before the new pack's buttons are counted.
        game.Popup<UISticker>().Close();
        game.Click("Sticker");
        game.PlayUntil(() => game.All<StickerButton>().Count == 8, 5, "both packs are shown");
        game.Picture("UISticker");
        game.Click(game.All<StickerButton>()[0]);

        var sent = binh.Last("CHAT_STICKER");
        // The first button stands for the first image of pack 101, so both ids can be foretold.
        Assert.Equal(("10101", "101"), (sent.Text("idsticker"), sent.Text("groupID")));
        game.PlayUntil(
            () => game.Avatar.aniChat.Children.OfType<LocalChatSticker>().Any(b => b.IsActiveInTree),
            3,
            "the bubble"
        );
        game.Picture("LocalChatSticker");
        // The player's own sticker reached binh too, so the sender's id has to tell the resident's
        // answer apart.
        game.PlayUntil(
            () =>
                binh.All("CHAT_STICKER").Any(e => e.Text("IDSocket").StartsWith("resident", StringComparison.Ordinal)),
            5,
            "a resident answers"
        );
        game.Play(3.5f);
        // The bubble may remain among the children; what counts is that it is no longer active.
        Assert.DoesNotContain(game.Avatar.aniChat.Children.OfType<LocalChatSticker>(), b => b.IsActiveInTree);
    }
}
