/*
 * Asks about a friend request, whose own ID goes with the answer.
 */
namespace DongHanh.Client.Social;

public sealed class ItemKetBan : RequestRow
{
    public void SetInfo(int ID, PlayerInfoRespones info) =>
        Ask(info, "muốn kết bạn với bạn.", answer => Post($"TinNhanKetBans/{answer}").With("ID", ID));
}
