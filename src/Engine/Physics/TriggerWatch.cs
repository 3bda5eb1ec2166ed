/*
 * Turns overlaps that involve triggers into enter, stay and exit notices. Stir collects changed
 * proxies, Look searches around those and reviews all known pairs, and Deliver sends the notices
 * that this queued. Simulation.Step raises Steps only after Look, so one step number marks
 * everything found in the same pass.
 */
namespace Fernhallow.Engine;

/// <summary>
/// Knows what lies in which trigger. Only colliders that moved or changed are looked at again, and only pairs that
/// somebody listens to. What is switched off or destroyed leaves without an exit notice.
/// </summary>
internal sealed class TriggerWatch(Simulation simulation)
{
    private readonly List<ColliderProxy> stirred = [];
    /// <summary>
    /// The step at which a pair was last found overlapping. An entry is added and removed together
    /// with its pair in the list above or below.
    /// </summary>
    private readonly Dictionary<(int, int), int> lastSeen = [];
    private readonly List<Pair> pairs = [];
    private readonly List<(ContactInterest Kind, Pair Pair)> notices = [];
    private readonly HashSet<ColliderProxy> triggers = [];

    public void Stir(ColliderProxy proxy)
    {
        if (!proxy.Stirred)
        {
            proxy.Stirred = true;
            stirred.Add(proxy);
        }
    }

    /// <summary>Keeps count of the live triggers: without any, there is nothing to look for.</summary>
    public void Count(ColliderProxy proxy)
    {
        if (proxy.IsOn && proxy.Collider.IsTrigger)
            triggers.Add(proxy);
        else
            triggers.Remove(proxy);
    }

    public void Look()
    {
        // Pairs from this index on were found in this pass and are due an enter notice.
        var known = pairs.Count;
        if (triggers.Count > 0)
        {
            simulation.RefreshTree();
            foreach (var proxy in stirred)
                FindPairs(proxy);
        }

        // Survivors move to the front in their old order, and the leftover tail is cut off
        // afterwards.
        var kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            if (Review(pairs[i], isNew: i >= known))
                pairs[kept++] = pairs[i];
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
        // The marks are cleared only now because Review reads them.
        foreach (var proxy in stirred)
            proxy.Stirred = false;
        stirred.Clear();
    }

    public void Deliver()
    {
        foreach (var (kind, pair) in notices)
        {
            pair.A.Notify(kind, new Collision(pair.B.Collider, default, default, default));
            pair.B.Notify(kind, new Collision(pair.A.Collider, default, default, default));
        }

        notices.Clear();
    }

    private void FindPairs(ColliderProxy proxy)
    {
        if (!proxy.IsInTree)
            return;
        var listens = (proxy.Interest & ContactInterest.Triggers) != 0;
        foreach (var other in simulation.Near(proxy.InWorld.Box()))
        {
            // The exact overlap test comes last, after the cheaper reasons to pass over a
            // candidate.
            if (other == proxy || !(proxy.Collider.IsTrigger || other.Collider.IsTrigger)
                || (proxy.Owner != null && proxy.Owner == other.Owner)
                || !LayerRules.Meet(proxy.Object.Layer, other.Object.Layer)
                || !(listens || (other.Interest & ContactInterest.Triggers) != 0)
                || !proxy.InWorld.Overlaps(other.InWorld))
            {
                continue;
            }

            // The lower Order goes first, so orders 7 and 3 give the key (3, 7) whichever side was
            // searched from.
            var pair = proxy.Order < other.Order ? new Pair(proxy, other) : new Pair(other, proxy);
            if (!lastSeen.ContainsKey(pair.Key))
                pairs.Add(pair);
            // Known pairs are stamped too, which is how Review tells that they still overlap.
            lastSeen[pair.Key] = simulation.Steps;
        }
    }

    private bool Review(Pair pair, bool isNew)
    {
        var (a, b) = pair;
        var step = simulation.Steps;
        var holds = a.IsOn && b.IsOn && (a.Collider.IsTrigger || b.Collider.IsTrigger);
        // If neither side stirred, the pair stands without a fresh search. If one did, a stamp of
        // 11 during step 12 means the overlap has ended.
        if (!holds || ((a.Stirred || b.Stirred) && lastSeen[pair.Key] != step))
        {
            lastSeen.Remove(pair.Key);
            // A pair that broke up because a side was switched off, or neither is a trigger now,
            // gets no exit notice.
            if (holds)
                notices.Add((ContactInterest.TriggerExit, pair));
            return false;
        }

        // A side rearmed in this step makes an old pair announce its entry again.
        if (isNew || a.RearmedAt == step || b.RearmedAt == step)
            notices.Add((ContactInterest.TriggerEnter, pair));
        if (((a.Interest | b.Interest) & ContactInterest.TriggerStay) != 0)
        {
            notices.Add((ContactInterest.TriggerStay, pair));
        }

        return true;
    }

    private readonly record struct Pair(ColliderProxy A, ColliderProxy B)
    {
        public (int, int) Key => (A.Order, B.Order);
    }
}
