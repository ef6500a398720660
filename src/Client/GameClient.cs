namespace DongHanh.Client;

/// <summary>The way into the game for a host.</summary>
public static class GameClient
{
    /// <summary>What can be done on the pool while the window opens. It must have ended before <see cref="Start"/>.</summary>
    public static Task WarmUp(ArtLibrary art, TextureAtlas atlas, float windowWidth)
    {
        art.WarmUp();
        return Task.WhenAll(
            Task.Run(() => TitleBackdrop.Prepare(art, atlas, windowWidth)),
            Task.Run(() => Templates.Register(typeof(GameClient).Assembly)),
            Task.Run(Manager.FindClasses)
        );
    }

    public static Stage Start(Platform platform, ClientSettings settings)
    {
        Templates.Register(typeof(GameClient).Assembly);
        Theme.Current = GameTheme.From(platform.Art);
        return new(platform, scene => BuildLoginScene(scene, settings)) { FaultHandler = ShowRequestFailure };
    }

    // The game has one scene, "Login", which holds every manager. Logging out reloads it.
    static void BuildLoginScene(Scene scene, ClientSettings settings)
    {
        scene.World.AddComponent(new StringConnecttionUrl(settings));
        scene.Canvas.Covers = HudCover.Find;
        scene.Canvas.Overlays = HudCover.Frames;
        Manager.AddAllTo(scene);
    }

    static bool ShowRequestFailure(Exception failure)
    {
        if (failure is not RequestFailure)
            return false;

        UIThongBao.instance.ShowError(failure);
        return true;
    }
}
