/*
 * Holds the continuations that Wait hands over and runs those that are over, packing the
 * unfinished ones to the front of the same list.
 */
namespace DongHanh.Engine.Tasks;

/// <summary>The pending waits of a scene, resumed in the order in which they began.</summary>
sealed class Scheduler
{
    readonly List<(Wait Wait, Action Resume)> pending = [];

    public void Add(Wait wait, Action resume) => pending.Add((wait, resume));

    public void ResumeDue(bool endOfFrame)
    {
        // The count is fixed first, so a wait added by resumed code stays for a later call.
        var (count, kept) = (pending.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var (wait, resume) = pending[i];
            if (wait.Token.IsCancellationRequested)
                continue;

            try
            {
                // A condition that throws drops its wait, since nothing stores it again.
                if (wait.IsEndOfFrame == endOfFrame && wait.IsOver)
                    resume();
                else
                    pending[kept++] = (wait, resume);
            }
            catch (Exception failure)
            {
                Faults.Report(failure);
            }
        }
        pending.RemoveRange(kept, count - kept);
    }
}
