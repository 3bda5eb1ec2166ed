namespace Fernhallow.Engine;

/// <summary>
/// The motion that one guest is sent, within a fixed number of bytes a second. What is near and far off its last sent pose
/// goes first, in datagrams that may be lost; whatever comes to rest is sent once more, reliably.
/// </summary>
internal sealed class PoseFeed(Connection guest)
{
    /// <summary>Beyond this distance a guest hears only where things come to rest.</summary>
    public const float Sight = 28;

    private const int BytesPerTick = 900, LongestMessage = 1100, Headers = 34;
    private const int TicksUntilRest = 12;

    /// <summary>The product of a gap and the ticks for which it has stood, at which it is worth closing.</summary>
    private const float Noticeable = 0.04f;

    private const float LargestGap = 0.25f;

    /// <summary>What the guest's own body must have moved for a half tick's pose to be worth its bytes.</summary>
    private const float OwnStep = 0.003f;

    private readonly Dictionary<SentNode, Mover> movers = [];
    private readonly Dictionary<SceneObject, Flock> flocks = [];
    private readonly List<Flock> due = [];
    private readonly NetWriter message = new();
    private int allowance;

    public Connection Guest => guest;

    public float DistanceTo(SceneObject thing) =>
        guest.Viewpoint.IsAlive() ? Vector3.Distance(guest.Viewpoint.Position, thing.Position) : 0;

    /// <summary>Sends something else, for which motion makes room.</summary>
    public void SendAside(NetWriter other)
    {
        guest.Send(other);
        allowance = Math.Max(allowance - other.Length, -BytesPerTick);
    }

    public void NoteMove(SentNode node, PoseParts parts, int tick)
    {
        if (!movers.TryGetValue(node, out Mover? mover))
        {
            SceneObject whole = node.Thing.Whole ?? node.Thing;
            if (!flocks.TryGetValue(whole, out Flock? flock))
            {
                flocks[whole] = flock = new Flock { SentAt = tick - TicksUntilRest };
            }

            flock.Movers.Add(movers[node] = mover = new Mover(node) { Sent = node.Before });
        }

        mover.Parts |= parts;
    }

    public void Send(int tick)
    {
        allowance = Math.Min(allowance + BytesPerTick, LongestMessage);
        SendRests(tick);
        SendMotion(tick);
    }

    /// <summary>On the half tick: the guest's own body, out of the same allowance, if it has moved.</summary>
    public void SendOwn(int tick)
    {
        if (guest.Viewpoint is not { } body || !body.IsAlive() || !flocks.TryGetValue(body.Whole ?? body, out Flock? own))
        {
            return;
        }

        if (own.Drift() < OwnStep || allowance < Headers)
        {
            return;
        }

        int empty = Begin(tick * MirrorNode.BeatsPerTick + 1, cadence: 1);
        foreach (Mover mover in own.Movers)
        {
            if (mover.Node.Thing.IsActive && mover.Sent != mover.Node.Pose && message.Length <= LongestMessage)
            {
                mover.Write(message);
            }
        }

        if (message.Length > empty)
        {
            Flush();
        }
    }

    private void SendRests(int tick)
    {
        int empty = Begin(tick);
        foreach ((SceneObject whole, Flock flock) in flocks)
        {
            for (int i = flock.Movers.Count - 1; i >= 0; i--)
            {
                SentNode node = flock.Movers[i].Node;
                bool isGone = node.Thing.Mirror != node;
                bool rests = !isGone && tick - node.MovedAt >= TicksUntilRest && message.Length < BytesPerTick / 2;
                if (rests)
                {
                    flock.Movers[i].Write(message);
                }

                if (rests || isGone)
                {
                    flock.Movers.RemoveAt(i);
                    movers.Remove(node);
                }
            }

            if (flock.Movers.Count == 0)
            {
                flocks.Remove(whole);
            }
        }

        if (message.Length > empty)
        {
            SendAside(message);
        }
    }

    private void SendMotion(int tick)
    {
        due.Clear();
        foreach (Flock flock in flocks.Values)
        {
            if (Weigh(flock, tick))
            {
                due.Add(flock);
            }
        }

        due.Sort(static (a, b) => b.Urgency.CompareTo(a.Urgency));
        int empty = Begin(tick);
        foreach (Flock flock in due.TakeWhile(_ => message.Length + Headers < allowance))
        {
            foreach (Mover mover in flock.Movers)
            {
                if (message.Length > LongestMessage)
                {
                    Flush();
                    Begin(tick);
                }

                if (mover.Node.Thing.IsActive && mover.Sent != mover.Node.Pose)
                {
                    mover.Write(message);
                }
            }

            (flock.SentAt, flock.WasInSight) = (tick, flock.IsInSight);
        }

        if (message.Length > empty)
        {
            Flush();
        }
    }

    /// <summary>Works out how urgent a flock is, and returns whether it is worth sending at all.</summary>
    private bool Weigh(Flock flock, int tick)
    {
        float distance = DistanceTo(flock.Movers[0].Node.Thing);
        flock.IsInSight = distance < Sight;
        if (!flock.IsInSight && !flock.WasInSight)
        {
            return false;
        }

        // The guest's own body and what it holds must answer to its hands at once.
        float closeness = distance < 2.5f ? 4 : 8 / (8 + distance);
        float waited = MathF.Min(flock.Drift(), LargestGap) * (tick - flock.SentAt);
        flock.Urgency = waited * closeness;
        return waited * MathF.Min(closeness * 1.5f, 1) >= Noticeable;
    }

    private int Begin(int tick) => Begin(tick * MirrorNode.BeatsPerTick, cadence: MirrorNode.BeatsPerTick);

    private int Begin(int beat, int cadence)
    {
        message.Rewind().Byte((byte)MessageKind.Poses);
        message.Packed((uint)beat);
        message.Byte((byte)cadence);
        return message.Length;
    }

    private void Flush()
    {
        guest.Send(message, reliable: false);
        allowance -= message.Length + Headers;
    }

    /// <summary>An object that has moved since it was last at rest.</summary>
    private sealed class Mover(SentNode node)
    {
        public WirePose Sent;

        /// <summary>Every part that has changed since then, as any one message may be lost.</summary>
        public PoseParts Parts;

        public SentNode Node => node;

        public void Write(NetWriter writer)
        {
            writer.Packed(node.Number);
            (Sent = node.Pose).Write(writer, Parts, node.Epoch);
        }
    }

    /// <summary>The moving parts of one thing, which are sent together so that it never comes apart.</summary>
    private sealed class Flock
    {
        public readonly List<Mover> Movers = [];
        public int SentAt;
        public float Urgency;
        public bool IsInSight, WasInSight = true;

        /// <summary>How far the furthest of its shown parts has moved from what was last sent of it.</summary>
        public float Drift()
        {
            float gap = 0;
            foreach (Mover mover in Movers)
            {
                gap = mover.Node.Thing.IsActive ? MathF.Max(gap, mover.Node.Pose.Gap(mover.Sent)) : gap;
            }

            return gap;
        }
    }
}
