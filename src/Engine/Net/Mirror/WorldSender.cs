/*
 * Numbers each survey with a tick and walks the scene from its roots, giving the objects that
 * guests must be shown a SentNode and stamping the nodes it meets. Existence and looks gather in
 * one shared writer that goes to every feed as a single message, while moves are noted in each
 * feed and sent by Step. Nodes left without the current stamp are reported gone and dropped.
 * Surveys also run outside Step's rhythm, when a guest is added or Network.Announce has news, so
 * the tick counts surveys and not time.
 */
using System.IO.Compression;

namespace Fernhallow.Engine;

/// <summary>
/// On the host: looks over the scene and tells the guests what has changed. What exists, where it hangs and how it looks
/// goes to all of them reliably; motion goes through each guest's own <see cref="PoseFeed"/>.
/// </summary>
internal sealed class WorldSender
{
    /// <summary>
    /// In ticks. The far interval must stay a multiple of the near one, because Note tests it only
    /// on a near turn.
    /// </summary>
    private const int NearLooksEvery = 3, FarLooksEvery = 45;

    /// <summary>
    /// Lasts from survey to survey, unlike the order list, which each survey fills anew with the
    /// nodes it noted, parents ahead of their children.
    /// </summary>
    private readonly List<SentNode> nodes = [];
    private readonly List<PoseFeed> feeds = [];
    /// <summary>
    /// Handed to each Write of one message, and so emptied whenever the changes writer is rewound.
    /// </summary>
    private readonly List<SceneObject> wholes = [];
    private readonly NetWriter changes = new();
    private readonly List<SentNode> order = [];
    private int tick;
    private float due;
    private bool halfDue;

    /// <summary>An object has got an identity of which the guests do not know yet.</summary>
    public bool OwesNews { get; set; }

    /// <summary>Sends a guest the world as it is now.</summary>
    public void Add(Connection guest)
    {
        // Brings the order list up to date and sends pending changes to the earlier guests. The
        // newcomer has no feed yet, so it gets these only as part of the whole world below.
        Survey();
        wholes.Clear();
        changes.Rewind();
        order.ForEach(node => node.Write(changes, node.Everything(), wholes));

        using var packed = new MemoryStream();
        // The packer has to be disposed before the bytes are taken, as only then is the end of the
        // Brotli stream written.
        using (var packer = new BrotliStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            packer.Write(changes.Written);
        }

        NetWriter message = Network.Begin((byte)MessageKind.World);
        message.Packed((uint)tick);
        // The length before packing.
        message.Int(changes.Length);
        message.Bytes(packed.ToArray());
        guest.Send(message);
        feeds.Add(new PoseFeed(guest));
    }

    public void Remove(Connection guest) => feeds.RemoveAll(feed => feed.Guest == guest);

    public void Step()
    {
        const float Interval = 1f / MirrorNode.TicksPerSecond;
        if (feeds.Count == 0)
        {
            return;
        }

        // With an interval of 1 and a survey due at 10, it runs from 9.875 and the next is due at
        // 11; the halfway sending comes from 10.375. After a stall the maximum sets the due time
        // to now, so missed surveys are not made up in a burst.
        if (Clock.UnscaledTime >= due - Interval / 8)
        {
            (due, halfDue) = (MathF.Max(due + Interval, Clock.UnscaledTime), true);
            Survey();
            feeds.ForEach(feed => feed.Send(tick));
        }
        else if (halfDue && Clock.UnscaledTime >= due - Interval / 2 - Interval / 8)
        {
            // Halfway to the next survey each guest's own body goes out once more, as it answers to that guest's stick.
            halfDue = false;
            foreach (PoseFeed feed in feeds)
            {
                if (feed.Guest.Viewpoint is { } body && body.IsAlive())
                {
                    Retake(body.Whole ?? body);
                }

                feed.SendOwn(tick);
            }
        }
    }

