namespace DongHanh.Client.World;

/// <summary>The ice crab, which scuttles along the ground.</summary>
[Template("Prefabs/Enemies/cua_bang")]
public sealed class BossCuaBangDong() : BossEnemyMonnoBehaviour("cua_bang", leap: 0);
