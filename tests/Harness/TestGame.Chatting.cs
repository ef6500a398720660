using DongHanh.LocalServer;

namespace DongHanh.Harness;

public sealed partial class TestGame
{
    /// <summary>A second player, who appears beside the first in the village.</summary>
    public Bot Neighbour(string name)
    {
        var bot = new Bot((LiveWire)Wire, name).Join(Rooms.Village, Avatar.Position.X + 3, Avatar.Position.Y);
        PlayUntil(() => NetworkClient.serverPlayer.ContainsKey(bot.SocketId));
        return bot;
    }

    public void OpenChat(string tab)
    {
        Click("Trò chuyện");
        Click(tab, Popup<UIChatManager>());
    }

    /// <summary>Types a line into the world tab and presses Enter.</summary>
    public void Say(string line)
    {
        OpenChat("Thế giới");
        Type("Nhập tin nhắn", line);
        Press(Key.Enter);
    }
}
