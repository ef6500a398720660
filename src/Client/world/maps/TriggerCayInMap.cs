namespace DongHanh.Client.World;

/// <summary>Turns a tree or a roof see-through while the local player stands behind it.</summary>
public sealed class TriggerCayInMap : Component
{
    SpriteRenderer? sprite;

    protected override void OnCreated()
    {
        sprite = Node as SpriteRenderer;
        Enabled = sprite is not null;
    }

    protected override void OnTriggerEnter(Node other) => Tint(other, GameSetting.colorTriggerCay);

    protected override void OnTriggerExit(Node other) => Tint(other, Color.White);

    // A map is kept for the next visit, and may be left from behind a tree.
    protected override void OnHidden() => sprite?.Color = Color.White;

    void Tint(Node other, Color color)
    {
        if (other.Tag == KEY_OnTriggerEnter2D.Player && NetworkClient.IsLocalPlayer(other))
            sprite?.Color = color;
    }
}
