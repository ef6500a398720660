namespace DongHanh.Client.World;

public sealed partial class PlayerMonoBehaviour
{
    /// <summary>Hides every countdown over the player's name.</summary>
    public void XoaAllCountTime()
    {
        foreach (var badge in playerName.Children.OfType<UITimeDown>().ToList())
            badge.SetActive(false);
    }
}
