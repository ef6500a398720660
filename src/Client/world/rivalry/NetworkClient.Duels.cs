/*
 * Turns a duel invitation from the socket into a yes-or-no dialog with a time limit, and tells the
 * server only of a yes. A challenger not found in serverPlayer is ignored.
 */
namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    const int InvitationMilliseconds = 5000;

    static async Task OfferDuel(JsonData data)
    {
        if (!serverPlayer.TryGetValue(data.Text("ID"), out var challenger))
            return;

        // Read now: the avatar is pooled, and may be somebody else's by the time of the answer.
        var (IDPlayer, stake) = (challenger.IDPlayer, data.Int("sotiencuoc"));
        var terms = stake == 0 ? "" : $" với mức cược: {stake.ToStringN0()}<sprite name=ngoc>";
        var dialog = PopupManage.CreateUIXacNhanYesNo();
        var question = $"{Markup.Literal(challenger.playerName.NamePlayer)} muốn solo với bạn{terms}";
        // Not awaited yet: the timer below has to start while the question is still open.
        var answer = dialog.Ask(_ => question, presses: 1, "Có", showNo: true);
        Wait.Milliseconds(InvitationMilliseconds, dialog.Question).OnCompleted(() => dialog.SetActive(false));
        if (await answer)
            socket.EmitObject(EventSocket.SOLO, new { IDPlayer });
    }

    partial void ListenToDuels() => socket.On(EventSocket.MOI_SOLO, OfferDuel);
}
