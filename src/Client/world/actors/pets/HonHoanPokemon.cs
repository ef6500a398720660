namespace DongHanh.Client.World;

/// <summary>The soul ring that lies under a pet.</summary>
public sealed class HonHoanPokemon : SpriteRenderer
{
    public void SetInfo(string iconID)
    {
        Sprite = SpriteManager.instance.GetHonHoanPokemon(iconID);
        MoveFirst();
    }

    protected override Matrix3x2 Flourish() =>
        Matrix3x2.CreateScale(1 + 0.05f * Ease.Wave(Time.Now / 2), WorldPosition);
}
