/*
 * Chooses what auto-play goes after, and gives it up when it takes too long. OnFrame passes a row
 * of gates (stall clock, pet, fitness, map, server lag) and only then advances timeDelay, which
 * from three seconds on leads to Decide. Decide reads IsPaused, vproi, enemy and IsMove as the
 * state of the hunt, and resumes, waits, searches or gives up. Search names its target to the
 * server through Approach.
 */
namespace DongHanh.Client.World;

// What is decided in each frame: first the pet's health and the map, then every three seconds the next target.
public sealed partial class AutoManager
{
    const float timeStopDoMap = 120;
    const float DecisionSeconds = 3;
    const float TimeDelayFind = 10;
    const float DropPatienceSeconds = 12;
    const float FarthestMonster = 100;

    Charactor? enemy;
    bool IsMove;
    bool IsSendCheckError;
    float timeCheckError;
    float timeCheckHetVeAuto;

    public bool IsPaused { get; set; }

    /// <summary>The drop that is being fetched; other drops ignore the avatar meanwhile.</summary>
    public VatPhamRoi? vproi { get; set; }

    /// <summary>Since the last decision.</summary>
    public float timeDelay { get; private set; }

    /// <summary>Since the server last showed a sign of life.</summary>
    public float timeLagMap { get; set; }

    public void SetErrorMoveAttack() => enemy = null;

    /// <summary>
    /// Twelve is already past the three-second mark, so the next frame that passes the gates calls
    /// Decide, which ends the pause; a search can follow three seconds later.
    /// </summary>
    public void SetNullVatPham(string IDVatPham)
    {
        if (vproi?.ID != IDVatPham)
            return;

        (vproi, IsPaused, IsMove, timeDelay) = (null, true, true, DropPatienceSeconds);
        autoFarm?.ClearTarget();
    }

    protected override void OnFrame()
    {
        // timeCheckError returns to 0 only in a frame that passes every gate below, so 120 seconds
        // without one log the player out.
        if (HasStalled(timeCheckError += Time.Delta) || !GameManager.HasPlayer)
            return;

        if (pokemon is null || pokemon.IDSocket != NetworkClient.IDSocket_Local)
        {
            pokemon = GameManager.player.pokemon;
            return;
        }

        // The order matters: the lag clock advances only when the pet is fit and the map is right,
        // so healing and travel do not count as server silence.
        if (
            !IsFitToHunt(pokemon)
            || !(IsAutoVuotAi ? WaitMoveVuotAi() : MoveToMapAuto(pokemon))
            || HasStalled(timeLagMap += Time.Delta)
        )
            return;

        timeCheckError = 0;
        timeDelay += Time.Delta;
        if (timeDelay >= DecisionSeconds)
            Decide();
    }

    static void Approach(Node target, string TargetId, bool IsVatPham)
    {
        NetworkClient.socket.EmitObject(EventSocket.TARGET_AUTO, new { TargetId, IsVatPham });
        GameManager.player.FacePlayer = target.WorldPosition.X < GameManager.player.WorldPosition.X;
    }

    /// <summary>
    /// Once tripped, IsSendCheckError stays true, so the logout is asked for once and the loop
    /// stays shut.
    /// </summary>
    bool HasStalled(float seconds)
    {
        if (seconds >= timeStopDoMap && !IsSendCheckError)
        {
            IsSendCheckError = true;
            GameManager.instance.Logout();
        }
        return IsSendCheckError;
    }

    /// <summary>
    /// From -2 the clock needs five seconds to reach Decide, which lifts the pause, and three more
    /// to reach a search.
    /// </summary>
    void Pause()
    {
        (enemy, IsPaused, IsMove, timeDelay, timeMoveMap, timeLagMap) = (null, true, true, -2, -2, 0);
        autoFarm?.ClearTarget();
    }

    /// <summary>
    /// Choosing a target does not reset timeDelay, so Decide then runs in each frame that passes
    /// the gates: a monster picked at 3 is given up at 10, about seven seconds later, and a drop at
    /// 12.
    /// </summary>
    void Decide()
    {
        if (IsPaused)
            (timeDelay, IsPaused, IsMove) = (0, false, false);
        else if (vproi is not null)
        {
            if (timeDelay >= DropPatienceSeconds)
                GiveUp();
        }
        else if (GameManager.player.status != PlayerStatus.IDE)
            (IsMove, timeDelay) = (false, 0);
        else if (!IsMove)
            Search();
        else if (enemy is not { status: PokemonStatus.IDE } || timeDelay >= TimeDelayFind)
            GiveUp();
    }

    void GiveUp()
    {
        (vproi, enemy, IsMove, timeDelay) = (null, null, false, 0);
        autoFarm?.ClearTarget();
    }

    void Search()
    {
        // At home this holds the hunt until the pet is restored; elsewhere IsFitToHunt clears it
        // as soon as the pet is idle.
        IsWailtHPMP = true;
        CheckHetVeAuto();
        if (!Enabled)
            return;

        if ((vproi = FindVatPham()) is not null)
        {
            IsMove = true;
            Approach(vproi, vproi.ID, IsVatPham: true);
        }
        else if (FindEnemy() is { } found)
        {
            (enemy, IsMove) = (found, true);
            Approach(found, found.IDSocket, IsVatPham: false);
        }
    }

    // Counts only the frames in which a search runs, so a ticket is found to have run out late.
    void CheckHetVeAuto()
    {
        timeCheckHetVeAuto += Time.Delta;
        if (timeCheckHetVeAuto < 10 || VatPhamBuffManager.instance?.GetHasAuto() == true)
            return;

        (Enabled, IsPaused) = (false, false);
        GiveUp();
    }

    static VatPhamRoi? FindVatPham() =>
        saveSettingGame.IsNhatVatPham
            ? NetworkClient.serverVatPhamRois.Values.FirstOrDefault(drop =>
                (drop.Name.Length == 0 || drop.Name == PlayerManager.player.IDPlayer)
                && saveSettingGame.IconDropItemNhac.Contains(drop.IconID)
            )
            : null;

    /// <summary>
    /// A boss, when preferred, wins at any distance. Otherwise it is the nearest idle monster
    /// between LocalKhoangCachTimQuai and 100 units, passing over the one still held in enemy: of
    /// 3, 8 and 40 units, 8 is taken outside the trial and 3 inside it.
    /// </summary>
    Charactor? FindEnemy()
    {
        var actors = NetworkClient.serverEnemy.Values;
        if (saveSettingGame.IsUuTienBoss && actors.FirstOrDefault(actor => actor.poke.IsBoss) is { } boss)
            return boss;

        var (nearest, best) = ((Charactor?)null, FarthestMonster);
        foreach (
            var actor in actors.Where(actor => actor is { IsEnemy: true, status: PokemonStatus.IDE } && actor != enemy)
        )
        {
            var distance = Vector2.Distance(actor.WorldPosition, GameManager.player.WorldPosition);
            if (distance <= best && distance >= LocalKhoangCachTimQuai)
                (nearest, best) = (actor, distance);
        }
        return nearest;
    }
}
