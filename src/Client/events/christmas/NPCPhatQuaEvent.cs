/*
 * Builds the snowman in its constructor: it stands at the noel-figure point of the MapMain file,
 * gets its animation frames, and carries a greeting placed from the figure's bounds.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.Events;

/// <summary>The snowman who comes to the village square with gifts for a while.</summary>
public sealed class NPCPhatQuaEvent : Node
{
    public NPCPhatQuaEvent()
    {
        (Name, SortingOrder) = ("objNPCPhatQuaEvent", WorldOrder.Standing);
        Position = MapFile.Load(nameof(MapScene.MapMain))!.Points["noel-figure"];
        var figure = Add(new NPCAnimation());
        // Find may give null for a frame; OfType drops it, so the animation gets just the frames
        // found.
        figure.SetSprite([
            .. Enumerable
                .Range(0, 4)
                .Select(frame => Stage.Current.Art.Find("npcs", $"snowman_{frame}"))
                .OfType<Sprite>(),
        ]);
        var greeting = Add(Pill(Caption("Quà Giáng sinh đây!").OneLine()));
        (greeting.Position, greeting.Pivot, greeting.SortingOrder) = (
            new(0, figure.Bounds.Max.Y),
            new(0.5f, 0),
            WorldOrder.Names
        );
    }
}
