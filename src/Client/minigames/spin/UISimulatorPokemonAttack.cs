/*
 * Replays a battle log as timed hits between two avatars. SetPokemonAttack, SetHouse and
 * SetLucChien dress the two sides, and SetHouse must follow SetPokemonAttack because it looks at
 * whether the guard has a figure. SetInfo then stores the log and starts Play, which calls NextAni
 * after each pause until the entries run out. Finish tells the outcome, and isOver keeps it from
 * being told twice, whether the replay ends or the player closes the popup.
 */
using static DongHanh.Client.MiniGames.UIHouseAttackSpin;

namespace DongHanh.Client.MiniGames;

/// <summary>The fight of an attack, replayed hit by hit from the server's log, and then its outcome.</summary>
[Template("Prefabs/Spins/UISimulatorPokemonAttack")]
public sealed class UISimulatorPokemonAttack : PopupBasic
{
    const float ClipSeconds = 0.7f;
    const float Lunge = 40;

    public static readonly int SimulatorPokemon1Hash = "simulatorPokemon1".GetHashCode(StringComparison.Ordinal);
    public static readonly int SimulatorPokemon2Hash = "simulatorPokemon2".GetHashCode(StringComparison.Ordinal);

    List<BattleLog> logAnis = [];
    bool isOver;

    public Label txtLucChienP1 { get; } = Strong().Centred().OneLine();
    public Label txtLucChienP2 { get; } = Strong().Centred().OneLine();
    public AvatarUIPokemon p1 { get; } = new();
    public AvatarUIPokemon p2 { get; } = new();
    public Image imgHouse { get; } = new Image { ComesWhenPainted = true }.Sized(200);
    public Widget tfAniText { get; } = Stack();
    /// <summary>
    /// The value -1 means not known yet; SetInfo fills it only then, and otherwise keeps what
    /// SetLucChien stored.
    /// </summary>
    public int IDPokemonLocal { get; private set; } = -1;
    public string msgThongBao { get; private set; } = "";
    public int indexAni { get; private set; }

    /// <summary>The state that the last clip played: which side took the hit.</summary>
    public int ani { get; private set; }

    public IEnumerable<GroupTextAniSpin> Hits =>
        tfAniText.Children.OfType<GroupTextAniSpin>().Where(hit => hit.IsActive);

    protected override Widget Layout()
    {
        var mine = Column(Caption("Pet của bạn").Centred(), Showcase(p1.Growing()).Sized(340, 300), txtLucChienP1)
            .Spaced(8);
        var theirs = Column(
                Caption("Pet canh nhà").Centred(),
                Showcase(Stack(p2.Floating(Anchor.Fill), imgHouse.Floating(Anchor.Centre))).Sized(340, 300),
                txtLucChienP2
            )
            .Spaced(8);
        var field = Row(mine, Icon("ui/icon-sword", 96).At(Anchor.Centre), theirs).Spaced(40).Centred();
        return Window("Giao đấu", Stack(field, tfAniText.Floating(Anchor.Fill)), 1100);
    }

    protected override void OnShown()
    {
        base.OnShown();
        tfAniText.HideChildren();
        // With no log there is no outcome to tell, so Finish does nothing. SetInfo has to come
        // after this, or its replay would be cut off.
        isOver = true;
    }

    public void SetPokemonAttack(string iconPokemon, string lucChien)
    {
        txtLucChienP2.Text = lucChien;
        p2.SetOnlyAvatar(iconPokemon.Length == 0 ? null : iconPokemon);
    }

    /// <summary>A house without a guard shows itself in the guard's place.</summary>
    public void SetHouse(int lv)
    {
        imgHouse.Sprite = SpinArt.House(lv);
        imgHouse.SetActive(!p2.HasFigure);
    }

    public void SetLucChien(string text)
    {
        txtLucChienP1.Text = "Sức mạnh: " + text;
        IDPokemonLocal = PlayerManager.player.IDPokemon;
        if (GameManager.player?.pokemon is { } pet)
            p1.SetOnlyAvatar(pet.poke.IDAniPokemon);
    }

    /// <summary>
    /// Copies the log, so that later changes to the caller's list do not reach the replay. An empty
    /// log waits one clip and then goes straight to the outcome.
    /// </summary>
    public void SetInfo(string msg, List<BattleLog> logs)
    {
        if (IDPokemonLocal == -1)
            IDPokemonLocal = PlayerManager.player.IDPokemon;
        (logAnis, msgThongBao, indexAni, isOver) = ([.. logs], msg, 0, false);
        Play().Forget();
    }

    /// <summary>A first clip, and then one for each hit, each ending in the next.</summary>
    async Task Play()
    {
        while (!isOver)
        {
            // The pause comes before each step: with two entries the hits fall at about 0.7 and
            // 1.4 seconds, and the outcome at 2.1.
            await Wait.Seconds(ClipSeconds, WhileShown);
            NextAni();
        }
    }

    public void NextAni()
    {
        if (indexAni >= logAnis.Count)
        {
            Finish();
            return;
        }

        var log = logAnis[indexAni];
        // The logged ID is that of the side taking the hit: any ID but the player's shakes p2 and
        // puts the number over it.
        var isTheirs = log.IDPokemon != IDPokemonLocal;
        ani = isTheirs ? SimulatorPokemon2Hash : SimulatorPokemon1Hash;
        var avatar = isTheirs ? p2 : p1;
        Shake(avatar, isTheirs ? Lunge : -Lunge).Forget();
        var hit = PoolObjectManager.instance.CreateObj<GroupTextAniSpin>(nameof(GroupTextAniSpin), tfAniText);
        // A dodge hides the damage; otherwise a Damage of 25 reads -25, with the crit sprite in
        // front for a critical hit.
        hit.SetInfo(log.Ne ? "Né" : $"{(log.Crit ? "<sprite name=crite>" : "")}{-log.Damage}<sprite name=hp>");
        // The distance still to go to the avatar is added to the offset that the hit already has.
        hit.Offset = tfAniText.ToLocal(avatar.WorldPosition) - hit.Position + hit.Offset;
        indexAni++;
    }

    /// <summary>Leaving before the end still tells how the fight went.</summary>
    public override void Close()
    {
        Finish();
        base.Close();
    }

    void Finish()
    {
        if (isOver)
            return;

        // Set before anything else, so that a later call tells nothing again. The base Close is
        // used below because this class's own Close calls Finish.
        isOver = true;
        Notice(msgThongBao);
        if (IsShown)
            base.Close();
    }

    async Task Shake(Widget avatar, float away)
    {
        avatar.Offset = new(away, 0);
        // A third of a clip, about 0.23 seconds, brings the avatar back before the next hit.
        await Wait.Seconds(ClipSeconds / 3, WhileShown);
        avatar.Offset = Vector2.Zero;
    }
}
