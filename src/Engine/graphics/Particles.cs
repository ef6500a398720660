namespace DongHanh.Engine.Graphics;

/// <summary>
/// Copies of one sprite, each left where it was emitted, turned and sorted as this node is, and fading away over its
/// life. A copy that has faded is used again.
/// </summary>
public sealed class Particles(Sprite sprite, float lifetime) : Node
{
    readonly List<(SpriteRenderer Mark, float Born)> live = [];

    /// <summary>The copies that are still to be seen.</summary>
    public int Count => live.Count;

    public void Emit(Vector2 worldPosition)
    {
        var mark = FindFaded() ?? Add(new SpriteRenderer(sprite));
        mark.SetActive(true);
        (mark.WorldPosition, mark.Color, mark.SortingOrder) = (worldPosition, Color.White, SortingOrder);
        live.Add((mark, Time.Now));
    }

    protected override void OnFrame()
    {
        for (var i = live.Count - 1; i >= 0; i--)
        {
            var (mark, born) = live[i];
            var age = (Time.Now - born) / lifetime;
            if (age < 1)
            {
                mark.Color = Color.White.Faded(1 - age);
                continue;
            }

            mark.SetActive(false);
            live.RemoveAt(i);
        }
    }

    SpriteRenderer? FindFaded()
    {
        foreach (var child in Children)
            if (child is SpriteRenderer { IsActive: false } mark)
                return mark;
        return null;
    }
}
