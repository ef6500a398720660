namespace DongHanh.Client.Social;

/// <summary>A watchtower's shot, which flies to its target and is gone once it gets there or the target is.</summary>
public sealed class SkillTruBan : Node
{
    const float Speed = 10;
    const float Arrived = 0.5f;

    Vector2 aim;
    Action? landed;

    public SkillTruBan()
    {
        SortingOrder = WorldOrder.Effects;
        Add(new SpriteRenderer(Art("effects/tower-bolt")) { Scale = new(0.8f) });
    }

    public Node? posTarget { get; private set; }

    /// <param name="aim">Where on the target it strikes, from its feet.</param>
    public void Fly(Node target, Vector2 aim, Action landed) =>
        (posTarget, this.aim, this.landed) = (target, aim, landed);

    protected override void OnFrame()
    {
        if (posTarget is not { IsShown: true })
        {
            Land(null);
            return;
        }

        var way = posTarget.WorldPosition + aim - WorldPosition;
        if (Math.Abs(way.X) > Arrived || Math.Abs(way.Y) > Arrived)
            WorldPosition += way.Length() <= Speed * Time.Delta ? way : Vector2.Normalize(way) * Speed * Time.Delta;
        else
            Land(landed);
    }

    void Land(Action? then)
    {
        (posTarget, landed) = (null, null);
        SetActive(false);
        then?.Invoke();
    }
}
