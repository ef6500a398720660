using DongHanh.Content.Catalogue;
using DongHanh.Content.Maps;

namespace DongHanh.Client.Events;

/// <summary>The child who carries a lantern up and down the fairground, and keeps the festival's exchange list.</summary>
[Template("Prefabs/MapObjects/NPCRuocDen")]
public sealed class NPCRuocDen : NPCBasicEvent
{
    const string Look = "lantern-child";

    public NPCRuocDen()
        : base(Look, "Tùng dinh dinh! Góp cỗ trông trăng với em không?", "Đổi quà")
    {
        var points = MapFile.Load(Festival.HostedBy(nameof(NPCRuocDen)).Visits!.Map)!.Points;
        var stops = points
            .Where(point => point.Key.StartsWith("event-", StringComparison.Ordinal))
            .Select(point => point.Value);
        IsPasserBy = true;
        AddComponent(new NPCMove([.. stops], figure, FramesOf($"{Look}-walk"), FramesOf(Look)));
    }
}
