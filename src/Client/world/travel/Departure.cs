namespace DongHanh.Client.World;

/// <summary>What keeps a player from leaving a room. Each check tells the player when it fails.</summary>
static class Departure
{
    public static bool CheckIdle() =>
        GameManager.player.status switch
        {
            PlayerStatus.IDE => true,
            PlayerStatus.THUA_PK => Refuse("Bạn cần hồi sức mới có thể tiếp tục do pk thất bại"),
            _ => Refuse("Bạn đang trong trận đấu không thể qua map khác được."),
        };

    public static bool CheckPet() =>
        PlayerManager.player.IsHasPokemon()
        || Refuse("Giang hồ hiểm ác, bạn cần mang pet trước khi di chuyển sang khu vực khác!");

    static bool Refuse(string reason)
    {
        ErrorNotice(reason);
        return false;
    }
}
