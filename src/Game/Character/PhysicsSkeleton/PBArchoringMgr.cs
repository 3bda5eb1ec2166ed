/*
 * Pairs physics bones with animated bones of equal boneName and passes control between the two
 * skeletons. Connecting hangs a physics bone's joint on the animated bone's body, which then pulls
 * it along; anchoring makes the bone kinematic and has it follow the animated object. The
 * SetAllSameName methods go the other way and write physics poses or velocities into the animated
 * bones. Until both skeletons are set there are no pairs, and the bulk methods do nothing.
 */
namespace Fernhallow.Game;

/// <summary>Joins a physics skeleton to an animated one, bone by bone of the same name.</summary>
public class PBArchoringMgr : Component
{
    /// <summary>The skeleton to follow. A player's is set when the two are attached to each other.</summary>
    public QMWSkeleton? qmwSkeleton;

    public PBSkeleton? pbSkeleton;
    public bool autoConnectingAtStart = true;
    public bool autoArchoringAtStart;

    /// <summary>
    /// Looked up afresh at each enumeration, so a skeleton that is swapped later counts from the
    /// next call on.
    /// </summary>
    private IEnumerable<(QMWBone Animated, PBBone Physical)> Namesakes =>
        from physical in pbSkeleton?.Bones.Values ?? []
        let animated = GetQMWBone(physical.boneName)
        where animated is not null
        select (animated, physical);

    /// <summary>Gives the animated bone the physics bone's pose, and a fifth of its speed.</summary>
    public static void SetQMWBoneTransformToPBBone(QMWBone qmwBone, PBBone pbBone)
    {
        qmwBone.Object.SetPose(pbBone.Object.Position, pbBone.Object.Rotation);
        HandOverVelocity(qmwBone, pbBone, 0.2f);
    }

    public PBBone? GetPBBone(string name) => pbSkeleton?.GetBone(name);

    public QMWBone? GetQMWBone(string name) => qmwSkeleton?.GetBone(name);

    public void ConnectingAllSameNamePBBoneToQMWBone()
    {
        foreach (var (animated, physical) in Namesakes.Where(pair => pair.Animated.Object.Has<Body>()))
        {
            // Gives the bone back its own kinematic setting first; while anchored it would follow
            // its target and not its joint.
            physical.ResetArchoring();
            SetConneting(physical.boneName, animated.boneName, true);
        }
    }

    /// <summary>
    /// Uses the default transition: each bone blends from its present pose to the animated one over
    /// 0.18 seconds instead of jumping.
    /// </summary>
    public void ArchoringAllSameNamePBBoneToQMWBone()
    {
        foreach (var (animated, physical) in Namesakes)
        {
            physical.ArchoringTo(animated.Object);
        }
    }

    public void SetArchoring(string pbBoneName, string qmwBoneName)
    {
        // An unknown animated name leaves an earlier anchor in place.
        if (GetQMWBone(qmwBoneName) is { } animated)
        {
            GetPBBone(pbBoneName)?.ArchoringTo(animated.Object);
        }
    }

    public void ResetArchoring(string pbBoneName) => GetPBBone(pbBoneName)?.ResetArchoring();

    public void SetConneting(string pbBoneName, string qmwBoneName, bool free1lock2)
    {
        if (GetPBBone(pbBoneName) is not { } physical || GetQMWBone(qmwBoneName) is not { } animated)
        {
            return;
        }

        // A joint keeps the turn between its bodies as it finds it.
        physical.Object.Rotation = animated.Object.Rotation;
        if (animated.Get<Body>() is { } body)
        {
            physical.ConnetTo(body, free1lock2);
        }
    }

    public void SetAllSameNameQMWBoneTransformToPBBone()
    {
        foreach (var (animated, physical) in Namesakes)
        {
            SetQMWBoneTransformToPBBone(animated, physical);
        }
    }

    /// <summary>
    /// Poses stay as they are. At a scale of 0.5, a physics bone moving at 4 passes on 2, while
    /// spin becomes zero at any scale.
    /// </summary>
    public void SetAllSameNameQMWBoneVelocityToPBBone(float velocityScale)
    {
        foreach (var (animated, physical) in Namesakes)
        {
            HandOverVelocity(animated, physical, velocityScale);
        }
    }

    protected override void OnStart()
    {
        if (autoConnectingAtStart)
        {
            ConnectingAllSameNamePBBoneToQMWBone();
        }

        if (autoArchoringAtStart)
        {
            ArchoringAllSameNamePBBoneToQMWBone();
        }
    }

    private static void HandOverVelocity(QMWBone animated, PBBone physical, float share)
    {
        if (animated.Get<Body>() is { } body)
        {
            (body.Velocity, body.AngularVelocity) = (physical.rb.Velocity * share, Vector3.Zero);
        }
    }
}
