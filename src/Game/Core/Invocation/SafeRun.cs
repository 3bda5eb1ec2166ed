namespace Fernhallow.Game;

/// <summary>The guard around steps whose failure must not stop their caller.</summary>
public static class SafeRun
{
    public static void Run(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Log.Info($"SafeRun Error: {error}");
        }
    }
}
