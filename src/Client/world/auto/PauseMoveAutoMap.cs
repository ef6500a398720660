namespace DongHanh.Client.World;

/// <summary>Placed on a map where auto-play must stand still.</summary>
[Template("Prefabs/MapObjects/PauseMoveAutoMap")]
public sealed class PauseMoveAutoMap : Node
{
    protected override void OnFrame() => AutoManager.instance?.IsPaused = true;
}
