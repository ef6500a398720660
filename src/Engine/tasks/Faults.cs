namespace DongHanh.Engine.Tasks;

/// <summary>Where an exception goes that no caller is left to catch.</summary>
public static class Faults
{
    public static void Report(Exception failure)
    {
        if (Stage.Current.FaultHandler?.Invoke(failure) != true)
            Log.Error(failure);
    }

    /// <summary>Lets a task run on unawaited, and reports its failure.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
            _ = Watch(task);

        static async Task Watch(Task task)
        {
            try
            {
                await task;
            }
            catch (OperationCanceledException) { }
            catch (Exception failure)
            {
                Report(failure);
            }
        }
    }
}
