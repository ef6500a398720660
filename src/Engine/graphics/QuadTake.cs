namespace DongHanh.Engine.Graphics;

/// <summary>
/// Quads kept to be added again at another place, for as long as their look does not change: a name plate that walks
/// with its owner then costs a copy of its quads, and not the search of the atlas for each of its letters.
/// </summary>
sealed class QuadTake
{
    public List<Quad> Quads { get; } = [];

    /// <summary>The pages that the quads draw from, as they were when the take was made.</summary>
    public List<(AtlasPage Page, int Generation)> Pages { get; } = [];

    /// <summary>The rasters that the take draws whole, since they were not yet cut to what they draw.</summary>
    public List<Raster> Uncut { get; } = [];

    /// <summary>
    /// The runs of quads that were moved onto whole pixels, such as text: from where they would have been, and to where,
    /// both from the origin of the take. They go onto whole pixels again wherever the take is added.
    /// </summary>
    public List<(int Start, int End, Vector2 Exact, Vector2 Snapped)> Snaps { get; } = [];

    /// <summary>Holds all the quads, from the origin of the take.</summary>
    public Rect Bounds { get; set; }

    /// <summary>False until a take is made whole: nothing was left out, clipped or stood in for.</summary>
    public bool IsKept { get; set; }

    /// <summary>Set by the list when the take begins.</summary>
    public (int Quads, int Cuts, int StandIns, int Uncut) Start { get; set; }

    public void Clear()
    {
        Quads.Clear();
        Pages.Clear();
        Uncut.Clear();
        Snaps.Clear();
        IsKept = false;
    }
}
