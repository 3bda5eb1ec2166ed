namespace Fernhallow.Engine;

/// <summary>The actions that wait for a time on the clock. Those due in one frame run in the order of asking.</summary>
internal static class Delays
{
    private static readonly List<Entry> Waiting = [];

    public static void Add(float seconds, bool unscaled, object? owner, Action action) =>
        Waiting.Add(new(Clock.Now(unscaled) + seconds - 1e-5, unscaled, Clock.FrameCount, owner, action));

    public static void DropOwnerless() => Waiting.RemoveAll(entry => entry.Owner.IsGone());

    public static void RunDue()
    {
        int kept = 0;
        for (int i = 0; i < Waiting.Count; i++)
        {
            var entry = Waiting[i];
            if (entry.Owner is not null && entry.Owner.IsGone())
                continue;
            if (entry.Frame == Clock.FrameCount || entry.Due > Clock.Now(entry.Unscaled))
                Waiting[kept++] = entry;
            else
                Log.Guard(entry.Action, entry.Owner);
        }
        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }

    private readonly record struct Entry(double Due, bool Unscaled, int Frame, object? Owner, Action Action);
}
