namespace DongHanh.Engine.Text;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; <paramref name="Size"/> is their largest.</summary>
readonly record struct Line(int Start, int End, float Width, float Size, Letter? Ellipsis = null)
{
    public float Height => Size * Font.LineHeight;
}
