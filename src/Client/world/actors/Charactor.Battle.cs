/*
 * Carries an actor through a battle: its attacks, the hits and dodges it shows, and its win, death
 * or revival. Values come in from the caller and are stored in poke, and UpdateHPMP draws the bars
 * from there, so poke must be set first. Hits and reflected damage share Suffer for text, flinch
 * and bars. Win and Die open a new Aftermath that BeginBattle cancels, so delayed work of one
 * battle does not reach into the next.
 */
namespace DongHanh.Client.World;

public abstract partial class Charactor
{
    readonly Latest aftermath = new();

    /// <summary>Whether this is the local player's pet.</summary>
    public bool IsPetLocal => IDSocket.Length > 0 && IDSocket == NetworkClient.IDSocket_Local;

    /// <summary>Ends when another battle begins or ends, or the actor is hidden: what the last one left to do is then void.</summary>
    protected CancellationToken Aftermath { get; private set; }

    public virtual void BeginBattle()
    {
        // Without this, the delayed hiding in Die could take the bars away from the new battle.
        aftermath.Cancel();
        status = PokemonStatus.WAITATTACK;
        identity.Enabled = true;
        figure.StandUp();
    }

    public virtual void MOVE_ATTACK()
    {
        // The fallback serves an actor without frame animation, or one whose PlayAttack does not
        // return true. There -face.X is the way the actor looks: facing left, face.X is 1 and the
        // value is -1.
        if (animationCode?.PlayAttack(STRING_ANI_POKEMON.ATTACK) == true)
            figure.Lunge();
        else
            identity.SetNe(-face.X);
    }

    public virtual void UseSkill(string nameSkill, int Turn, string IDSocketEnemy)
    {
        var effect = (SpellMaster)PoolObjectManager.instance.CreateSkill(nameSkill, aniT, -face.X);
        effect.Poke = this;
        effect.SetEnemy(IDSocketEnemy);
    }

    /// <summary>The little jump with which a skill is let loose.</summary>
    public void Cast() => figure.Hop();

    /// <summary>A hit that this actor receives.</summary>
    public virtual void ShowAttack(int curHp, int curMp, int curGiapAo, bool crit, string satthuong, bool IsSkill)
    {
        // A skill brings its own effect through UseSkill, so only a plain attack draws one here.
        if (!IsSkill)
        {
            OpenSkillDanhThuong();
            PoolObjectManager.instance.CreateAniTakeDamage(aniT, crit);
        }
        poke.SetHP(curHp, curMp, curGiapAo);
        Suffer(satthuong, crit);
    }

    /// <summary>Damage that the opponent reflects.</summary>
    public virtual void SetPhanDamage(int curHP, int curGiapAo, string satthuong)
    {
        (poke.CurHP, poke.CurGiapAo) = (curHP, curGiapAo);
        Suffer(satthuong, false);
    }

    /// <summary>A dodge.</summary>
    public void SetNe()
    {
        OpenSkillDanhThuong();
        ShowTextTakeDamage("<color=white>Né</color>", false);
        // The sign is opposite to that in MOVE_ATTACK: away from where the actor looks.
        identity.SetNe(face.X);
    }

    public void ShowTextTakeDamage(string info, bool crit) =>
        PoolObjectManager.instance.CreateShowDame(uiT).Show(info, crit, face.X);

    public virtual void SetHP(int curHP, int hpMax)
    {
        poke.SetValue(curHP, 1, 0, hpMax, 1);
        UpdateHPMP();
    }

    public virtual void SetHP(int curHP, int hpMax, int giapAo)
    {
        // The maximum is set first, so that the bars SetCurHP draws already use it.
        poke.HP = hpMax;
        SetCurHP(curHP, giapAo);
    }

    public virtual void SetCurHP(int curHP, int curGiapAo)
    {
        poke.SetCurHP(curHP, curGiapAo);
        UpdateHPMP();
    }

    public virtual void SetMP(int curMP, string satthuong)
    {
        poke.CurMP = curMP;
        ShowTextTakeDamage($"<color=blue>{satthuong}", false);
        UpdateHPMP();
    }

    public virtual void SetActiveUIHPMP(bool isActive)
    {
        ring.SetActive(isActive);
        hpMpSlider.SetActice(isActive);
        if (!isActive)
            return;

        ring.Color = IsEnemy ? Palette.Health : Color.White;
        hpMpSlider.SetFighter(poke, IsPetLocal);
        UpdateHPMP();
    }

    public virtual void UpdateHPMP()
    {
        hpMpSlider.SetHPMP(poke);
        // The info panel belongs to one actor at a time, and is updated only if it is this one.
        if (UIInfoQuai.instance.IDSocket == IDSocket)
            UIInfoQuai.instance.SetHPMP(poke.CurHP, poke.CurMP);
    }

    public virtual void Win()
    {
        Aftermath = aftermath.Begin(WhileShown);
        StopAllAniSkill();
        SetActiveUIHPMP(false);
        figure.Cheer();
    }

    public virtual void Die()
    {
        // A repeated Die plays no second fall, yet still empties the values and restarts the wait.
        if (status != PokemonStatus.DIE)
        {
            figure.Fall();
            DeathPuff.Over(this);
        }
        Aftermath = aftermath.Begin(WhileShown);
        status = PokemonStatus.DIE;
        identity.Enabled = false;
        poke.SetHP(0, 0, 0);
        Wait.Milliseconds(300, Aftermath).OnCompleted(() => SetActiveUIHPMP(false));
    }

    public virtual void Alive()
    {
        status = PokemonStatus.IDE;
        spriteRenderer.Color = Color.White;
        poke.SetHP(1, 1, 0);
        UpdateHPMP();
        figure.Cheer();
    }

    void Suffer(string satthuong, bool crit)
    {
        ShowTextTakeDamage(satthuong, crit);
        figure.Flinch(crit);
        SetAniTakeDamage();
        UpdateHPMP();
    }

    void OpenSkillDanhThuong() => PoolObjectManager.instance.CreateSkillDanhThuong(aniT, face).Poke = this;
}
