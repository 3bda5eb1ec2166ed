using System.Collections.Concurrent;

namespace Fernhallow.Engine;

/// <summary>Brings awaited tasks back to the game's thread, and the failures of <c>async void</c> methods to the log.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What is posted meanwhile waits for the next frame.</summary>
    public void RunPosted()
    {
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }
}
