/*
 * Applies three kinds of message to a guest's scene. A whole world is unpacked and read by the
 * same record reader as later changes, and then authored objects that it did not mention are
 * pruned. Records create or alter nodes at once, but whatever touches the scene's tree is queued
 * and run when the last record has been read. Pose messages only set targets, which Step must be
 * called regularly to glide towards.
 */
using System.IO.Compression;

namespace Fernhallow.Engine;

/// <summary>On a guest: keeps the scene like the host's, from the messages of its <see cref="WorldSender"/>.</summary>
internal sealed class WorldCopy
{
    private const int LargestWorld = 16 << 20;

    private readonly Dictionary<uint, ShownNode> nodes = [];
    private readonly HashSet<ShownNode> gliding = [];

    // The state of the message being read. Nothing joins the scene before all of it is, so each thing wakes whole.
    private readonly List<Dictionary<uint, SceneObject>> copies = [];
    /// <summary>
    /// Additions to the scene and changes of parent, run in the order of their records, so a parent
    /// named earlier is in place before its child.
    /// </summary>
    private readonly List<Action> moves = [];
    /// <summary>
    /// Runs after all moves, when every object of the message hangs where it belongs.
    /// </summary>
    private readonly List<Action> afterwards = [];

    public WorldCopy()
    {
        Network.Listen((byte)MessageKind.World, (_, reader) => ReadWorld(reader));
        Network.Listen((byte)MessageKind.Changes, (_, reader) => ReadChanges((int)reader.Packed() * MirrorNode.BeatsPerTick, reader));
        Network.Listen((byte)MessageKind.Poses, (_, reader) => ReadPoses(reader));
    }

    public void Step()
    {
        foreach (ShownNode node in gliding)
        {
            node.Glide(Clock.UnscaledDeltaTime);
        }

        gliding.RemoveWhere(static node => !node.IsGliding);
    }

    /// <summary>Destroys what this scene was built with but the host's no longer has.</summary>
    private static void Prune(SceneObject thing)
    {
        if (MirrorNode.IsLocal(thing))
        {
            return;
        }

        // The constructor of a node sets Mirror, so null here means that no record has named this
        // object.
        if (thing.Mirror is null && ObjectIds.IsAuthored(thing.Id))
        {
            thing.Destroy();
        }

        foreach (SceneObject child in thing.Children)
        {
            Prune(child);
        }
    }

    /// <summary>A copy in pieces, by the ids of their models. The host says which of them still exist, and where.</summary>
    private static Dictionary<uint, SceneObject> TakeApart(SceneObject? model)
    {
        var parts = new Dictionary<uint, SceneObject>();
        // The array is filled first because the loop changes the tree being walked. Parts that
        // each peer runs for itself stay attached to the part above them.
        foreach (SceneObject part in model?.Copy().Tree().Where(part => !MirrorNode.IsWithinLocal(part)).ToArray() ?? [])
        {
            // The local pose must stay as the model has it, because the host sends only the parts
            // of a new copy's pose that differ from the model's.
            part.SetParent(null, keepWorldPose: false);
            parts[(uint)(part.Model?.Id ?? 0)] = part;
        }

        return parts;
    }

    /// <summary>
    /// Variables carry no names on the wire, so this must give the same states in the same order as
    /// the host's list of behaviours.
    /// </summary>
    private static IEnumerable<SyncedState> VariablesOf(SceneObject thing) =>
        thing.GetAll<NetworkBehaviour>().Select(behaviour => behaviour.SyncedState).Where(state => !state.IsEmpty);

    private void ReadWorld(NetReader reader)
    {
        (int tick, int size) = ((int)reader.Packed(), reader.Int());
        // The size is checked before the array is made, so a bad one costs no memory.
        byte[] world = size is >= 0 and <= LargestWorld ? new byte[size] : throw new InvalidDataException("The world is too large.");
        if (!BrotliDecoder.TryDecompress(reader.Bytes(reader.Left), world, out _))
        {
            throw new InvalidDataException("The world cannot be unpacked.");
        }

        ReadChanges(tick * MirrorNode.BeatsPerTick, new NetReader(world));
        // Must follow ReadChanges, which gives the objects that the host still has their nodes.
        Scene.RootList.ForEach(Prune);
    }

    private void ReadPoses(NetReader reader)
    {
        (int beat, int cadence) = ((int)reader.Packed(), Math.Max(1, (int)reader.Byte()));
        while (reader.Left > 0)
        {
            if (nodes.TryGetValue(reader.Packed(), out ShownNode? node))
            {
                node.Head(reader, beat, cadence);
                // Added even if Head ignored the pose as outdated; Step drops it again if nothing
                // glides.
                gliding.Add(node);
            }
            else
            {
                // The pose of an unknown object must still be read, since its length depends on
                // its header and the next entry starts right after it.
                default(WirePose).Read(reader, out _);
            }
        }
    }

