namespace DongHanh.Client.Events;

/// <summary>A player's standing in a points or spending event.</summary>
public sealed class InfoQuaDaNhan
{
    /// <summary>The points, or the wallet money spent.</summary>
    public float Diem;

    /// <summary>Milestone ids, once a claim; or the groups of the tiers claimed.</summary>
    public List<int> DSQuaDaNhan = [];

    public int Claims(int id) => DSQuaDaNhan.Count(claimed => claimed == id);
}
