/*
 * Writes a reward as "+5 Name", the form that the ranking's prize tiers list.
 */
namespace DongHanh.Client.Events;

/// <summary>One reward of an event.</summary>
public sealed class QuaTop
{
    public string Name = "";
    public string IconID = "";
    public int SoLuong;
    public int IDItembase;
    public ITEM_TYPE Type;

    public override string ToString() => $"+{SoLuong} {Name}";
}
