/*
 * Checks the lifetime of a recording that is replayed on one thread while another leaves the map.
 * Two events fix the order: the painter signals that it is inside the replay, then blocks until
 * the test has called Leave and seen the recording still held.
 */
using SkiaSharp;

namespace DongHanh.Client.Tests.World;

public sealed class GroundRecordingTests
{
    [Fact]
    public async Task A_left_map_gives_up_its_recording_once_the_last_painter_is_done_and_records_again_on_a_return()
    {
        var recordings = 0;
        var recording = new GroundRecording(() =>
        {
            recordings++;
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(new SKRect(0, 0, 4, 4)).Clear(SKColors.Lime);
            return recorder.EndRecording();
        });
        using var replaying = new ManualResetEventSlim();
        using var mayFinish = new ManualResetEventSlim();
        SKPicture? seen = null;

        var painter = Task.Run(() =>
            recording.Replay(picture =>
            {
                replaying.Set();
                mayFinish.Wait();
                seen = picture;
            })
        );
        Assert.True(replaying.Wait(TimeSpan.FromSeconds(10)));
        recording.Leave();
        Assert.True(recording.IsHeld, "A painter still replays it.");

        mayFinish.Set();
        await painter.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.False(recording.IsHeld);
        // A zero handle shows that the native picture was disposed, not merely forgotten.
        Assert.Equal(IntPtr.Zero, seen!.Handle);

        recording.Replay(picture => Assert.NotEqual(IntPtr.Zero, picture.Handle));
        Assert.True(recording.IsHeld);
        // The factory ran once for the painter and once for the replay after leaving.
        Assert.Equal(2, recordings);
    }
}
