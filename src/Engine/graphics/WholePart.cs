namespace DongHanh.Engine.Graphics;

/// <summary>Where a part shown whole began in a <see cref="DrawList"/>, and whether a part around it was short already.</summary>
readonly record struct WholePart(int Quads, int Snaps, int Uncut, bool IsOuterShort);
