namespace DongHanh.Client.World;

/// <summary>A monster that is drawn by clips.</summary>
[Template("Prefabs/Enemies/chantinh")]
public class BossEnemyMonnoBehaviour : EnemyMonoBehaviour
{
    public BossEnemyMonnoBehaviour()
        : this("chantinh", leap: 1.2f) { }

    /// <param name="leap">How high its attack carries it.</param>
    protected BossEnemyMonnoBehaviour(string species, float leap)
        : base(new SpriteRenderer())
    {
        var clips = DrawByClips(species);
        clips.Animator[CreatureClips.Attack] = clips.Strike(leap);
    }

    public override void ReLoad(string IDSocket)
    {
        base.ReLoad(IDSocket);
        StopAnimation(true);
    }

    public override void MOVE_ATTACK() => ani?.Trigger(CreatureClips.Attack);
}
