namespace DongHanh.Client.Frame;

/// <summary>How full a bar is. The maximum comes from the server and may be 0, which gives an empty bar.</summary>
public static class Ratio
{
    public static float Of(double value, double max) => max == 0 ? 0 : (float)(value / max);
}
