/*
 * Keeps the state of a course: its gates, who may pass them and whether it is armed.
 * ShowFirstCheckPoint resets, arms and shows the first gate; each gate then reports to
 * OnCheckPointFinish, which shows the next or, at the last, raises the finish events.
 * ResetCheckPoint hides the gates and disarms.
 */
namespace Fernhallow.Game;

/// <summary>A course of the gates below it, in their order, of which only the next one shows.</summary>
public class CheckPointManager : Component
{
    public bool resetCheckPointOnStart;

    /// <summary>The objects whose colliders can pass a gate.</summary>
    public List<SceneObject> canTriggerObjs = [];

    public bool clearCanTriggerObjsOnReset = true;
    public BoundEvent onFirstCheckPointFinish = new(), onAllCheckPointFinish = new();
    public BoundEvent<SceneObject> onAllCheckPointFinishBy = new();

    /// <summary>The course is armed, so that the gates after the first count.</summary>
    public bool canFinishCheckpoint;

    /// <summary>
    /// The same thread may enter it again, which ShowFirstCheckPoint needs to call ResetCheckPoint,
    /// as do listeners that reset the course from inside an event.
    /// </summary>
    private readonly Lock canFinishCheckpointLock = new();
    private List<CheckPoint>? gates;

    /// <summary>
    /// Gathered at first use and then kept, hidden gates included; gates added later are not seen.
    /// </summary>
    public List<CheckPoint> checkPointList => gates ??= Object.GetAllInChildren<CheckPoint>(includeInactive: true);

    public bool firstCheckPointIsActive => checkPointList[0].Object.ActiveSelf;

    public void ShowFirstCheckPoint()
    {
        lock (canFinishCheckpointLock)
        {
            // Must come before the next two lines, since it disarms the course and hides the first
            // gate.
            ResetCheckPoint();
            canFinishCheckpoint = true;
            checkPointList[0].Object.SetActive(true);
        }
    }

    public void ResetCheckPoint()
    {
        lock (canFinishCheckpointLock)
        {
            canFinishCheckpoint = false;
            checkPointList.ForEach(gate => gate.Object.SetActive(false));
            if (clearCanTriggerObjsOnReset)
                canTriggerObjs.Clear();
        }
    }

    public void OnCheckPointFinish(CheckPoint checkPoint, SceneObject finisher)
    {
        lock (canFinishCheckpointLock)
        {
            int index = checkPointList.IndexOf(checkPoint);
            if (index != 0 && !canFinishCheckpoint)
                return;
            if (index == 0)
                onFirstCheckPointFinish.Invoke();
            // With three gates, indexes 0 and 1 show the next one and 2 finishes the course. A
            // single gate raises both the first and the final events.
            if (index < checkPointList.Count - 1)
            {
                checkPointList[index + 1].Object.SetActive(true);
                return;
            }
            onAllCheckPointFinishBy.Invoke(finisher);
            Log.Info(finisher.Name);
            onAllCheckPointFinish.Invoke();
        }
    }

    protected override void OnStart()
    {
        if (resetCheckPointOnStart)
            ResetCheckPoint();
    }
}
