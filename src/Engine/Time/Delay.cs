/*
 * Acts as its own awaiter, and since it never reports completion, even zero seconds goes through
 * Delays and resumes from RunDue.
 */
using System.Runtime.CompilerServices;

namespace Fernhallow.Engine;

/// <summary>What <see cref="Clock.Delay"/> gives to <c>await</c>.</summary>
public readonly struct Delay(float seconds, object? owner, bool unscaled) : INotifyCompletion
{
    public bool IsCompleted => false;

    public Delay GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Delays.Add(seconds, unscaled, owner, continuation);

    public void GetResult() { }
}
