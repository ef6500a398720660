/*
 * Keeps the cloud and its rider in step: while it carries, the owner's figure and the cloud's
 * objBongDuoiChan are hidden. OnFrame follows PetMove's choice of owner and carries except in
 * WAITATTACK. Carry is the one place that switches the state, so each hiding of the owner is
 * matched by a showing when the owner changes or the cloud is hidden.
 */
namespace DongHanh.Client.World;

/// <summary>The little cloud. Outside battle it carries its owner, and is drawn in the owner's place.</summary>
[Template("Prefabs/Pokemons/be_may")]
public sealed class PokemonPoyi : PokemonThanThu
{
    PlayerMonoBehaviour? playerController;
    bool isAnAvatarPlayer;
    bool IsWinPositionSet;

    /// <summary>
    /// The distance is squared, so this lets the cloud come within 0.01 of its owner, practically
    /// onto the same spot.
    /// </summary>
    public PokemonPoyi()
        : base("be_may") => move.stopDistance = 0.0001f;

    public override void Win()
    {
        base.Win();
        IsWinPositionSet = true;
        Position = playerController?.WorldPosition ?? Position;
    }

    public override void SetPosition(Vector2 pos)
    {
        // The first position after a win is replaced by the owner's place, so the cloud is not
        // pulled away from its rider. The flag serves once; later positions count as given.
        base.SetPosition(IsWinPositionSet ? playerController?.WorldPosition ?? pos : pos);
        IsWinPositionSet = false;
    }

    protected override void OnFrame()
    {
        if (playerController != move.playerController)
        {
            // The former owner must be shown again before the field changes, because Carry works
            // on the owner stored there.
            Carry(false);
            playerController = move.playerController;
        }
        if (playerController is null)
            return;

        Carry(status != PokemonStatus.WAITATTACK);
        if (isAnAvatarPlayer)
            SetFace(playerController.FacePlayer);
    }

    protected override void OnHidden()
    {
        // This has to come before the owner is forgotten, or the player would stay invisible after
        // the cloud is gone.
        Carry(false);
        (playerController, IsWinPositionSet) = (null, false);
        base.OnHidden();
    }

    void Carry(bool isCarrying)
    {
        // Called every frame, so it acts only on a change.
        if (isAnAvatarPlayer == isCarrying)
            return;

        isAnAvatarPlayer = isCarrying;
        playerController?.ShowFigure(!isCarrying);
        objBongDuoiChan.SetActive(!isCarrying);
    }
}
