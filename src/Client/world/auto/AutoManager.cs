/*
 * Holds the switches, subscriptions and pet look-up that feed the auto-play loop. OnCreated ties
 * the manager to map, skill, revival and turn events and takes the opening state from the player's
 * entitlement. OnOffAuto and OnOffNhatVatPham ask the server through Exchange and change the saved
 * record only after it agrees. CreateUI opens UIAuto and gives the avatar a fresh AutoFarm,
 * LookUpPet finds the pet that the loop watches, and WatchPlayTime ends the session when its
 * minutes are up.
 */
namespace DongHanh.Client.World;

/// <summary>
/// Auto-play. It never moves the avatar itself: it names a target, and the server walks the avatar there. Its loop runs
/// while the component is enabled.
/// </summary>
public sealed partial class AutoManager : Component, ISingleton
{
    const int PetLookUps = 59;

    readonly Latest petLookUp = new();
    readonly float TimeStart = Time.Now;
    Charactor? pokemon;
    AutoFarm? autoFarm;

    AutoManager() => Enabled = false;

    /// <summary>There is none until a ticket or the chat command asks for it.</summary>
    public static AutoManager? instance => Singleton.Find<AutoManager>();

    static SaveLocalSetting saveSettingGame => SaveLocalSettingManager.saveSettingGame;
    static MapScenesManager Maps => MapScenesManager.instance;

    /// <summary>Opens the auto-play tools, creating the manager when there is none yet.</summary>
    public static void Open() => (instance ?? Stage.Current.World.AddComponent(new AutoManager())).CreateUI();

    /// <summary>The world calls this on manual input and on touching a monster.</summary>
    public static void PauseAction() => instance?.Pause();

    public Task<bool> OnOffAuto() =>
        Exchange(
            !saveSettingGame.IsAuto,
            saveSettingGame.IsNhatVatPham,
            () =>
            {
                // The record is flipped before CreateUI, which reads it to decide whether the
                // avatar gets an AutoFarm. Paused at 0, the loop needs three seconds to lift the
                // pause and three more to reach a search.
                Enabled = saveSettingGame.IsAuto = !saveSettingGame.IsAuto;
                (timeDelay, IsPaused) = (0, true);
                CreateUI();
                return saveSettingGame.IsAuto;
            }
        );

    public Task<bool> OnOffNhatVatPham() =>
        Exchange(
            saveSettingGame.IsAuto,
            !saveSettingGame.IsNhatVatPham,
            () => saveSettingGame.IsNhatVatPham = !saveSettingGame.IsNhatVatPham
        );

    protected override void OnCreated()
    {
        SetJoinMapVuotAi(saveSettingGame.KeyMap == nameof(MapScene.VuotAi));
        MapScenesManager.actionChangeMap.Add(ChangeMap);
        ApiNetwork.ActionChangeSkillPokemon.Add(ChangeSkill);
        NetworkClient.instance.PetRevived.Add(Action_PetAlive);
        NetworkClient.instance.TurnPassed.Add(() =>
        {
            timeLagMap = 0;
        });
        WatchPlayTime().Forget();

        var entitlement = PlayerManager.player.SettingAuto;
        // Both tests come before the copy to the record below, so when HSD is no server time or
        // comes out below zero, auto-play starts off, whatever the local record said.
        entitlement.IsOn &=
            entitlement.HSD.IsServerTime() && entitlement.HSD.ToConvertUTCToLocalTime() >= TimeSpan.Zero;
        saveSettingGame.IsNhatVatPham = entitlement.IsNhatVatPham;
        Enabled = saveSettingGame.IsAuto = entitlement.IsOn;
    }

    protected override void OnShown() => LookUpPet().Forget();

    protected override void OnDestroyed()
    {
        MapScenesManager.actionChangeMap.Remove(ChangeMap);
        ApiNetwork.ActionChangeSkillPokemon.Remove(ChangeSkill);
    }

    /// <summary>A refusal gives no answer, so the switch stays as it was.</summary>
    static async Task<bool> Exchange(bool IsAuto, bool IsNhatVatPham, Func<bool> apply)
    {
        var reply = await NetworkClient.socket.Ask(EventSocket.SETTING_AUTO, Json.Write(new { IsAuto, IsNhatVatPham }));
        if (!reply.Bool("success"))
            await Wait.Forever;

        var state = apply();
        SaveLocalSettingManager.Save();
        return state;
    }

    static async Task HealSoon()
    {
        await Wait.Milliseconds(1500);
        // The player or the pet can be gone after the wait, so both are checked only now.
        if (GameManager.HasPlayer && NetworkClient.serverEnemy.ContainsKey(NetworkClient.IDSocket_Local))
            UIMenuPlayer.EmitHoiMau(NetworkClient.IDSocket_Local, GameManager.player.status);
    }

    void CreateUI()
    {
        // The old AutoFarm goes first, so that two never drive the avatar at once; with auto-play
        // off, none takes its place.
        autoFarm?.Remove();
        autoFarm = null;
        PopupManage.Open<UIAuto>().SetStatus(saveSettingGame.IsAuto);
        if (saveSettingGame.IsAuto && GameManager.HasPlayer)
            (autoFarm, Enabled) = (GameManager.player.AddComponent(new AutoFarm()), true);
    }

    void ChangeSkill()
    {
        if (!Enabled)
            return;

        // Forgetting the pet makes the loop in LookUpPet run; with a pet in hand it would end at
        // once.
        pokemon = null;
        LookUpPet().Forget();
    }

    /// <summary>
    /// Waits 3 seconds, then looks once a second; after 59 empty looks, about 62 seconds in, it
    /// logs out.
    /// </summary>
    async Task LookUpPet()
    {
        IsWailtHPMP = true;
        var run = petLookUp.Begin(WhileShown);
        await Wait.Seconds(3, run);
        for (var misses = 0; pokemon is null; misses++)
        {
            if (misses == PetLookUps)
            {
                GameManager.instance.Logout();
                return;
            }

            (pokemon, timeMoveMap) = (NetworkClient.serverEnemy.GetValueOrDefault(NetworkClient.IDSocket_Local), 0);
            await Wait.Seconds(1, run);
        }

        if (Maps.IsMapMain())
            await HealSoon();
    }

    void Action_PetAlive()
    {
        autoFarm?.ClearTarget();
        // With auto-play off in the record, the |= leaves a rest that is already pending in place.
        IsWailtHPMP |= saveSettingGame.IsAuto;
    }

    /// <summary>
    /// Looks every 15 seconds, so the logout can come that much late, and later still while the pet
    /// is not idle. With TimeTreoAuto at 30, time is up 1800 seconds after the manager was created,
    /// however long auto-play was on.
    /// </summary>
    async Task WatchPlayTime()
    {
        await Wait.Seconds(3);
        while (
            !(
                Enabled
                && saveSettingGame.IsLoginTreoAuto
                && IsTimeUp()
                && pokemon is null or { status: PokemonStatus.IDE }
            )
        )
            await Wait.Seconds(15);
        GameManager.instance.Logout();

        bool IsTimeUp() => Time.Now - TimeStart >= saveSettingGame.TimeTreoAuto * 60f;
    }
}