    private void ReadChanges(int beat, NetReader reader)
    {
        try
        {
            while (reader.Left > 0)
            {
                ReadRecord(beat, reader);
            }

            moves.ForEach(move => move());
            afterwards.ForEach(step => step());
        }
        catch (InvalidOperationException impossible)
        {
            // Malformed content is thus reported by the same exception type, whether it is noticed
            // here or by the scene.
            throw new InvalidDataException(impossible.Message);
        }
        finally
        {
            // Pieces still listed were claimed by no record, so they are destroyed. This runs
            // after a failure too, so nothing queued leaks into the next message.
            copies.SelectMany(parts => parts.Values).ToList().ForEach(unclaimed => unclaimed.DestroyNow());
            copies.Clear();
            moves.Clear();
            afterwards.Clear();
        }
    }

    /// <summary>
    /// Fields must be read in the order in which SentNode.Write puts them: number, flags, origin,
    /// place, looks, variables. On, Off, Gone and Identity are flags alone.
    /// </summary>
    private void ReadRecord(int beat, NetReader reader)
    {
        (uint number, var change) = (reader.Packed(), (Change)reader.Packed());
        if (change.HasFlag(Change.New))
        {
            nodes[number] = new ShownNode(ReadOrigin(reader), number);
        }

        ShownNode node = nodes.GetValueOrDefault(number) ?? throw new InvalidDataException($"There is no object {number}.");
        SceneObject thing = node.Thing;
        if (change.HasFlag(Change.Gone))
        {
            nodes.Remove(number);
            thing.Destroy();
            return;
        }

        if (change.HasFlag(Change.Place))
        {
            // An unknown parent number, such as the 0 sent for none, gives null and hangs the
            // thing at the root. A parent's record must therefore come before its child's.
            Hang(thing, nodes.GetValueOrDefault(reader.Packed())?.Thing);
            node.Jump(reader, beat);
        }

        if ((change & (Change.On | Change.Off)) != 0)
        {
            thing.SetActive(change.HasFlag(Change.On));
        }

        if (change.HasFlag(Change.Looks))
        {
            Looks.Read(reader, thing, afterwards, point => nodes.GetValueOrDefault(point)?.Thing);
        }

        foreach (SyncedState variables in (change & (Change.AllVariables | Change.SomeVariables)) != 0 ? VariablesOf(thing) : [])
        {
            (change.HasFlag(Change.AllVariables) ? variables.ReadAll : (Action<NetReader>)variables.ReadChanges)(reader);
        }

        if (change.HasFlag(Change.Identity))
        {
            afterwards.Add(() => Network.Bind(thing.GetOrAdd<NetworkIdentity>(), number));
        }
    }

    private void Hang(SceneObject thing, SceneObject? parent)
    {
        // Two objects outside the scene are joined at once, so that a lamp and its bulb enter
        // together when the lamp's queued addition runs.
        if (!thing.InScene && parent is { InScene: false })
        {
            thing.SetParent(parent, keepWorldPose: false);
        }
        else if (!thing.InScene)
        {
            moves.Add(() => Scene.Add(thing, parent));
        }
        else if (thing.Parent != parent)
        {
            moves.Add(() => thing.SetParent(parent, keepWorldPose: false));
        }
    }

    /// <summary>
    /// Whatever cannot be found becomes an empty object, so the rest of the record still has
    /// something to apply to.
    /// </summary>
    private SceneObject ReadOrigin(NetReader reader) => (Origin)reader.Byte() switch
    {
        Origin.Authored => Scene.WithId(reader.Long()),
        Origin.Part => ReadPart(reader),
        Origin.LocalCopy => ReadLocalCopy(reader),
        _ => null,
    } ?? new SceneObject("Copy");

    private SceneObject? ReadLocalCopy(NetReader reader)
    {
        (SceneObject? copy, SceneObject? parent) = (Template.WithId(reader.Long())?.Copy(), Scene.WithId(reader.Long()));
        if (copy is not null)
        {
            // Hung here because the host sends no Place for objects that run on every peer.
            Hang(copy, parent);
        }

        return copy;
    }

    private SceneObject? ReadPart(NetReader reader)
    {
        // The host sends its index plus one, and 0 for a copy not yet described. The first part of
        // the first copy sends 0 and adds entry 0; its other parts send 1 and find that entry.
        int index = (int)reader.Packed() - 1;
        if (index < 0)
        {
            (long template, uint model) = (reader.Long(), reader.UInt());
            index = copies.Count;
            copies.Add(TakeApart(template == 0
                ? Scene.WithId(reader.Long())
                : Template.WithId(template)?.Tree().FirstOrDefault(part => (uint)part.Id == model)));
        }

        uint id = reader.UInt();
        // Removing the piece marks it as claimed, so it escapes the clean-up in ReadChanges and
        // cannot be handed out twice.
        return copies.ElementAtOrDefault(index)?.Remove(id, out SceneObject? part) == true ? part : null;
    }
}
