namespace DongHanh.Client.Frame;

public sealed partial class PoolObjectManager
{
    /// <summary>Puts a countdown above a player's name. A player who is not on the map gets none.</summary>
    public void CreateTimeCountDownToPlayer(int second, string IDSocket, string iconID)
    {
        if (NetworkClient.FindPlayer(IDSocket) is { } player)
            CreateObj<UITimeDown>("objTimeCountToPlayer", player.playerName)
                .Floating(Anchor.Top, 0, 56)
                .SetInfo(iconID, ITEM_TYPE.VATPHAM, TimeSpan.FromSeconds(second));
    }
}
