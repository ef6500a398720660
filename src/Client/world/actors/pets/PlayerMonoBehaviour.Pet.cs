namespace DongHanh.Client.World;

public sealed partial class PlayerMonoBehaviour
{
    /// <summary>The pet that follows this player.</summary>
    public PokemonMonoBehaviour? pokemon { get; set; }

    /// <summary>Shows or hides the body with its wings and what it holds; the name stays.</summary>
    public void ShowFigure(bool isShown) => tfBody.Opacity = isShown ? 1 : 0;

    /// <summary>A player who is announced again gets another avatar, which the pet must follow from then on.</summary>
    public void ReclaimPet()
    {
        pokemon?.move.SetNullTarget();
        (NetworkClient.serverEnemy.GetValueOrDefault(IDSocket) as PokemonMonoBehaviour)?.move.SetPlayerTaget(this);
    }

    partial void CallPet() => pokemon?.SetMove();
}
