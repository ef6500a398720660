namespace DongHanh.Client.World;

/// <summary>A cocoon; a new one replaces the one before.</summary>
[Template("Prefabs/Spells/KYNANG_HOAKEN")]
public sealed class HoaKen : AuraSpell
{
    protected override bool IsLasting => true;
    protected override float RestingOpacity => 0.45f;

    public override void SetEnemy(string iDSocketEnemy)
    {
        base.SetEnemy(iDSocketEnemy);
        HideEarlierCopies();
    }
}
