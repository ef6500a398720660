using SkiaSharp;

namespace DongHanh.Client.World;

/// <summary>
/// A map's ground as one recording, made when a chunk is first painted. It takes several megabytes, so a map that has
/// been left, or whose view has stayed put, lets go of it as soon as no painter still replays it; a view that moves on
/// keeps it again.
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
            replaying++;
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

    /// <summary>
    /// Keeps what is recorded from now on. A painter that replays it after <see cref="Leave"/>, such as one that had begun a
    /// chunk as the map was left, records it for its chunk alone.
    /// </summary>
    public void Keep()
    {
        lock (gate)
            isLeft = false;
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
