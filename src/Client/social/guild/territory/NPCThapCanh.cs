namespace DongHanh.Client.Social;

/// <summary>A watchtower, which the guild may pull down. On the server's word it aims at an intruder and shoots it.</summary>
[Template("Prefabs/ANews/BangHoiGames/LanhDiaBangs/THAP_CANH")]
public sealed class NPCThapCanh : NPCNhaBangHoiBasic
{
    const float LineWidth = 0.06f;

    // Aimed at the middle of a body rather than its feet.
    static readonly Vector2 BodyHeight = new(0, 0.9f);

    readonly Node tfStarLine = new() { Position = new(0, 2.9f) };
    readonly Node hits = new() { SortingOrder = WorldOrder.Effects };

    public NPCThapCanh()
        : base("THAP_CANH", "Tháp Canh", "Tháp canh giữ lãnh địa.")
    {
        Add(tfStarLine);
        Add(lineRenderer);
        Add(hits);
    }

    public LineRenderer lineRenderer { get; } =
        new()
        {
            Width = LineWidth,
            Color = Color.Hex("#e0503a").Faded(0.8f),
            SortingOrder = WorldOrder.Effects,
        };

    public Node? targetEnemy { get; private set; }
    public string IDSocketEnemyTarget { get; private set; } = "";

    public Vector2 Muzzle => tfStarLine.WorldPosition;

    public void SetEnemyTarger(Node? target, string IDSoket)
    {
        IDSocketEnemyTarget = IDSoket;
        targetEnemy = target;
        if (target is null)
            lineRenderer.Points.Clear();
        else
            lineRenderer.Span(tfStarLine.Position, ToLocal(target.WorldPosition + BodyHeight));
    }

    public void KillEnemy(string IDSocket)
    {
        if (IDSocket == IDSocketEnemyTarget)
            SetEnemyTarger(null, "");
    }

    /// <summary>Sends a shot from the muzzle to <paramref name="target"/>, which shows the blow when it lands.</summary>
    public void TruBanAttack(Node target, int power)
    {
        var shot = PoolObjectManager.instance.CreateObj<SkillTruBan>("objSkillTru", Parent ?? this);
        var to = target.WorldPosition + BodyHeight;
        var way = to - Muzzle;
        var direction = way.Length() > 0.00001f ? Vector2.Normalize(way) : Vector2.Zero;
        shot.WorldPosition = Muzzle;
        shot.Rotation = MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI;
        shot.Fly(target, BodyHeight, () => ShowHit(target, power));
    }

    protected override Widget[] Menu() => [Choice("Phá bỏ", ClickPhaBoCongTrinh)];

    protected override void OnHidden()
    {
        base.OnHidden();
        SetEnemyTarger(null, "");
    }

    protected override void OnLateFrame()
    {
        if (targetEnemy is null)
            return;

        if (!targetEnemy.IsShown)
        {
            SetEnemyTarger(null, "");
            return;
        }

        var at = targetEnemy.WorldPosition + BodyHeight;
        lineRenderer.Span(tfStarLine.Position, ToLocal(at));
        figure.FlipX = WorldPosition.X > at.X;
    }

    void ShowHit(Node target, int power)
    {
        hits.WorldPosition = target.WorldPosition + new Vector2(0, 2.6f);
        PoolObjectManager.instance.CreateShowDame(hits).Show($"-{power.ToStringN0()}", false, 1);
    }
}
