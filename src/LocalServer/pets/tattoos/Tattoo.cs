namespace DongHanh.LocalServer;

/// <param name="Icon">Names its design.</param>
public sealed record Tattoo(int Id, string Icon, int Up = 0)
{
    internal TattooDesign Design => TattooDesign.All.First(design => design.Icon == Icon);

    /// <summary>Each upgrade adds a quarter of the design's numbers.</summary>
    internal Stats Bonus => Design.Bonus * (1 + Up / 4.0);

    /// <summary>The stored list itself, in the order of the slots.</summary>
    public static List<Tattoo> On(Pet pet) => pet.State<Tattooed>().Tattoos;

    sealed class Tattooed
    {
        public List<Tattoo> Tattoos { get; } = [];
    }
}
