namespace DongHanh.LocalServer;

sealed class Schedule
{
    // The serial number keeps appointments of the same moment in the order of their making.
    readonly PriorityQueue<Appointment, (DateTimeOffset Due, long Serial)> queue = new();
    long serial;

    public void Add(Appointment appointment) => queue.Enqueue(appointment, (appointment.Due, serial++));

    public Action? TakeDue(DateTimeOffset now)
    {
        while (queue.TryPeek(out var appointment, out _) && appointment.Due <= now)
        {
            queue.Dequeue();
            if (appointment.Action is null)
                continue;

            if (appointment.Interval is { } interval)
            {
                // Ticks missed in a stall are dropped, not made up for.
                appointment.Due = appointment.Due + interval > now ? appointment.Due + interval : now + interval;
                Add(appointment);
            }
            return appointment.Action;
        }
        return null;
    }
}
