namespace DongHanh.Client.World;

public sealed partial class PlayerMonoBehaviour
{
    /// <summary>The pet that follows this player.</summary>
    public PokemonMonoBehaviour? pokemon { get; set; }

    /// <summary>Shows or hides the body with its wings and what it holds; the name stays.</summary>
    public void ShowFigure(bool isShown) => tfBody.Opacity = isShown ? 1 : 0;

    partial void CallPet() => pokemon?.SetMove();
}