    public void Survey()
    {
        tick++;
        wholes.Clear();
        changes.Rewind();
        order.Clear();
        foreach (SceneObject root in Scene.RootList)
        {
            Visit(root);
        }

        // Spawned identities that the walk passed over, such as those below an object that each
        // peer runs for itself, still need a node so that guests learn their numbers.
        foreach (NetworkIdentity identity in Network.Spawned.Values.Where(IsUnseen).ToArray())
        {
            Note(identity.Object.Mirror as SentNode ?? Enlist(identity.Object, isLocal: true));
        }

        // The predicate also writes the farewells, so this must follow all noting and come before
        // the message is sent.
        nodes.RemoveAll(Forget);
        OwesNews = false;
        if (changes.Length > 0)
        {
            NetWriter message = Network.Begin((byte)MessageKind.Changes);
            message.Packed((uint)tick);
            message.Bytes(changes.Written);
            feeds.ForEach(feed => feed.SendAside(message));
        }
    }

    /// <summary>
    /// An object without a node counts as unseen too, since null differs from any tick.
    /// </summary>
    private bool IsUnseen(NetworkIdentity identity) => (identity.Object.Mirror as SentNode)?.SeenAt != tick;

    private SentNode Enlist(SceneObject thing, bool isLocal)
    {
        nodes.Add(new SentNode(thing, isLocal));
        return nodes[^1];
    }

    /// <summary>Returns whether the object's pose shows.</summary>
    private bool Visit(SceneObject thing)
    {
        // Skips the whole subtree, not just this object.
        if (thing.Mirror is SentNode { IsOnEveryPeer: true } || (thing.Mirror is null && MirrorNode.IsLocal(thing)))
        {
            return false;
        }

        SentNode node = thing.Mirror as SentNode ?? Enlist(thing, isLocal: false);
        Note(node);
        bool shows = ShowsItself(node);
        for (int i = 0; i < thing.Children.Count; i++)
        {
            // The operator must not short-circuit: a child left unvisited would miss its stamp and
            // be reported gone.
            shows |= Visit(thing.Children[i]);
        }

        // Comes after the children, because an object that shows nothing itself must still send
        // its motion if something below it shows.
        TakeMove(node, shows);
        return shows;
    }

    /// <summary>Takes the moves of what the survey has already found below an object, between two surveys.</summary>
    private bool Retake(SceneObject thing)
    {
        // Objects that have come since the last survey have no node yet and wait for the next one.
        if (thing.Mirror is not SentNode { IsOnEveryPeer: false } node)
        {
            return false;
        }

        bool shows = ShowsItself(node);
        for (int i = 0; i < thing.Children.Count; i++)
        {
            shows |= Retake(thing.Children[i]);
        }

        TakeMove(node, shows);
        return shows;
    }

    private static bool ShowsItself(SentNode node) =>
        node.HasLooks || node.IsLeanedOn || node.Thing.Has<NetworkIdentity>() || Looks.IsScenery(node.Thing);

    private void TakeMove(SentNode node, bool shows)
    {
        // The move is not even taken from a node that does not show.
        if (shows && node.TakeMove(tick) is not PoseParts.None and var moved)
        {
            foreach (PoseFeed feed in feeds)
            {
                feed.NoteMove(node, moved, tick);
            }
        }
    }

    private void Note(SentNode node)
    {
        // Adding the number spreads the costly checks over the ticks. Node 7 has its turn at ticks
        // 2, 5, 8 and so on; far from all guests, its looks are checked only at ticks such as 38,
        // where the sum is 45.
        long turn = tick + node.Number;
        bool isItsTurn = turn % NearLooksEvery == 0;
        Change change = node.TakeChanges(withLooks: node.HasLooks && isItsTurn && (turn % FarLooksEvery == 0 || IsNearAGuest(node.Thing)));
        if (change != Change.None)
        {
            node.Write(changes, change, wholes);
        }
        else if (isItsTurn)
        {
            node.WriteChangedVariables(changes);
        }

        node.SeenAt = tick;
        order.Add(node);
    }

    private bool IsNearAGuest(SceneObject thing)
    {
        foreach (PoseFeed feed in feeds)
        {
            if (feed.DistanceTo(thing) < PoseFeed.Sight)
            {
                return true;
            }
        }

        return false;
    }

    private bool Forget(SentNode node)
    {
        if (node.SeenAt == tick)
        {
            return false;
        }

        // A farewell is just the number and the Gone flag. Clearing the mirror lets the object be
        // enlisted afresh if it turns up again.
        changes.Packed(node.Number);
        changes.Packed((uint)Change.Gone);
        node.Thing.Mirror = null;
        return true;
    }
}
