namespace DongHanh.Client.MiniGames;

/// <summary>A find that lies still on the gold field; a bomb goes up in a flash when it is taken away.</summary>
public sealed class ItemDaoVang : Node
{
    const float BlastSeconds = 0.3f;

    public ItemDaoVang()
    {
        SortingOrder = WorldOrder.Flat;
        tfR = Add(new SpriteRenderer(Art("digging/catch")) { Color = Color.White.Faded(0.35f) });
        avatar = Add(new SpriteRenderer());
        objAniDestroy = Add(new SpriteRenderer(Art("digging/blast")) { Scale = new(2.4f) });
    }

    public SpriteRenderer avatar { get; }

    /// <summary>A ring one unit across: its scale is the diameter of the find's catch.</summary>
    public SpriteRenderer tfR { get; }
    public SpriteRenderer objAniDestroy { get; }
    public bool isTNT { get; private set; }

    protected override void OnShown() => objAniDestroy.SetActive(false);

    public void SetInfo(string iconID, float scale, float r, bool istnt)
    {
        // A find whose icon this client lacks is still caught: its ring shows where it lies.
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, ITEM_TYPE.NULL);
        avatar.Scale = new(scale, scale);
        tfR.Scale = new(2 * r, 2 * r);
        isTNT = istnt;
        objAniDestroy.SetActive(false);
    }

    public void PlayAniDestroy()
    {
        if (!isTNT)
        {
            SetActive(false);
            return;
        }

        objAniDestroy.SetActive(true);
        avatar.SetActive(false);
        Wait.Seconds(BlastSeconds, WhileShown).OnCompleted(() => SetActive(false));
    }
}
