namespace Fernhallow.Game;

/// <summary>Waits for conditions, a frame at a time.</summary>
public static class AsyncHelper
{
    public static async Task WaitForChecker(Func<bool> checker)
    {
        while (!checker())
        {
            await Clock.NextFrame();
        }
    }
}
