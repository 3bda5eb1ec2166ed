namespace Fernhallow.Engine;

/// <summary>What the network keeps about an object that host and guests both have.</summary>
internal abstract class MirrorNode
{
    public const int TicksPerSecond = 30;

    /// <summary>
    /// Poses are stamped in beats, two to a tick: a guest's own body goes out on the half tick as well, so that it answers
    /// to the guest's stick without waiting for the whole world's survey.
    /// </summary>
    public const int BeatsPerTick = 2, BeatsPerSecond = TicksPerSecond * BeatsPerTick;

    protected MirrorNode(SceneObject thing, uint number)
    {
        (Thing, Number) = (thing, number);
        thing.Mirror = this;
    }

    public SceneObject Thing { get; }

    public uint Number { get; }

    /// <summary>Counts changes of parent, so that a pose meant for another parent is known as such.</summary>
    public byte Epoch { get; set; }

    /// <summary>Whether each peer runs this object, and all below it, for itself.</summary>
    public static bool IsLocal(SceneObject thing) =>
        thing.Persists || thing.Has<OnEveryPeer>() || thing.Get<Canvas>() is { InWorld: false };

    public static bool IsWithinLocal(SceneObject? thing) => thing is not null && (IsLocal(thing) || IsWithinLocal(thing.Parent));

    /// <summary>The parts of an object's pose that the host decides.</summary>
    public static PoseParts HostsParts(SceneObject thing) => thing.Components.Aggregate(
        thing.Get<UIRect>()?.ParentRect is null ? PoseParts.All : PoseParts.Rotation | PoseParts.Scale,
        (parts, component) => parts & ~(RunsOnGuestsAttribute.Of(component)?.Poses ?? PoseParts.None));
}
