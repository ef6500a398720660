using SkiaSharp;

namespace DongHanh.Client.World;

/// <summary>
/// A map's ground as one recording, made when a chunk is first painted. It takes several megabytes, so a map that has
/// been left, or whose view has stayed put, lets go of it as soon as no painter still replays it; a chunk to paint
/// records it again.
/// </summary>
sealed class GroundRecording(Func<SKPicture> record)
{
    readonly Lock gate = new();
    SKPicture? picture;
    int replaying;
    bool isLeft;

    /// <summary>Whether the recording is held now.</summary>
    internal bool IsHeld
    {
        get
        {
            lock (gate)
                return picture is not null;
        }
    }

    /// <summary>Hands the recording to <paramref name="draw"/>. Painters may call at once; the first records, the others wait.</summary>
    public void Replay(Action<SKPicture> draw)
    {
        SKPicture current;
        lock (gate)
        {
            current = picture ??= record();
            (replaying, isLeft) = (replaying + 1, false);
        }
        try
        {
            draw(current);
        }
        finally
        {
            lock (gate)
                if (--replaying == 0 && isLeft)
                    Free();
        }
    }

    public void Leave()
    {
        lock (gate)
        {
            isLeft = true;
            if (replaying == 0)
                Free();
        }
    }

    void Free()
    {
        picture?.Dispose();
        (picture, isLeft) = (null, false);
    }
}
