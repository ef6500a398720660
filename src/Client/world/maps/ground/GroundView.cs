namespace DongHanh.Client.World;

/// <summary>Draws the chunks of ground that are in view, and has their neighbours painted before they come into it.</summary>
sealed class GroundView : Node
{
    const float PrepareEvery = 1;

    readonly GroundChunks chunks;
    Vector2 preparedAt = Vector2.PositiveInfinity;

    public GroundView(GroundChunks chunks)
    {
        (this.chunks, SortingOrder) = (chunks, WorldOrder.Ground);
        AddComponent(new OnOffBackgroundMap());
    }

    protected override void OnDraw(DrawList list)
    {
        var view = Stage.Current.Camera.View;
        chunks.Draw(list, view);
        if (Vector2.Distance(view.Centre, preparedAt) < PrepareEvery)
            return;

        preparedAt = view.Centre;
        chunks.PrepareAround(view, list.Density / Sprite.UnitsPerWorldUnit);
    }
}
