namespace DongHanh.Client.Frame;

/// <summary>Tells when an animation's next frame is due.</summary>
public sealed class FramePace
{
    float lastFrameTime;

    /// <summary>An answer of true starts the next interval.</summary>
    public bool IsDue(float now, float framesPerSecond = GameSetting.FPS)
    {
        if (now - lastFrameTime <= 1 / framesPerSecond)
            return false;

        lastFrameTime = now;
        return true;
    }
}
