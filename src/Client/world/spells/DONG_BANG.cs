namespace DongHanh.Client.World;

/// <summary>A block of ice that holds its bearer still. The server has the victim "use" it.</summary>
[Template("Prefabs/Spells/BI_DONG_BANG")]
public sealed class DONG_BANG : AuraSpell
{
    protected override string ArtName => nameof(DONG_BANG);
    protected override bool IsLasting => true;
    protected override float RestingOpacity => 0.9f;

    public override void SetEnemy(string iDSocketEnemy) { }

    protected override void Linger(float t) => Shape.Flash = 0.08f * Ease.Arc(t);

    protected override void OnShown()
    {
        base.OnShown();
        Wait.Seconds(GameSetting._waitForSeconds0_3, WhileShown).OnCompleted(() => Poke?.StopAnimation(false));
    }

    protected override void OnHidden()
    {
        Poke?.StopAnimation(true);
        base.OnHidden();
    }
}
