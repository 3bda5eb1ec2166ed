namespace Fernhallow.Game;

/// <summary>A component with a driver of its own for each of the five driven bones, which it borrows from the walk.</summary>
public abstract class BoneBorrower : Component
{
    /// <summary>Which bones it takes at creation: body, left foot, right foot, left hand, right hand.</summary>
    public bool[] getOwnershipOnAwake = new bool[5];

    protected readonly Dictionary<string, QMWBoneDriver> nameDict = [];

    public QMWSkeleton skeleton => field ??= Require<QMWSkeleton>();

    public QMWBoneDriver body => nameDict["Body"];

    public QMWBoneDriver lFoot => nameDict["LFoot"];

    public QMWBoneDriver rFoot => nameDict["RFoot"];

    public QMWBoneDriver lHand => nameDict["LHand"];

    public QMWBoneDriver rHand => nameDict["RHand"];

    protected override void OnCreate()
    {
        foreach (var (index, name) in ((string[])["Body", "LFoot", "RFoot", "LHand", "RHand"]).Index())
        {
            nameDict[name] = new QMWBoneDriver(skeleton.GetBone(name), getOwnershipOnAwake[index]);
        }
    }
}
