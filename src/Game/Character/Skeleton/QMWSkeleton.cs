/*
 * Collects the bones below this object and serves them by name, singly or as the standard set in
 * humanBone. Both are built on first use, so other components may ask before OnCreate has run
 * here.
 */
namespace Fernhallow.Game;

/// <summary>The invisible skeleton that the rig poses every frame: the bones under this object, by name.</summary>
public class QMWSkeleton : Component
{
    private readonly Dictionary<string, QMWBone> qmwBoneDict = [];
    private bool isInit;

    public QMWHumanBone humanBone => field ??= new QMWHumanBone(this);

    public IReadOnlyDictionary<string, QMWBone> Bones
    {
        get
        {
            // The search happens once; bones added later are not found.
            if (!isInit)
            {
                foreach (var bone in Object.GetAllInChildren<QMWBone>())
                {
                    // Of two bones with the same name, the first found stays.
                    qmwBoneDict.TryAdd(bone.boneName, bone);
                }

                isInit = true;
            }

            return qmwBoneDict;
        }
    }

    public QMWBone? GetBone(string boneName) => Bones.GetValueOrDefault(boneName);

    public void ResetToTPose()
    {
        foreach (var bone in humanBone.All)
        {
            bone?.ResetToOriTrans();
        }
    }

    protected override void OnCreate() => _ = humanBone;
}
