/*
 * Shows a plain window as the yardstick for the game's start time, processor use and memory. It
 * says on standard error when its first frame is out, lets 60 frames pass, weighs the next 60,
 * prints the figures and exits. A parent that wants just the start time kills it after the first
 * line.
 */
using Microsoft.Xna.Framework.Graphics;

namespace DongHanh.Bench;

/// <summary>A MonoGame window with nothing of ours, presenting one picture of 500 sprites of 64 pixels at 60 frames a second.</summary>
sealed class BareWindow : Xna.Game
{
    public const string FirstFrame = "The first frame is on the screen.";

    const int Side = 64;
    /// <summary>
    /// Keeps the cost of starting up out of the processor figure.
    /// </summary>
    const int FramesBeforeWeighing = 60;
    const int FramesWeighed = 60;

    SpriteBatch batch = null!;
    Texture2D texture = null!;
    int frames;
    TimeSpan cpuBefore;
    long weighingStart;

    BareWindow() =>
        _ = new Xna.GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };

    public static void Show()
    {
        using var window = new BareWindow();
        window.Run();
    }

    protected override void LoadContent()
    {
        (batch, texture) = (new(GraphicsDevice), new(GraphicsDevice, Side, Side));
        texture.SetData(Enumerable.Repeat(Xna.Color.Coral, Side * Side).ToArray());
    }

    protected override void Draw(Xna.GameTime _)
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        batch.Begin();
        // Lays out 25 columns and 20 rows. The last sprite starts at 1200, 646 and ends at 1264,
        // 710, so the whole picture fits in 1280 by 720.
        for (var i = 0; i < 500; i++)
            batch.Draw(texture, new Xna.Vector2(i % 25 * 50, i / 25 * 34), Xna.Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        // Presents the frame, so it has to come before the line that reports it.
        base.EndDraw();
        if (++frames == 1)
            Console.Error.WriteLine(FirstFrame);
        if (frames == FramesBeforeWeighing)
            (cpuBefore, weighingStart) = (Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.GetTimestamp());
        if (frames < FramesBeforeWeighing + FramesWeighed)
            return;

        var cpu = Process.GetCurrentProcess().TotalProcessorTime - cpuBefore;
        // Processor seconds for each second on the clock: 0.3 over one second gives 0.3, and
        // several busy threads can bring it above 1.
        Figures.Print("bare_cpu", cpu.TotalSeconds / Stopwatch.GetElapsedTime(weighingStart).TotalSeconds);
        Figures.Print("bare_mb", Figures.Megabytes(Environment.WorkingSet));
        MemoryMap.Tell("bare");
        Exit();
    }
}
