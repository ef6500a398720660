using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>A game's keeper, of whom a map holds one, calling out the game in a bubble over its name.</summary>
public abstract class AnnouncingNPC<T> : NPCBasic
    where T : AnnouncingNPC<T>
{
    protected AnnouncingNPC(string look, string greeting)
        : base(look, greeting) => Add(Bubble);

    /// <summary>The keeper now on the map, for the game's screens and socket events to speak through.</summary>
    public static T? instance { get; private set; }

    protected LocalChat Bubble { get; } = new() { IsActive = false };

    public override void Place(MapObject place)
    {
        base.Place(place);
        Bubble.Position = OverHead;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
