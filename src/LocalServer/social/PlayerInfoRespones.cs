/*
 * Builds the card of a character that friend lists and rankings send, with guild and costumes
 * taken from its PlayerCard; a passed info goes out unescaped.
 */
namespace DongHanh.LocalServer.Wire;

/// <param name="Info">Markup; by default the character's name.</param>
public sealed record PlayerInfoRespones(
    string IDPlayer,
    int IDBang,
    string Name,
    string Info,
    List<ThoiTrangWeaerdRespones> ThoiTrangWeaerds
)
{
    public static PlayerInfoRespones Of(Character character, string? info = null)
    {
        var card = PlayerCard.Of(character);
        return new(character.Id, card.GuildId, character.Name, info ?? Escape(character.Name), card.Costumes);
    }
}
