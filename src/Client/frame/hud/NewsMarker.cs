namespace DongHanh.Client.Frame;

/// <summary>The mark on a button's corner that says something new lies behind it. It starts hidden.</summary>
public sealed class NewsMarker : Image
{
    public NewsMarker()
        : base(Art("ui/icon-new")) => this.Sized(34).Floating(Anchor.TopRight, -4, 4).Hidden();
}
