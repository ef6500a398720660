/*
 * Sends the local player's requests for fights and acts on the answers. CheckAttack asks about an
 * enemy on the map and either begins the countdown or undoes the check. SendPK and SendSolo share
 * Challenge, which puts the player in WAIT and listens for a refusal. Both ways lead a refusal to
 * Refused, which makes the player idle again and shows the server's message, if there is one.
 */
namespace DongHanh.Client.World;

/// <summary>Asks the server for fights, and holds the local player still until it has answered.</summary>
public sealed class BroadGameMamager : Manager<BroadGameMamager>
{
    static readonly Vector2 positionTimeBeginAttack = new(-1, 0);

    /// <summary>What the last battle check was about, unless it was refused.</summary>
    public Charactor? enemyAtack { get; private set; }

    public void CheckAttack(Charactor enemy)
    {
        // Set before the answer is in; a refusal empties it again, and an acceptance leaves it for
        // the battle.
        enemyAtack = enemy;
        CheckMapError.instance.StartCheck();
        AwaitVerdict(enemy).Forget();
    }

    public void SendPK(string IDPlayer, string IDSocket) =>
        Challenge(EventSocket.PK, new { IDPlayer, IDSocket }, refusal: EventSocket.PK).Forget();

    /// <param name="sotiencuoc">The stake in gems; 0 for none.</param>
    public void SendSolo(string IDSolo, int sotiencuoc) =>
        Challenge(EventSocket.MOI_SOLO, new { IDPlayer = IDSolo, sotiencuoc }, refusal: EventSocket.SOLO).Forget();

    // An accepted challenge gets no reply: the battle simply begins.
    static async Task Challenge<T>(string ev, T payload, string refusal)
    {
        // Listening starts before the request goes out, so that a quick refusal is not missed.
        var reply = NetworkClient.socket.Next(refusal);
        GameManager.player.status = PlayerStatus.WAIT;
        NetworkClient.socket.EmitObject(ev, payload);
        Refused(await reply);
    }

    static void Refused(JsonData reply)
    {
        GameManager.player.status = PlayerStatus.IDE;
        if (reply.Has("mes"))
            ErrorNotice(reply.Text("mes"));
    }

    static void BeginCountdown(Charactor enemy)
    {
        var player = GameManager.player;
        player.FacePlayer = false;
        player.SetIde();
        Controls.instance.StopInput();
        GameManager.instance.ShowMenuTienIch(true);
        // Hangs on the player but is placed by the enemy: with the enemy at (5, 2), it stands at
        // (4, 2) in the world.
        PoolObjectManager.instance.CreateObj<UITimeBeginAttack>("objTimeBeginAttack", player.aniT).WorldPosition =
            enemy.WorldPosition + positionTimeBeginAttack;
        PopupManage.Open<UIPlayerMenuAttack>();
    }

    async Task AwaitVerdict(Charactor enemy)
    {
        var reply = await NetworkClient.socket.AskAsJson(EventSocket.CHECKACTTACK, enemy.IDSocket);
        if (reply.BoolOrDefault("status"))
        {
            BeginCountdown(enemy);
            return;
        }

        enemyAtack = null;
        CheckMapError.instance.Stop();
        AutoManager.instance?.SetErrorMoveAttack();
        Refused(reply);
    }
}
