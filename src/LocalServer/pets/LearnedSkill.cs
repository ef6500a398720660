using System.Globalization;
using System.Text.RegularExpressions;

namespace DongHanh.LocalServer;

public sealed partial record LearnedSkill(SkillKind Kind, int Level = 1)
{
    internal int Turns => (int)Kind.Attributes.GetValueOrDefault("Turns");

    /// <summary>Its kind's text, with the percentages of this level.</summary>
    internal string Description =>
        Percentage.Replace(
            Kind.Description,
            figure => $"{int.Parse(figure.Value, CultureInfo.InvariantCulture) * Strength:0}"
        );

    internal bool GrowsWithLevel => Percentage.IsMatch(Kind.Description);

    /// <summary>Each level adds a tenth of the first.</summary>
    double Strength => 1 + (Level - 1) / 10.0;

    [GeneratedRegex(@"\d+(?=%)")]
    private static partial Regex Percentage { get; }

    /// <summary>One of its effects in battle.</summary>
    public double Percent(string effect) => Kind.Attributes.GetValueOrDefault(effect) * Strength;
}
