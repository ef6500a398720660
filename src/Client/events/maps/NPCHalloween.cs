namespace DongHanh.Client.Events;

/// <summary>The Halloween gate: to the world boss's field, where the bees swarm, or to Thủ Triều.</summary>
[Template("Prefabs/MapObjects/NPCHalloween")]
public sealed class NPCHalloween()
    : NPCBasicEvent("fortune-teller", "Đêm nay cổng âm mở, ai dám bước qua?", "Bãi Boss Thế Giới")
{
    public const string BossTheGioi = nameof(BossTheGioi);
    static readonly Vector2 Arrival = new(0, 3);

    // Where the gate lets out on the tide shore: the same spot, kept open on that map.
    static Vector2 NightGate => Content.Maps.MapFile.Load(nameof(MapScene.ThuTrieu))!.Points["night-gate"];

    public override void ClickShowUIDoiQua() => ClickVaoMap().Forget();

    public static async Task ClickVaoMap()
    {
        await Wait.Milliseconds(200);
        MapScenesManager.instance.LoadScene(BossTheGioi, GameSetting.posistionCameraInMainGame, Arrival);
    }

    public static async Task ClickThuTrieu()
    {
        await Wait.Milliseconds(200);
        MapScenesManager.instance.LoadScene(
            nameof(MapScene.ThuTrieu),
            GameSetting.posistionCameraInMainGame,
            NightGate
        );
    }

    protected override Widget[] Menu() =>
        [.. base.Menu().Take(1), Choice("Thủ Triều", ClickThuTrieu), .. base.Menu().Skip(1)];
}
