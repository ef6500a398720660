namespace DongHanh.Client.MiniGames;

/// <summary>An animal that walks to and fro across the gold field until a hook catches it.</summary>
public sealed class ItemAnimalDaoVang : Node
{
    public ItemAnimalDaoVang()
    {
        SortingOrder = WorldOrder.Flat;
        tfR = Add(new SpriteRenderer(Art("digging/catch")) { Color = Color.White.Faded(0.35f) });
        tfAvatar = Add(new Node());
        spriteAvatar = tfAvatar.Add(new SpriteRenderer());
    }

    public Node tfAvatar { get; }
    public SpriteRenderer tfR { get; }
    public SpriteRenderer spriteAvatar { get; }
    public Vector2 dir { get; private set; } = new(1, 0);
    public float speed { get; private set; } = 4;
    public float minX { get; private set; } = -5;
    public float maxX { get; private set; } = 5;

    public void SetInfo(NPCMapDaoVang.DataMap data)
    {
        spriteAvatar.Sprite = Stage.Current.Art.Find("digging", data.iconid);
        tfAvatar.Scale = new(data.scale, data.scale);
        tfR.Scale = new(2 * data.r, 2 * data.r);
        (dir, speed, minX, maxX) = (new(data.face, 0), data.speed, data.minX, data.maxX);
        // From the field's middle, as its turning points are: it has walked since the server placed it.
        Position = new(data.x + data.elapsed * data.speed * data.face, data.y);
        spriteAvatar.FlipX = data.face == 1;
    }

    protected override void OnFrame()
    {
        Position += dir * speed * Time.Delta;
        if (Position.X >= maxX)
            Turn(-1);
        else if (Position.X <= minX)
            Turn(1);
    }

    public void Stop() => speed = 0;

    // The animals are drawn facing the way they first crawl out, to the left.
    void Turn(int face)
    {
        dir = new(face, 0);
        spriteAvatar.FlipX = face == 1;
    }
}
