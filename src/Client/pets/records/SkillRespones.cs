namespace DongHanh.Client.Pets;

/// <summary>A skill that a pet has learned.</summary>
public class SkillRespones : DescribedRecord
{
    public int ID;

    /// <summary>The id of the skill itself, which a shop offer carries in <see cref="ID"/>.</summary>
    public int IDNPCSkill;
    public int Lv;
    public string Attributes = "";
    public POKEMON_TYPE Type;
    public int MP;

    /// <summary>Its sprite, and its key in battle.</summary>
    public string IconSkill = "";

    /// <summary>The cooldown, in turns.</summary>
    public int Turn;

    public string GetName() => Name;

    public virtual string GetInfo() => Info;
}
