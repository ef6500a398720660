namespace DongHanh.Client.Events;

/// <summary>A bee that the server sends after a player. Its look is a creature's "move" frames.</summary>
public sealed class NPCOngCon : NPCAnimation
{
    public NPCOngCon(string look)
    {
        SortingOrder = WorldOrder.InFront;
        SetSprite(SpriteManager.instance.GetPokemonAni(look)?.Frames(STRING_ANI_POKEMON.MOVE));
        move = AddComponent(new OngMovePosition());
    }

    public OngMovePosition move { get; }
}
