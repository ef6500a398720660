/*
 * Sets up the boar king with its own clips and a low leap of 0.4, and skips the base class's
 * ResetBongPet.
 */
namespace DongHanh.Client.World;

/// <summary>The boar king.</summary>
[Template("Prefabs/Enemies/heo_chua")]
public sealed class BossHeo() : BossEnemyMonnoBehaviour("heo_chua", leap: 0.4f)
{
    protected override void ResetBongPet() { }
}
