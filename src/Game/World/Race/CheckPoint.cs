/*
 * Reports to the manager above it when a permitted object enters its trigger. Only the server
 * acts; it checks the shared canTriggerObjs list, hides the gate and hands over the finisher.
 */
namespace Fernhallow.Game;

/// <summary>One gate of a course.</summary>
public class CheckPoint : Component
{
    /// <summary>Whoever enters this gate may pass the later ones.</summary>
    public bool addFirstEnterObjToTarget;

    private CheckPointManager checkPointM = null!;

    protected override void OnCreate()
    {
        checkPointM = GetInParents<CheckPointManager>(includeInactive: true)!;
        Require<Collider>().IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Network.IsServer)
            return;
        Log.Info("trigger enter");
        if (addFirstEnterObjToTarget)
            checkPointM.canTriggerObjs.Add(other.Object);
        if (!checkPointM.canTriggerObjs.Contains(other.Object))
            return;
        Log.Info("CheckPointFinish");
        // Hidden before the report, so a listener that shows this gate again has the last word.
        Object.SetActive(false);
        checkPointM.OnCheckPointFinish(this, other.Body?.Object ?? other.Object);
    }
}
