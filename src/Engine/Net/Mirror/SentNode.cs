namespace Fernhallow.Engine;

/// <summary>On the host: one object, and what the guests have been told about it.</summary>
internal sealed class SentNode : MirrorNode
{
    private readonly NetworkBehaviour[] behaviours;
    private int poseVersion;
    private uint parentNumber;
    private bool isOn;
    private bool hasIdentity;
    private int looks;

    public SentNode(SceneObject thing, bool isLocal) : base(thing, NumberFor(thing))
    {
        IsOnEveryPeer = isLocal;
        Parts = isLocal ? PoseParts.None : HostsParts(thing);
        HasLooks = !isLocal && Looks.AnyOn(thing);
        behaviours = [.. thing.GetAll<NetworkBehaviour>().Where(behaviour => !behaviour.SyncedState.IsEmpty)];
    }

    /// <summary>Guests learn only that it exists, and its synchronised variables.</summary>
    public bool IsOnEveryPeer { get; }

    public PoseParts Parts { get; }

    public bool HasLooks { get; }

    /// <summary>Something is drawn through it, as a limb is through its joints.</summary>
    public bool IsLeanedOn { get; set; }

    public WirePose Pose { get; private set; }

    public int MovedAt { get; private set; }

    public int SeenAt { get; set; } = -1;

    public bool IsNew => SeenAt < 0;

    /// <summary>The pose that every guest had for certain before it last began to move.</summary>
    public WirePose Before { get; private set; }

    /// <summary>The part of a template that a guest will copy. What is still as it is there need not be sent.</summary>
    private SceneObject? Pattern => !ObjectIds.IsAuthored(Thing.Id) && Thing.Model is { InScene: false } model ? model : null;

    /// <summary>Compares the object with what the guests know, and takes the differences as told.</summary>
    public Change TakeChanges(bool withLooks)
    {
        bool identified = Thing.Get<NetworkIdentity>() is { Number: > 0 };
        Change change = (IsNew ? Change.New : 0) | (identified && !hasIdentity ? Change.Identity : 0);
        hasIdentity = identified;
        if (IsOnEveryPeer)
        {
            return change;
        }

        uint parent = Thing.Parent?.Mirror?.Number ?? 0;
        if (IsNew || parent != parentNumber)
        {
            (parentNumber, Pose, Epoch) = (parent, WirePose.Of(Thing), (byte)((Epoch + 1) % 32));
            change |= Change.Place;
        }

        if (IsNew || isOn != Thing.ActiveSelf)
        {
            isOn = Thing.ActiveSelf;
            change |= isOn ? Change.On : Change.Off;
        }

        if (HasLooks && (withLooks || change != 0) && Looks.Fingerprint(Thing) is var now && now != looks)
        {
            bool isAsCopied = IsNew && Pattern is { } model && now == Looks.Fingerprint(model);
            change |= isAsCopied ? 0 : Change.Looks;
            looks = now;
        }

        return change;
    }

    /// <summary>All that a guest needs who has never heard of the object.</summary>
    public Change Everything() =>
        Change.New | (hasIdentity ? Change.Identity : 0)
        | (IsOnEveryPeer ? 0 : Change.Place | (isOn ? Change.On : Change.Off) | (HasLooks ? Change.Looks : 0));

    /// <summary>Returns the parts of the pose that have changed since the last look.</summary>
    public PoseParts TakeMove(int tick)
    {
        if (poseVersion == Thing.PoseVersion)
        {
            return PoseParts.None;
        }

        (poseVersion, Before, Pose) = (Thing.PoseVersion, Pose, WirePose.Of(Thing));
        PoseParts moved = Pose.Differences(Before) & Parts;
        MovedAt = moved == 0 ? MovedAt : tick;
        return moved;
    }

    public void Write(NetWriter writer, Change change, List<SceneObject> wholes)
    {
        change |= change.HasFlag(Change.New) && behaviours.Length > 0 ? Change.AllVariables : 0;
        writer.Packed(Number);
        writer.Packed((uint)change);
        if (change.HasFlag(Change.New))
        {
            WriteOrigin(writer, wholes);
        }

        if (change.HasFlag(Change.Place))
        {
            writer.Packed(parentNumber);
            WirePose pose = WirePose.Of(Thing);
            PoseParts parts = change.HasFlag(Change.New) && Pattern is { } model ? pose.Differences(WirePose.Of(model)) : PoseParts.All;
            pose.Write(writer, Thing.Has<UIRect>() ? parts & Parts : parts, Epoch);
        }

        if (change.HasFlag(Change.Looks))
        {
            Looks.Write(writer, Thing);
        }

        if (change.HasFlag(Change.AllVariables))
        {
            Array.ForEach(behaviours, behaviour => behaviour.SyncedState.WriteAll(writer));
        }
    }

    public void WriteChangedVariables(NetWriter writer)
    {
        if (behaviours.Length == 0)
        {
            return;
        }

        long[] masks = Array.ConvertAll(behaviours, behaviour => behaviour.SyncedState.TakeChanges());
        if (masks.Any(mask => mask != 0))
        {
            writer.Packed(Number);
            writer.Packed((uint)Change.SomeVariables);
            foreach ((NetworkBehaviour behaviour, long mask) in behaviours.Zip(masks))
            {
                behaviour.SyncedState.WriteChanges(writer, mask);
            }
        }
    }

    private static uint NumberFor(SceneObject thing)
    {
        Network.Spawn(thing);
        return thing.Get<NetworkIdentity>()?.Number ?? Network.NextNumber();
    }

    private void WriteOrigin(NetWriter writer, List<SceneObject> wholes)
    {
        if (ObjectIds.IsAuthored(Thing.Id))
        {
            writer.Byte((byte)Origin.Authored);
            writer.Long(Thing.Id);
        }
        else if (IsOnEveryPeer)
        {
            writer.Byte((byte)Origin.LocalCopy);
            writer.Long(Thing.Source?.Id ?? 0);
            writer.Long(Thing.Parent?.Id ?? 0);
        }
        else if (Thing is { Model: { } part, Whole: { Model: { } model } whole })
        {
            // The first part of a copy says what was copied, and the others refer back to that.
            int known = wholes.LastIndexOf(whole);
            writer.Byte((byte)Origin.Part);
            writer.Packed((uint)(known + 1));
            if (known < 0)
            {
                wholes.Add(whole);
                writer.Long(model.Root is Template template ? template.Id : 0);
                writer.UInt((uint)model.Id);
                if (model.Root is not Template)
                {
                    writer.Long(model.Id);
                }
            }

            writer.UInt((uint)part.Id);
        }
        else
        {
            writer.Byte((byte)Origin.Bare);
        }
    }
}
