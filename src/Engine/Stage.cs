namespace DongHanh.Engine;

/// <summary>The running engine. The host feeds it input, calls <see cref="Tick"/> and shows what <see cref="Draw"/> gives.</summary>
public sealed class Stage : IDisposable
{
    static Stage? current;

    readonly Action<Scene> buildScene;
    readonly DrawList drawList;
    bool reloadIsDue;

    /// <param name="platform">The services of the host.</param>
    /// <param name="buildScene">Fills an empty scene: now, and after each reload.</param>
    public Stage(Platform platform, Action<Scene> buildScene)
    {
        (Platform, this.buildScene, current) = (platform, buildScene, this);
        drawList = new(platform.Atlas);
        Time.Restart();
        OpenScene();
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public Platform Platform { get; }
    public Scene Scene { get; private set; } = null!;
    public InputSystem Input { get; } = new();

    /// <summary>In pixels.</summary>
    public Vector2 WindowSize { get; private set; } = new(1280, 720);

    /// <summary>Sees each uncaught exception first, and answers true for one that it has dealt with.</summary>
    public Func<Exception, bool>? FaultHandler { get; set; }

    public Node World => Scene.World;
    public Canvas Canvas => Scene.Canvas;
    public Camera Camera => Scene.Camera;
    public PhysicsWorld Physics => Scene.Physics;
    public TextureAtlas Atlas => drawList.Atlas;
    public ArtLibrary Art => Platform.Art;
    public Random Random => Platform.Random;
    public ISettingsStore Settings => Platform.Settings;
    public ISecureStore Secrets => Platform.Secrets;
    public IAudio Audio => Platform.Audio;
    public IDevice Device => Platform.Device;

    public void Resize(int width, int height)
    {
        WindowSize = new(Math.Max(width, 1), Math.Max(height, 1));
        Canvas.Fit(WindowSize);
    }

    /// <summary>Replaces the scene by a fresh one at the end of this frame.</summary>
    public void ReloadScene() => reloadIsDue = true;

    public void Tick(float seconds)
    {
        SynchronizationContext.SetSynchronizationContext(Scene.Context);
        Time.BeginFrame(seconds);
        Scene.StartNewcomers();
        Scene.Context.RunPosted();
        Input.Deliver();
        while (Time.NextPhysicsStep())
            Scene.StepPhysics();
        Scene.RunFrame();

        if (!reloadIsDue)
            return;

        reloadIsDue = false;
        Scene.Close();
        OpenScene();
        Scene.StartNewcomers();
    }

    /// <summary>The world's names and bubbles that the last <see cref="Draw"/> showed, with their boxes in window pixels.</summary>
    public IReadOnlyList<(Widget Label, Rect Box)> Labels => Scene.Labels.Placed;

    /// <summary>What the last <see cref="Draw"/> made, until the next one.</summary>
    public DrawList Drawn => drawList;

    /// <summary>The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        Canvas.LayOutNow();
        drawList.Begin(WindowSize);
        (drawList.Density, drawList.Detail) = (Camera.PaintedPixelsPerUnit, Camera.Detail);
        var toPixels = Camera.ToPixels;
        var canvasToPixels = Matrix3x2.CreateScale(Canvas.PixelsPerUnit);
        var window = new Rect(Vector2.Zero, WindowSize);
        Scene.Labels.Place(
            Scene.WorldLayers.InView(Camera.View),
            toPixels,
            Canvas.Covers(),
            Canvas.Overlays(),
            Canvas.PixelsPerUnit,
            window
        );
        Scene.WorldLayers.Draw(drawList, toPixels);
        (drawList.Density, drawList.Detail) = (Canvas.PixelsPerUnit, 1);
        Scene.CanvasLayers.InView(Canvas.Bounds);
        Scene.CanvasLayers.Draw(drawList, canvasToPixels);
        return drawList;
    }

    /// <summary>
    /// Plays a frame of no length and lists its quads without showing them, on a thread other than the host's while its
    /// window opens: the scene is started and laid out and the pictures drawn at once are painted, so that the first
    /// frame shown only has to hand them over. The thread keeps the scene's context until it is given another.
    /// </summary>
    public void Rehearse()
    {
        Tick(0);
        Draw();
    }

    /// <summary>
    /// On the host's thread, for a stage made on another: what is awaited there outside a frame then goes on in the
    /// scene's frames, as it does once a frame has run.
    /// </summary>
    public void MoveToThisThread() => SynchronizationContext.SetSynchronizationContext(Scene.Context);

    /// <summary>Runs the hidden and destroyed hooks, which is when the game saves and disconnects.</summary>
    public void Dispose()
    {
        Scene.Close();
        SynchronizationContext.SetSynchronizationContext(null);
    }

    void OpenScene()
    {
        Scene = new();
        SynchronizationContext.SetSynchronizationContext(Scene.Context);
        Canvas.Fit(WindowSize);
        buildScene(Scene);
        Scene.Open();
    }
}
