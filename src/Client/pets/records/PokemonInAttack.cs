namespace DongHanh.Client.Pets;

/// <summary>The battle figures of a pet or monster on the map.</summary>
public sealed class PokemonInAttack(string idAniPokemon, int lv, bool isMultipleAttack)
{
    public string IDAniPokemon = idAniPokemon;
    public int Lv = lv;

    /// <summary>Whether the monster can be engaged while it is already fighting.</summary>
    public bool IsMultipleAttack = isMultipleAttack;
    public bool IsBoss;
    public int CurHP;
    public int CurMP;
    public int HP;
    public int MP;
    public int CurGiapAo;

    /// <summary>The full shield. The server never sends it, so it is the first shield value seen.</summary>
    public int GiapAo;

    public PokemonInAttack(string idAniPokemon, int lv, int curHP, int curMP, int mP, int hP, bool isMultipleAttack)
        : this(idAniPokemon, lv, isMultipleAttack) => SetValue(curHP, curMP, 0, hP, mP);

    public void SetValue(int curHP, int curMP, int curGiapAo, int hP, int mP)
    {
        CurHP = curHP;
        CurMP = curMP;
        CurGiapAo = curGiapAo;
        HP = hP;
        MP = mP;
        GiapAo = 0;
    }

    public void SetHP(int curHP, int curMP, int curGiapAo)
    {
        SetCurHP(curHP, curGiapAo);
        SetMP(curMP);
    }

    public void SetCurHP(int curHP, int curGiapAo)
    {
        CurHP = curHP;
        CurGiapAo = curGiapAo;
        if (GiapAo == 0)
            GiapAo = curGiapAo;
    }

    public void SetMP(int curMP) => CurMP = curMP;

    public float GetValueHP() => Ratio.Of(CurHP, HP);

    public float GetValueMP() => Ratio.Of(CurMP, MP);
}
