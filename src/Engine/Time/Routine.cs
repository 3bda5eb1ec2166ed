/*
 * Steps iterators of waits along the game clock. Start runs a routine to its first yield at once;
 * later ResumeDue advances those whose wait is over, and ResumeInNewScene those whose current wait
 * ends with the scene. Stopping only sets IsDone, and the entry stays in the shared list until
 * ResumeDue sweeps it out.
 */
namespace Fernhallow.Engine;

/// <summary>A component's work spread over frames, written as an iterator of waits.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private double due;
    private int waitingSinceFrame;

    private Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator()) { IsDone = !owner.Object.IsActive };
        Running.Add(routine);
        routine.Resume(atOnce: true);
        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
            routine.IsDone |= routine.owner == owner;
    }

    internal static void StopInactive()
    {
        foreach (var routine in Running)
            routine.IsDone |= !routine.owner.Object.IsActive;
    }

    internal static void ResumeDue()
    {
        // Goes by index because a resumed step may start another routine, which appends to the
        // list and would make a foreach throw. The newcomer is reached in this same pass but began
        // waiting this frame, so it stays put.
        for (int i = 0; i < Running.Count; i++)
            Running[i].Resume(atOnce: false);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void ResumeInNewScene()
    {
        foreach (var routine in Running.FindAll(routine => !routine.IsDone && routine.steps.Current.EndsWithScene))
            routine.Resume(atOnce: true);
    }

    /// <summary>
    /// The condition is polled only once the frame and time tests pass; without one, null != false
    /// counts as met.
    /// </summary>
    private bool WaitIsOver() =>
        waitingSinceFrame != Clock.FrameCount && Clock.Now(steps.Current.Unscaled) >= due && steps.Current.Condition?.Invoke() != false;

    private void Resume(bool atOnce)
    {
        IsDone |= owner.IsDestroyed;
        try
        {
            if (IsDone || !(atOnce || WaitIsOver()))
                return;
            if (steps.MoveNext())
                (waitingSinceFrame, due) = (Clock.FrameCount, Clock.Now(steps.Current.Unscaled) + steps.Current.Duration - 1e-5);
            else
                IsDone = true;
        }
        catch (Exception error)
        {
            IsDone = true;
            Log.Exception(error, owner);
        }
    }
}
