using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>A villager who has no menu and says the lines of the map file in turn.</summary>
[Template("Prefabs/MapObjects/NPCChat")]
public sealed class NPCChat() : NPCBasic(null)
{
    const float SecondsPerLine = 6;

    // One for each line, so that a line is laid out once however often it is said.
    LocalChat[] bubbles = [];
    string[] contents = [];
    int indexChat;
    float spokeAt;

    protected override bool HasMenu => false;

    public override void Place(MapObject place)
    {
        base.Place(place);
        SetLook(place.Text("look"));
        contents = place.Text("lines").Split('|', StringSplitOptions.RemoveEmptyEntries);
        bubbles = Array.ConvertAll(contents, _ => Add(new LocalChat { IsActive = false, Position = OverHead }));
    }

    protected override void OnShown() => Say(0);

    protected override void OnFrame()
    {
        if (contents.Length > 0 && Time.Now - spokeAt >= SecondsPerLine)
            Say(indexChat = (indexChat + 1) % contents.Length);
    }

    void Say(int line)
    {
        spokeAt = Time.Now;
        foreach (var bubble in bubbles)
            bubble.SetActive(false);
        if (line < contents.Length)
            bubbles[line].Chat(contents[line]);
    }
}
