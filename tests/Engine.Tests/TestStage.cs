using Microsoft.Extensions.Logging.Abstractions;

namespace DongHanh.Engine.Tests;

/// <summary>A stage with a blank theme, a clipboard and no other service, at one pixel to the UI unit.</summary>
public abstract class TestStage : IDevice, IDisposable
{
    readonly List<Exception> faults = [];

    protected TestStage(ISocketConnector? sockets = null, TextureAtlas? atlas = null)
    {
        var blank = new PaintedSprite("blank", new(8), _ => { });
        Theme.Current = new()
        {
            Text = new(),
            FieldText = new(),
            InlineSprite = _ => blank,
            ScrollThumb = blank,
            Field = blank,
            FocusedField = blank,
            Placeholder = Color.White,
            Selection = Color.White,
        };
        var platform = new Platform
        {
            Clock = TimeProvider.System,
            Random = new(1),
            Logger = NullLogger.Instance,
            Device = this,
            Assets = null!,
            Art = null!,
            Data = null!,
            Settings = null!,
            Secrets = null!,
            Audio = null!,
            Http = null!,
            Sockets = sockets!,
            Atlas = atlas ?? new(),
        };
        Stage = new(platform, _ => { })
        {
            FaultHandler = failure =>
            {
                faults.Add(failure);
                return true;
            },
        };
        Stage.Resize(1920, 1080);
    }

    protected Stage Stage { get; }

    public string Clipboard { get; set; } = "";
    public bool IsReachable => true;
    public Rect SafeArea => default;
    public IReadOnlyList<string> QualityNames => [];
    public int QualityLevel { get; set; }
    public float WorldDetail { get; set; } = 1;

    void IDevice.RequestFrames(int perSecond, bool verticalSync, bool keepAwake) { }

    void IDevice.SetTextInput(Rect? caretInPixels) { }

    void IDevice.OpenUrl(string url) { }

    void IDevice.Quit() { }

    public void Dispose()
    {
        Stage.Dispose();
        Assert.Empty(faults);
    }

    protected void Show(params ReadOnlySpan<Node> rows)
    {
        Stage.Canvas.Add(new Column(rows).Wide(400).At(Anchor.Centre));
        Frame();
    }

    protected void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.Tick(1 / 60f);
            Stage.Draw();
        }
    }

    /// <summary>The uncaught exceptions so far. One that the test does not take fails it.</summary>
    protected List<Exception> TakeFaults()
    {
        List<Exception> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    /// <summary>Moves the pointer to <paramref name="x"/> units from the widget's left edge, or to its centre.</summary>
    protected void Point(Widget widget, float? x = null) =>
        Stage.Input.MovePointer(
            x is { } fromLeft
                ? new(widget.WorldBounds.Min.X + fromLeft, widget.WorldBounds.Centre.Y)
                : widget.WorldBounds.Centre
        );

    /// <inheritdoc cref="Point"/>
    protected void Click(Widget widget, float? x = null)
    {
        Point(widget, x);
        Stage.Input.PressPointer();
        Stage.Input.ReleasePointer();
        Frame();
    }

    /// <summary>Presses the pointer at <paramref name="from"/>, moves it by <paramref name="by"/> and lets go.</summary>
    protected void Drag(Vector2 from, Vector2 by)
    {
        Stage.Input.MovePointer(from);
        Stage.Input.PressPointer();
        Stage.Input.MovePointer(from + by);
        Stage.Input.ReleasePointer();
        Frame();
    }

    protected void Press(Key key, KeyModifiers modifiers = default)
    {
        Stage.Input.PressKey(key, modifiers);
        Stage.Input.ReleaseKey(key);
        Frame();
    }

    protected void Type(string text)
    {
        Stage.Input.Type(text);
        Frame();
    }
}
