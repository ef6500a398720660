/*
 * Turns the buffalo to the right at the end of ReLoad, because Spawn has set every monster facing
 * left just before, and skips the base class's ResetBongPet.
 */
namespace DongHanh.Client.World;

/// <summary>The black buffalo, which comes facing right.</summary>
[Template("Prefabs/Enemies/trau_den")]
public sealed class BlackBullEnemy() : BossEnemyMonnoBehaviour("trau_den", leap: 0)
{
    public override void ReLoad(string IDSocket)
    {
        base.ReLoad(IDSocket);
        SetFace(false);
    }

    protected override void ResetBongPet() { }
}
