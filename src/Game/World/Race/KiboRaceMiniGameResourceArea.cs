/*
 * Admits an entry only while the first gate is hidden and no race runs, then has the server open
 * the course and use up the item.
 */
namespace Fernhallow.Game;

/// <summary>Takes the entry item and opens the course, unless that is open already.</summary>
public class KiboRaceMiniGameResourceArea : ResourceTriggerArea
{
    public RaceManager raceMgr = null!;
    public CheckPointManager checkPointMgr = null!;

    public override bool CheckEnterCond(Collider other) =>
        base.CheckEnterCond(other) && !checkPointMgr.firstCheckPointIsActive && !raceMgr.isStartRacing;

    protected override void OnCreate()
    {
        onTriggerSuccessUEvent.AddListener(OpenCourse);
        raceMgr.onRaceInterrupt.AddListener(_ => ForceUpdate());
    }

    private void OpenCourse(ResourceItem entry)
    {
        if (!Network.IsServer)
            return;
        // Interrupting raises the event that stops the old countdown; the timer refuses a second
        // start for the same requester.
        if (raceMgr.isStartRacing)
            raceMgr.InterruptRace();
        checkPointMgr.ShowFirstCheckPoint();
        entry.gameObject.Destroy();
    }
}
