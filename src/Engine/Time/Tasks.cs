namespace Fernhallow.Engine;

public static class Tasks
{
    /// <summary>Lets a task run on unawaited; its failure is logged instead of being lost.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
