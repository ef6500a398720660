/*
 * Applies the server's battle events to the fighters, the skill bar and the HUD. ListenToBattle
 * binds every event to its handler: events about one fighter mostly go through OnActor, which
 * finds the actor and drops the message if there is none, while the others receive the raw data.
 * The handlers take hit points, mana and level from the message and do not work out damage
 * themselves. TurnPassed, PetWon and PetRevived are raised last, so a listener sees actors that
 * have already been updated.
 */
namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    /// <summary>The server has begun the next turn of the local player's battle.</summary>
    public Signal TurnPassed { get; } = new();

    /// <summary>The local pet has won, or a battle for all has ended with a pet in it.</summary>
    public Signal PetWon { get; } = new();

    /// <summary>The local pet lives again.</summary>
    public Signal PetRevived { get; } = new();

    /// <summary>
    /// The actor is looked up when a message arrives, not when the handler is registered, so actors
    /// that join later are found too.
    /// </summary>
    static void OnActor(string ev, Action<Charactor, JsonData> handler) =>
        socket.On(
            ev,
            data =>
            {
                if (ActorOf(data) is { } actor)
                    handler(actor, data);
            }
        );

    static void BeginAttack(Charactor actor, JsonData data)
    {
        var (place, face) = (PlaceOf(data), data.Bool("Face"));
        actor.poke.SetValue(
            data.Int("CurHP"),
            data.Int("CurMP"),
            data.Int("CurGiapAo"),
            data.Int("HP"),
            data.Int("MP")
        );
        actor.BeginBattle();
        // Only the local pet's battle opens the skill bar and puts the player into WAIT; for other
        // fighters just the actor changes.
        if (actor.IsPetLocal)
        {
            PopupManage.Open<UIPlayerMenuAttack>();
            GameManager.player.status = PlayerStatus.WAIT;
        }
        // The place goes to both the node and its identity, which keep separate positions.
        actor.Position = place;
        actor.identity.SetPostion(place.X, place.Y);
        actor.SetActiveUIHPMP(true);
        actor.SetFace(face);
    }

    static void TakeDamage(Charactor actor, JsonData data) =>
        actor.ShowAttack(
            data.Int("CurHP"),
            data.Int("CurMP"),
            data.Int("CurGiapAo"),
            data.Bool("Crit"),
            data.Text("SatThuong"),
            data.Bool("IsSkill")
        );

    static void ChangeHPMP(Charactor actor, JsonData data)
    {
        // The old figures must be read before SetHP overwrites them, because the floating texts
        // show the difference. Going from 100 to 80 hit points floats a red "-20", a gain of 5
        // mana a blue "+5", and an unchanged figure shows nothing.
        var (hp, mp) = (actor.poke.CurHP, actor.poke.CurMP);
        actor.poke.SetHP(data.Int("CurHP"), data.Int("CurMP"), data.Int("CurGiapAo"));
        actor.UpdateHPMP();
        Announce("red", actor.poke.CurHP - hp);
        Announce("blue", actor.poke.CurMP - mp);

        void Announce(string colour, int change)
        {
            if (change != 0)
                actor.ShowTextTakeDamage($"<color={colour}>{change:+0;-0}", false);
        }
    }

    static void AddExp(JsonData data)
    {
        var (level, exp) = (data.Int("Lv"), data.Long("exp"));
        // The notice and the damage refresh depend on a carried pet whose stored level differs
        // from the one sent. The experience text below is independent of that and needs only an
        // actor on the map.
        if (ApiNetwork.pokemon is { } carried && carried.Lv != level)
        {
            Notice($"Pet đã lên cấp: {level}");
            ApiNetwork.instance.ChangeDamagePokemon();
        }
        if (ActorOf(data) is { } actor)
            ShowAniUILocal.instance.Show($"+{exp}exp", actor.aniT);
    }

    partial void ListenToBattle()
    {
        OnActor(EventSocket.BEGIN_ATTACK, BeginAttack);
        socket.On(EventSocket.INFO_ENEMY, ShowOpponent);
        OnActor(EventSocket.MOVE_ATTACK, (actor, _) => actor.MOVE_ATTACK());
        OnActor(EventSocket.NE, (actor, _) => actor.SetNe());
        OnActor(EventSocket.TAKEDAMAGE, TakeDamage);
        OnActor(
            EventSocket.TAKEDAMAGE_STR,
            (actor, data) => ShowAniUILocal.instance.Show(data.Text("mes"), actor.aniT)
        );
        OnActor(
            EventSocket.PHAN_DAMAGE,
            (actor, data) => actor.SetPhanDamage(data.Int("CurHP"), data.Int("CurGiapAo"), data.Text("SatThuong"))
        );
        OnActor(
            EventSocket.CHANGE_HP,
            (actor, data) => actor.SetHP(data.Int("CurHP"), data.Int("HP"), data.Int("CurGiapAo"))
        );
        OnActor(EventSocket.CHANGE_MP, (actor, data) => actor.SetMP(data.Int("CurMP"), data.Text("SatThuong")));
        OnActor(EventSocket.CHANGE_HPMP, ChangeHPMP);
        OnActor(
            EventSocket.USE_SKILL,
            (actor, data) => actor.UseSkill(data.Text("IDSkill"), data.Int("TurnSkill"), data.Text("IDSocketEnemy"))
        );
        socket.On(EventSocket.NEXT_TURNSKILL, _ => NextTurn());
        OnActor(EventSocket.REMOVE_HIEUSKILL, (actor, data) => actor.StopAniSkill(data.Text("Name")));
        OnActor(EventSocket.WIN, Win);
        // DIE and PET_LIVE bypass OnActor because their handlers still have work to do when no
        // actor matches the message.
        socket.On(EventSocket.DIE, Die);
        socket.On(EventSocket.DIEALL, _ => DieAll());
        socket.On(EventSocket.PET_LIVE, Revive);
        socket.On(EventSocket.ADD_EXP, AddExp);
        socket.On(EventSocket.ADD_COIN, data => ApiNetwork.instance.SetTienBuy(MoneyType.COIN, data.Int("coin")));
    }

    void NextTurn()
    {
        // The bar may not exist, but the turn has passed all the same, so TurnPassed is raised
        // either way.
        UIPlayerMenuAttack.instance?.NextTurn();
        TurnPassed.Raise();
    }

    void Win(Charactor actor, JsonData data)
    {
        actor.Win();
        actor.SetPosition(PlaceOf(data));
        if (actor.IsPetLocal)
            PetWon.Raise();
    }

    /// <summary>
    /// An ID that belongs to no actor is passed on to RemoveMount instead of being ignored.
    /// </summary>
    static void Die(JsonData data)
    {
        if (ActorOf(data) is { } actor)
            actor.Die();
        else
            RemoveMount(data.Text("ID"));
    }

    static void ShowOpponent(JsonData data) =>
        UIInfoQuai.instance.SetInfo(
            data.Text("ID"),
            data.Float("Damage"),
            data.Float("Armor"),
            data.Float("CurHP"),
            data.Float("CurMP"),
            (HePet)data.Int("He")
        );

    /// <summary>
    /// Ends a battle for all: enemies die and leave serverEnemy, other actors in WAITATTACK win,
    /// and the rest are left alone. PetWon is raised once for each winner, so two winners raise it
    /// twice.
    /// </summary>
    void DieAll()
    {
        // The loop walks a copy, because entries are removed from serverEnemy on the way.
        foreach (var (id, actor) in serverEnemy.ToList())
        {
            if (actor.IsEnemy)
            {
                actor.Die();
                serverEnemy.Remove(id);
            }
            else if (actor.status == PokemonStatus.WAITATTACK)
            {
                actor.Win();
                PetWon.Raise();
            }
        }
    }

    void Revive(JsonData data)
    {
        ActorOf(data)?.Alive();
        // The test compares IDs rather than the actor, so the signal is raised even if the local
        // pet has no actor at the moment.
        if (data.Text("ID") == IDSocket_Local)
            PetRevived.Raise();
    }
}
