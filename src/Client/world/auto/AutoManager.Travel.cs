namespace DongHanh.Client.World;

// Going home to heal, and back to the saved map or into the trial gates.
public sealed partial class AutoManager
{
    const float TravelPauseSeconds = 5;

    static readonly Vector2 TrialEntrance = new(0, 3);

    bool IsWailtHPMP = true;
    bool IsAutoVuotAi;
    bool IsJoinMapVuotAied;
    bool IsWailtJoinMapVuotAi;
    float timeMoveMap;

    /// <summary>Set by the trial gate's entrance, for as long as its map is on show.</summary>
    public MapScene KeyMapVuotAi { get; set; } = MapScene.NULL;

    /// <summary>Monsters nearer than this are passed over.</summary>
    float LocalKhoangCachTimQuai => IsAutoVuotAi ? 0 : 5;

    public void SetJoinMapVuotAi(bool isTrial) => IsAutoVuotAi = isTrial;

    /// <summary>The lower of the pet's health and mana, in percent.</summary>
    static float Vigour(Charactor pet) =>
        100 * Math.Min(Ratio.Of(pet.poke.CurHP, pet.poke.HP), Ratio.Of(pet.poke.CurMP, pet.poke.MP));

    static bool LowHP(Charactor pet) => Vigour(pet) < saveSettingGame.PhanTramHPMP;

    static bool IsFullDoiBomHPMP(Charactor pet) => Vigour(pet) >= saveSettingGame.PhamTramDoiBomHP;

    bool IsFitToHunt(Charactor pet)
    {
        var isHome = Maps.IsMapMain();
        if (pet.status == PokemonStatus.WAITALIVE || (pet.status != PokemonStatus.WAITATTACK && !isHome && LowHP(pet)))
        {
            ReturnHome();
            return false;
        }

        if (!IsWailtHPMP)
            return true;

        // A pet that is low away from home was sent back above, so only at home is there anything to wait for.
        if (pet.status == PokemonStatus.IDE)
            IsWailtHPMP = isHome && !IsFullDoiBomHPMP(pet);
        return false;
    }

    void ReturnHome()
    {
        if (Maps.IsMapMain() || GameManager.player.status != PlayerStatus.IDE)
            return;

        autoFarm?.ClearTarget();
        Maps.LoadScene(nameof(MapScene.MapMain), GameSetting.posistionCameraInMainGame, GameSetting.PosStartLogin);
    }

    void ChangeMap(string key)
    {
        if (key != nameof(MapScene.VuotAi))
            KeyMapVuotAi = MapScene.NULL;
        if (!Enabled)
            return;

        (IsPaused, timeMoveMap, IsWailtHPMP, IsWailtJoinMapVuotAi) = (true, 0, true, false);
        if (Maps.IsMapMain())
            HealSoon().Forget();
    }

    /// <returns>Whether the hunt may go on here.</returns>
    bool MoveToMapAuto(Charactor pet)
    {
        if (Controls.instance.IsMoveMapLocal)
            return false;
        if (!saveSettingGame.IsLuuMAP || saveSettingGame.KeyMap == Maps.KeyMap)
            return true;

        timeMoveMap += Time.Delta;
        if (timeMoveMap < TravelPauseSeconds)
            return false;

        if (IsPaused)
            (IsPaused, timeMoveMap) = (false, 0);
        else if (Maps.IsMapMain() && !IsFullDoiBomHPMP(pet))
            (IsWailtHPMP, timeMoveMap) = (true, 3);
        else
        {
            autoFarm?.ClearTarget();
            (timeDelay, timeMoveMap) = (0, -3);
            Maps.MoveToMapSaveSetting().Forget();
        }
        return false;
    }

    /// <inheritdoc cref="MoveToMapAuto"/>
    bool WaitMoveVuotAi()
    {
        if (!IsJoinMapVuotAied && !IsWailtJoinMapVuotAi && (timeMoveMap += Time.Delta) >= TravelPauseSeconds)
        {
            (timeMoveMap, IsWailtJoinMapVuotAi) = (0, true);
            EnterTrial().Forget();
        }
        return IsJoinMapVuotAied;
    }

    // After a refusal nothing is asked again until the next change of map, so that no ticket is spent in a loop.
    async Task EnterTrial()
    {
        var reply = await NetworkClient.socket.Ask(EventSocket.CHECK_IDPLAYER_VUOT_AI);
        var roomKey = "idroom";
        if (!reply.Bool("status"))
        {
            var ticket = new { value = "VE_VUOT_AI", code = StringConnecttionUrl.instance.TrialGateCode };
            (reply, roomKey) = (
                await NetworkClient.socket.Ask(EventSocket.CHECK_OPEN_VUOT_AI, Json.Write(ticket)),
                "mes"
            );
        }

        if (!reply.Bool("status"))
        {
            ErrorNotice(reply.Text("mes"));
            return;
        }

        Maps.LoadSceneVuotAi(reply.Text(roomKey), GameSetting.posistionCameraInMainGame, TrialEntrance);
        IsJoinMapVuotAied = true;
    }
}
