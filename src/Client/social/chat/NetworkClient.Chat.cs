/*
 * Passes chat, sticker and friend-request events from the socket to the speech bubbles and the
 * chat window. A guild line goes to the window alone, while any other line needs a speaker who can
 * be found.
 */
namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    static void Hear(JsonData data)
    {
        var mes = data.Text("mes");
        // TryParse also accepts bare numbers, even ones without a member, so IsDefined has to turn
        // those away.
        if (!Enum.TryParse(data.Text("typeChat"), ignoreCase: true, out ChatType type) || !Enum.IsDefined(type))
            throw new WireException("The key \"typeChat\" names no channel.");
        if (type == ChatType.GUILD)
        {
            // Handled before the speaker is looked up, so a guild member who cannot be found is
            // still heard.
            UIChatManager.instance?.AddMess(mes, type);
            return;
        }
        if (FindPlayer(data.Text("IDSocket")) is not { } speaker)
            return;

        var (name, words) = (Markup.Literal(speaker.playerName.NamePlayer), ChatLine.Shown(mes));
        speaker.Chat(words);
        UIChatManager.instance?.AddMess($"<color=orange>[{name}]:</color> {words}", type);
    }

    partial void ListenToChat()
    {
        socket.On(EventSocket.CHAT, Hear);
        socket.On(
            EventSocket.CHAT_STICKER,
            data =>
                FindPlayer(data.TextOrDefault("IDSocket"))
                    ?.ChatSticker(data.TextOrDefault("idsticker"), data.TextOrDefault("groupID"))
        );
    }

    partial void ListenToFriends() => socket.On(EventSocket.KET_BAN, _ => UIChatManager.instance?.NewKetBan());
}
