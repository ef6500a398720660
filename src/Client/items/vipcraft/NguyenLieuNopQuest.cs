namespace DongHanh.Client.Items;

/// <summary>What a material of a recipe must be.</summary>
public sealed class NguyenLieuNopQuest
{
    /// <summary>A stackable item rather than a piece of equipment.</summary>
    public bool IsItemKho;
    public List<int> ListIDItembase = [];
    public int UP;
    public int FullGhep;
    public int Lv;

    public override string ToString() =>
        (Lv != 0 ? $"+{Lv} " : "") + (UP != 0 ? $"up {UP} " : "") + (FullGhep != 0 ? $"full {FullGhep}" : "");
}
