namespace Fernhallow.Game;

/// <summary>The eleven standard bones of a skeleton; those it lacks are null.</summary>
public abstract class HumanBones<TBone>(Func<string, TBone?> find) where TBone : Component
{
    public readonly TBone? root = find("Root"), head = find("Head"), body = find("Body");
    public readonly TBone? lShoulder = find("LShoulder"), rShoulder = find("RShoulder");
    public readonly TBone? lPelvis = find("LPelvis"), rPelvis = find("RPelvis");
    public readonly TBone? lHand = find("LHand"), rHand = find("RHand");
    public readonly TBone? lFoot = find("LFoot"), rFoot = find("RFoot");

    public TBone?[] All => [root, head, body, lShoulder, rShoulder, lPelvis, rPelvis, lHand, rHand, lFoot, rFoot];
}

/// <summary>The standard bones of the animated skeleton.</summary>
public sealed class QMWHumanBone(QMWSkeleton skeleton) : HumanBones<QMWBone>(skeleton.GetBone);

/// <summary>The standard bones of the physics skeleton.</summary>
public sealed class PBHumanBone(PBSkeleton skeleton) : HumanBones<PBBone>(skeleton.GetBone);
