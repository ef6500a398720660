namespace DongHanh.Client.Pets;

/// <summary>A species of pet.</summary>
public class PokemonRespones
{
    public int ID;

    /// <summary>The species: the key of its animation set and of its portrait.</summary>
    public string IDAniPokemon = "";
    public string Description = "";
    public POKEMON_TYPE Type;
    public int Damage;
    public int Armor;
    public int HP;
    public int MP;

    /// <summary>The chance of a critical hit in percent, in the server's spelling.</summary>
    public int Cirt;

    /// <summary>The chance to dodge, in percent.</summary>
    public int Ne;
    public int PhanDon;
    public bool IsLocked;
    public int MaxStar;

    public virtual string GetChiSo() => StatText.Line(Damage, Armor, HP, MP);

    public string GetInfo() => GetChiSo();
}
