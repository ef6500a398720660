namespace DongHanh.Client.World;

/// <summary>Makes its user half as large again.</summary>
[Template("Prefabs/Spells/KHONG_LO_HOA")]
public sealed class KHONG_LO_HOA : AuraSpell
{
    Vector2? scaleBefore;

    protected override bool IsLasting => true;
    protected override float RestingOpacity => 0.5f;

    public override void SetEnemy(string iDSocketEnemy)
    {
        base.SetEnemy(iDSocketEnemy);

        // A second growth would remember the giant size as the true one.
        HideEarlierCopies();
        Wait.Seconds(0.1f, WhileShown).OnCompleted(Grow);
    }

    protected override void OnHidden()
    {
        if (scaleBefore is { } scale)
            Poke?.Scale = scale;
        scaleBefore = null;
        base.OnHidden();
    }

    void Grow()
    {
        scaleBefore = Poke?.Scale;
        Poke?.Scale = new(1.5f);
    }
}
