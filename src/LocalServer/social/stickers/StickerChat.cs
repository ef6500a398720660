/*
 * Checks that a sticker belongs to the named pack, broadcasts it to the sender's room, and after a
 * delay lets a random idle resident there show a random sticker. Residents' own stickers get no
 * answer, so they cannot set each other off.
 */
namespace DongHanh.LocalServer;

/// <summary>A sticker played over its sender in the room; an idle resident there answers a player with one of its own.</summary>
sealed class StickerChat(World world)
{
    [On("CHAT_STICKER")]
    void Send(Player player, string id, string group)
    {
        Require(StickerPack.Holding(id) is { } pack && pack.Id == group, "Không có sticker này.");
        Show(player, id, group);
        if (player.IsResident)
            return;

        // Captured now, so the answer stays in this room even if the player has moved on by then.
        var room = player.Room;
        world.After(
            2,
            () =>
            {
                var idle = Array.FindAll(room.Players, other => other is { IsResident: true, Activity: Activity.IDE });
                if (idle.Length == 0)
                    return;

                var pack = world.Dice.Pick(StickerPack.All);
                Show(world.Dice.Pick(idle), world.Dice.Pick(pack.Stickers), pack.Id);
            }
        );
    }

    static void Show(Player sender, string id, string group) =>
        sender.Room.Broadcast(
            "CHAT_STICKER",
            new
            {
                IDSocket = sender.SocketId,
                idsticker = id,
                groupID = group,
            }
        );
}
