using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>A villager who has no menu and says the lines of the map file in turn.</summary>
[Template("Prefabs/MapObjects/NPCChat")]
public sealed class NPCChat() : NPCBasic(null)
{
    const int timeDelay = 6000;

    readonly LocalChat chat = new() { IsActive = false };
    string[] contents = [];
    int indexChat;

    public override void Place(MapObject place)
    {
        base.Place(place);
        SetLook(place.Text("look"));
        contents = place.Text("lines").Split('|', StringSplitOptions.RemoveEmptyEntries);
        Add(chat).Position = new(0, Silhouette.Max.Y - WorldPosition.Y);
    }

    public override void OpenMenu() { }

    public override void Close() { }

    protected override void OnShown()
    {
        if (contents.Length > 0)
            ShowChatMessages().Forget();
    }

    async Task ShowChatMessages()
    {
        chat.Chat(contents[0]);
        while (true)
        {
            await Wait.Milliseconds(timeDelay, WhileShown);
            indexChat = (indexChat + 1) % contents.Length;
            chat.Chat(contents[indexChat]);
        }
    }
}
