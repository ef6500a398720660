namespace DongHanh.Client.World;

/// <summary>Hides a map's backdrop for a player whose settings turn it off.</summary>
public sealed class OnOffBackgroundMap : Component
{
    protected override void OnStarted()
    {
        if (Stage.Current.Settings.GetInt("SHOW_BACKGROUND_MAP", 0) == 1)
            Node.SetActive(false);
    }
}
