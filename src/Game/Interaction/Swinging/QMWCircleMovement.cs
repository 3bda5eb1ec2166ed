namespace Fernhallow.Game;

/// <summary>One swing of the rig hand: it carries a child along an arc and fires events on the way.</summary>
public class QMWCircleMovement : Component
{
    public bool destoryOnFinish;

    /// <summary>Destroyed in place of this object, when set.</summary>
    public SceneObject? posHandle;
    public float movementDuration = 0.5f;

    /// <summary>The linear progress, from 0 to 1.</summary>
    public float process;

    /// <summary>From progress to the share of the sweep.</summary>
    public Curve processCurve = Curve.Rising;

    /// <summary>Carried only: nothing reads it.</summary>
    public SceneObject? followPos;

    /// <summary>The arc turns with this object.</summary>
    public SceneObject? followRot;
    public SceneObject movingObj = null!;

    /// <summary>From progress to a factor on the reach.</summary>
    public Curve targetLengthMultCurve = Curve.Constant(1);
    public float targetLength = 1;
    public float pitchAngle, rollAngle;

    /// <summary>The sweep, from x to y, in degrees to the left.</summary>
    public Vector2 yawAngleRange;
    public List<ProcessEvent> processEventList = [];

    private float movementDurationCount;
    private Action? animFinishCallBack;

    public bool isStartMovement { get; private set; }
    public float processWithCurve => processCurve.Evaluate(process);
    public float targetLengthWithCurve => targetLength * targetLengthMultCurve.Evaluate(process);

    public void StartMovement(SceneObject? followPos, SceneObject? followRot, Action? animFinishCallBack)
    {
        (this.followPos, this.followRot, this.animFinishCallBack) = (followPos, followRot, animFinishCallBack);
        isStartMovement = true;
        PoseAt(yawAngleRange.X);
        OnMovementEnter();
    }

    public void StopMovement() => isStartMovement = false;

    public void OnMovementEnter() => InitAllProcessEvent();

    public void OnMovementExit()
    {
        if (destoryOnFinish)
        {
            (posHandle ?? Object).Destroy();
        }
    }

    public void AddProcessEvent(float triggerProcess, BoundEvent eventAction) =>
        processEventList.Add(new(triggerProcess, eventAction));

    public void ClearAllProcessEvent() => processEventList.Clear();

    public void InitAllProcessEvent() => processEventList.ForEach(timed => timed.isTriggerThisMovement = false);

    public void SendAttackStartMessageUpwards() => Object.SendUpwards("TriggerAttackingWeaponStartEvent");

    public void SendAttackEndMessageUpwards() => Object.SendUpwards("TriggerAttackingWeaponEndEvent");

    public void LogTriggerEvent() => Log.Info("Trigger Event!");

    protected override void OnUpdate()
    {
        if (!isStartMovement)
        {
            return;
        }

        movementDurationCount += Clock.DeltaTime;
        process = movementDuration > 0 ? MathF.Min(movementDurationCount / movementDuration, 1) : 1;
        PoseAt(yawAngleRange.X + (yawAngleRange.Y - yawAngleRange.X) * processWithCurve);
        if (followRot.IsAlive())
        {
            Object.Rotation = followRot.Rotation;
        }

        if (movementDurationCount >= movementDuration)
        {
            (isStartMovement, movementDurationCount) = (false, 0);
            animFinishCallBack?.Invoke();
            OnMovementExit();
        }

        foreach (var timed in processEventList)
        {
            if (!timed.isTriggerThisMovement && timed.triggerProcess <= process)
            {
                timed.isTriggerThisMovement = true;
                timed.eventAction.Invoke();
            }
        }
    }

    private void PoseAt(float yaw)
    {
        var plane = Object.Rotation * Quaternion.AngleAxis(rollAngle, Vector3.Forward);
        var reach = plane * (Quaternion.AngleAxis(yaw, Vector3.Down) * Vector3.Forward) * targetLengthWithCurve;
        movingObj.SetPose(
            Object.Position + reach, Quaternion.AngleAxis(pitchAngle, Object.Right) * Quaternion.Look(reach, plane * Vector3.Up));
    }

    /// <summary>Something that happens once in a swing, when the linear progress reaches a point.</summary>
    public class ProcessEvent(float triggerProcess, BoundEvent eventAction)
    {
        public bool isTriggerThisMovement;
        public float triggerProcess = triggerProcess;
        public BoundEvent eventAction = eventAction;
    }
}
