/*
 * Takes a pet through following, fighting and recovering. PetMove does the walking and works only
 * in the statuses IDE and WAITALIVE, so each way out of battle sets the status and then switches
 * it on. Win and Die start timed aftermaths, LeaveBattle and RiseAgain, that bring the pet back to
 * its owner. Steps that touch the HUD or the player's status are guarded by IsPetLocal, because
 * other players' pets run the same code.
 */
namespace DongHanh.Client.World;

/// <summary>A player's pet. It follows its owner, and the local player's also keeps the HUD in step with the battle.</summary>
public class PokemonMonoBehaviour : Charactor
{
    /// <summary>
    /// True from Win until the owner is freed or a new battle begins; OnHidden reads it to finish
    /// the job early.
    /// </summary>
    bool isLeavingBattle;

    public PokemonMonoBehaviour()
        : this(new AnimationPokemonCode()) { }

    protected PokemonMonoBehaviour(SpriteRenderer body)
        : base(body) => move = AddComponent(new PetMove(this));

    public PetMove move { get; }

    public override void ReLoad(string IDSocket)
    {
        base.ReLoad(IDSocket);
        identity.Enabled = false;
        status = PokemonStatus.IDE;
        UpdateHPMP();
        // Runs on in the background, since the owner's avatar may appear later than the pet. It
        // lets go of any former owner first.
        move.FindPlayer().Forget();
    }

    /// <summary>Lays a soul ring under it; the empty id is none.</summary>
    public void SetHonHoan(string ani)
    {
        if (ani.Length > 0)
            PoolObjectManager.instance.CreateHonHoan(this, ani);
    }

    public override void SetMove()
    {
        move.SetMove();
        if (IsPetLocal)
            GameManager.objHoiMauLocal?.SetActive(false);
    }

    public override void StopMove() => move.StopMove();

    public override void BeginBattle()
    {
        // Cleared so that hiding the pet in this battle does not free the owner on account of the
        // last one.
        isLeavingBattle = false;
        base.BeginBattle();
        StopMove();
    }

    public override void UseSkill(string nameSkill, int Turn, string IDSocketEnemy)
    {
        StartCooldown(nameSkill, Turn);
        base.UseSkill(nameSkill, Turn, IDSocketEnemy);
    }

    public override void UpdateHPMP()
    {
        base.UpdateHPMP();
        if (IsPetLocal)
            UIInfoHPMP.instance?.SetHPMP(poke);
    }

    public override void Die()
    {
        base.Die();
        if (IsPetLocal)
        {
            UIPlayerMenuAttack.instance?.Close();
            PopupManage.Quit<UIInfoQuai>();
            GameManager.instance.ShowMenuTienIch(true);
            // A defeat frees the owner at once, while a victory keeps it busy until LeaveBattle, a
            // second later.
            FreeOwner();
        }
        Wait.Milliseconds(750, Aftermath).OnCompleted(RiseAgain);
    }

    public override void Win()
    {
        base.Win();
        if (IsPetLocal)
        {
            UIPlayerMenuAttack.instance?.SetActive(false);
            PopupManage.Quit<UIInfoQuai>();
            // Takes off the tint that RiseAgain gave the pet after a defeat.
            spriteRenderer.Color = Color.White;
        }
        isLeavingBattle = true;
        Wait.Milliseconds(1000, Aftermath).OnCompleted(LeaveBattle);
    }

    protected void StartCooldown(string nameSkill, int turn)
    {
        if (IsPetLocal)
            UIPlayerMenuAttack.instance?.SetTurnSkill(nameSkill, turn);
    }

    protected override void OnHidden()
    {
        // A pet that is replaced during its victory dance would otherwise leave its owner busy for good.
        if (isLeavingBattle)
            FreeOwner();
        base.OnHidden();
        // Breaks the link on both sides, so the owner does not keep calling a hidden pet.
        move.SetNullTarget();
    }

    void RiseAgain()
    {
        // The pet may have been loaded anew during the wait; then there is nothing left to raise.
        if (status != PokemonStatus.DIE)
            return;

        StopAllAniSkill();
        // A new gesture is also what ends the Fall pose, which otherwise holds.
        figure.Appear();
        // The local pet follows on in WAITALIVE, tinted and with no HP or MP; for other players'
        // pets the defeat ends here, in IDE.
        status = IsPetLocal ? PokemonStatus.WAITALIVE : PokemonStatus.IDE;
        if (IsPetLocal)
        {
            spriteRenderer.Color = GameSetting.colorPetDie;
            (poke.CurHP, poke.CurMP) = (0, 0);
        }
        move.SetMove();
    }

    void LeaveBattle()
    {
        FreeOwner();
        status = PokemonStatus.IDE;
        identity.Enabled = false;
        move.SetMove();
    }

    void FreeOwner()
    {
        // The flag is cleared for every pet, but only the local one may touch the local player's
        // status.
        isLeavingBattle = false;
        if (IsPetLocal)
            GameManager.player.status = PlayerStatus.IDE;
    }
}
