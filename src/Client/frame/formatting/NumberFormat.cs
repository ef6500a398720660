using static System.FormattableString;

namespace DongHanh.Client.Frame;

public static class NumberFormat
{
    /// <summary>Combat power in short. Unlike <see cref="MethodExtensions.ToStringKBM(long)"/>, it rounds.</summary>
    public static string Short(float value) =>
        value switch
        {
            >= 1e9f => Invariant($"{value / 1e9f:0.#}B"),
            >= 1e6f => Invariant($"{value / 1e6f:0.#}M"),
            >= 1e3f => Invariant($"{value / 1e3f:0.#}K"),
            _ => Invariant($"{value:N0}"),
        };
}
