namespace Fernhallow.Game;

/// <summary>A heavy body that keeps a rope's length from its dragger, and tears loose when it cannot.</summary>
public class DraggableObject : Component
{
    private const float UprightTolerance = 0.01f;

    /// <summary>Who drags it. One that is set beforehand starts the drag at creation.</summary>
    public QMWDragger? dragger;

    /// <summary>The point whose distance and facing count.</summary>
    public SceneObject dragPoint = null!;

    /// <summary>When too close, it backs off along its own length instead of along the rope.</summary>
    public bool adjustPushForceDirToForward = true;
    public bool lockXZRotation = true;
    public bool rotateToDragger = true;

    /// <summary>The distance that it tries to keep.</summary>
    public float startDragDis = 3;

    /// <summary>Together, the speed for each unit that it is off that distance.</summary>
    public float dragForceMult = 2, dragStrength = 15;
    public float breakDis = 5;

    /// <summary>The strain at which the rope breaks, and the top speed.</summary>
    public float breakForce = 20;
    public float breakAngle = 90;

    /// <summary>Seconds for which the rope bears too much before it breaks.</summary>
    public float breakDelayTime = 0.2f;
    public bool inverseRotateDir;

    /// <summary>The smoothing time of its turn, in seconds.</summary>
    public float rotateSpeed = 0.08f;
    public BoundEvent onDragStartUEvent = new(), onRestDragUEvent = new();

    private float breakDelayTimeCount;
    private float turnSmoothVelocity;
    private Vector3 angularVelocity;

    public PullableObject? pullable => field ??= GetInChildren<PullableObject>(includeInactive: true);
    public Body rb => field ??= Require<Body>();
    public Quaternion targetRot { get; private set; } = Quaternion.Identity;
    public bool isBreakDelaying => breakDelayTimeCount > 0;
    public bool isCanBreak => !isBreakDelaying;
    public Vector3 draggerPos => dragger!.Object.Position;
    public float curDistToPlayer => Rope.Length();
    public Vector3 curDragDirection => Rope.Normalized;
    public float curDragForce => dragger is null ? 0 : dragForceMult * dragStrength * MathF.Abs(curDistToPlayer - startDragDis);

    private Vector3 Rope => dragger is null ? Vector3.Zero : dragPoint.GetDiffVecClearY(dragger.Object);
    private bool IsRopeAskew => Vector3.Angle(Rope, dragPoint.Forward) > breakAngle;

    public static float ShortestAngle(float from, float to) => Maths.DeltaAngle(from, to);

    public static float NormalizeAngle(float angle) => Maths.DeltaAngle(0, angle);

    public bool CheckDragCond(SceneObject dragger) =>
        dragPoint.GetDistClearY(dragger) < breakDis
            && Vector3.Angle(dragPoint.Forward, dragPoint.GetDiffVecClearY(dragger)) <= breakAngle;

    public bool CheckCurBreakCound() => curDistToPlayer >= breakDis || IsRopeAskew || curDragForce > breakForce;

    public void StartDragBy(QMWDragger dragger)
    {
        if (this.dragger is not null)
        {
            RestDrag();
        }

        this.dragger = dragger;
        dragger.OnDrag(this);
        pullable?.isCantBePicked = true;
        onDragStartUEvent.Invoke();
    }

    public void RestDrag()
    {
        var released = dragger;
        (dragger, breakDelayTimeCount) = (null, 0);
        released.IfAlive()?.OnRestDrag();
        rb.Velocity = Vector3.Zero;
        pullable?.isCantBePicked = false;
        pullable?.puller.IfAlive()?.RestPull();
        if (released is not null)
        {
            onRestDragUEvent.Invoke();
        }
    }

    public void Break() => RestDrag();

    public virtual void UnbindSelf() => RestDrag();

    public void TryBreak()
    {
        if (dragger is null || isBreakDelaying)
        {
            return;
        }

        breakDelayTimeCount = breakDelayTime;
        if (breakDelayTime <= 0)
        {
            RestDrag();
        }
    }

    protected override void OnCreate()
    {
        if (dragger is { } preset)
        {
            dragger = null;
            StartDragBy(preset);
        }
    }

    protected override void OnUpdate()
    {
        if (!isBreakDelaying)
        {
            return;
        }

        breakDelayTimeCount -= Clock.DeltaTime;
        if (!isBreakDelaying && dragger is not null && CheckCurBreakCound())
        {
            RestDrag();
        }
    }

    protected override void OnFixedStep()
    {
        if (dragger is { IsDestroyed: true })
        {
            RestDrag();
        }

        if (dragger is not null)
        {
            StayUpright();
            if (CheckCurBreakCound())
            {
                TryBreak();
            }
        }

        if (dragger is not null)
        {
            Follow();
            if (rotateToDragger)
            {
                FaceDragger();
            }
        }

        UpdateVelocity();
    }

    protected override void OnDestroy()
    {
        if (!Scene.IsTearingDown)
        {
            UnbindSelf();
        }
    }

    private void StayUpright()
    {
        var angles = rb.Rotation.EulerAngles;
        if (angles.Z > UprightTolerance || (lockXZRotation && angles.X > UprightTolerance))
        {
            rb.Rotation = Quaternion.Euler(0, angles.Y, 0);
        }
    }

    private void Follow()
    {
        if (!IsRopeAskew)
        {
            var push = adjustPushForceDirToForward ? Object.Forward : curDragDirection;
            var heading = curDistToPlayer >= startDragDis ? curDragDirection : -push;
            rb.Velocity = (heading * MathF.Min(curDragForce, breakForce)).CopySetY(rb.Velocity.Y);
        }
    }

    private void FaceDragger()
    {
        targetRot = Quaternion.Look(this.GetDiffVecClearY(dragger!) * (inverseRotateDir ? -1 : 1));
        SetRotation(Maths.SmoothDampAngle(
            rb.Rotation.EulerAngles.Y, targetRot.EulerAngles.Y, ref turnSmoothVelocity, rotateSpeed, Clock.FixedStep));
    }

    private void SetRotation(float yaw) =>
        angularVelocity = Vector3.Up * ShortestAngle(rb.Rotation.EulerAngles.Y, yaw) * Maths.DegreesToRadians / Clock.FixedStep;

    /// <summary>It spins only as the drag turns it. An unchanged spin is not set, so that a parked body can sleep.</summary>
    private void UpdateVelocity()
    {
        if (rb.AngularVelocity != angularVelocity && (dragger is not null || rb.AngularVelocity.LengthSquared() > 1e-4f))
        {
            rb.AngularVelocity = angularVelocity;
        }

        angularVelocity = Vector3.Zero;
    }
}
