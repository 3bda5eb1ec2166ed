/*
 * Gathers the PBBone components under its object into two tables by name, one of bones and one of
 * their objects. The lookups fill them on first use through Index, so callers need not wait for
 * this component's OnCreate.
 */
namespace Fernhallow.Game;

/// <summary>The visible skeleton of jointed bodies: the physics bones under this object, by name.</summary>
public class PBSkeleton : Component
{
    private readonly Dictionary<string, PBBone> pbBoneDict = [];
    private readonly Dictionary<string, SceneObject> pbBoneTransDict = [];
    private bool isInit;

    public PBHumanBone humanBone => field ??= new PBHumanBone(this);

    public IReadOnlyDictionary<string, PBBone> Bones
    {
        get
        {
            Index();
            return pbBoneDict;
        }
    }

    public PBBone? GetBone(string boneName) => Bones.GetValueOrDefault(boneName);

    public SceneObject? GetBoneTransform(string boneName)
    {
        Index();
        return pbBoneTransDict.GetValueOrDefault(boneName);
    }

    protected override void OnCreate() => _ = humanBone;

    private void Index()
    {
        // A bone added under the object after the first lookup is not found, since nothing clears
        // this flag.
        if (isInit)
        {
            return;
        }

        foreach (var bone in Object.GetAllInChildren<PBBone>())
        {
            pbBoneDict.TryAdd(bone.boneName, bone);
            pbBoneTransDict[bone.boneName] = bone.Object;
        }

        isInit = true;
    }
}
