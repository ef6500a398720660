namespace DongHanh.Client.World;

/// <summary>Flames that burn round their user for as long as the rage lasts.</summary>
[Template("Prefabs/Spells/CUONG_NO")]
public sealed class RageSpell : AuraSpell
{
    protected override bool IsLasting => true;

    protected override void Linger(float t) => base.Linger(3 * t);
}
