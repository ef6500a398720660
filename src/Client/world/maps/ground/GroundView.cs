namespace DongHanh.Client.World;

/// <summary>
/// Draws the chunks of ground that are in view, and has their neighbours painted before they come into it. While the
/// view stays put, the ground's recording is let go of; once it moves on, what a chunk records is kept again.
/// </summary>
sealed class GroundView : Node
{
    const float PrepareEvery = 1;

    // The recording takes several megabytes, and a view that stays put has all its ground painted long before this.
    const float RestAfterSeconds = 5;

    readonly GroundChunks chunks;
    Vector2 preparedAt = Vector2.PositiveInfinity;
    float preparedWhen;
    bool isResting;

    public GroundView(GroundChunks chunks)
    {
        (this.chunks, SortingOrder) = (chunks, WorldOrder.Ground);
        AddComponent(new OnOffBackgroundMap());
    }

    protected override void OnDraw(DrawList list)
    {
        var view = Stage.Current.Camera.View;
        var movedOn = Vector2.Distance(view.Centre, preparedAt) >= PrepareEvery;
        // Before the chunks in view are painted, which a view that has just come may do in this frame.
        if (movedOn)
            chunks.Wake();
        chunks.Draw(list, view);
        if (!movedOn)
        {
            if (!isResting && Time.Now - preparedWhen > RestAfterSeconds)
            {
                chunks.Rest();
                isResting = true;
            }
            return;
        }

        (preparedAt, preparedWhen, isResting) = (view.Centre, Time.Now, false);
        chunks.PrepareAround(view, list.Density / Sprite.UnitsPerWorldUnit);
    }
}
