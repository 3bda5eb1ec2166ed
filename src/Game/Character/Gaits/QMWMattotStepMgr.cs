namespace Fernhallow.Game;

/// <summary>Moves a crawler like an inchworm. Its right foot is its head end and its left foot its tail end.</summary>
public class QMWMattotStepMgr : Component
{
    // How much further than its length a step looks out for obstacles.
    private const float Margin = 0.2f;

    /// <summary>What cuts a step short.</summary>
    public Layers resistLayer;

    public QMWWalkMgr walkMgr = null!;

    /// <summary>What it crawls towards.</summary>
    public SceneObject stepTarget = null!;

    /// <summary>How far ahead of the standing end the reaching end lands.</summary>
    public float frontStepTargetOffset = 0.5f;

    /// <summary>How far behind the standing end the closing end lands.</summary>
    public float stepGapDis = 0.1f;

    /// <summary>Shortens its reach when it backs up.</summary>
    public float backMoveMult = 0.75f;

    /// <summary>It backs up to a target that lies more degrees than this from where it faces.</summary>
    public float backMoveTriggerAngle = 90;

    public bool isBackMove;

    /// <summary>The next step reaches out, instead of closing up.</summary>
    public bool isStepHead = true;

    /// <summary>For development: a click takes a step.</summary>
    public bool enableMouseDebug;

    public Vector3 stepDir => (stepTarget.Position - Tail).Flat.Normalized;

    public Vector3 backStepDir => (stepTarget.Position - Head).Flat.Normalized;

    private Vector3 Head => walkMgr.rFootDriver!.footBone.Position;

    private Vector3 Tail => walkMgr.lFootDriver!.footBone.Position;

    public void StepHead(Vector3 tarPos) => Move(tailEnd: false, tarPos);

    public void StepHeadBack(Vector3 tarPos) => Move(tailEnd: true, tarPos);

    public void StepTail(Vector3 tarPos) => Move(tailEnd: true, tarPos);

    public void StepTailBack(Vector3 tarPos) => Move(tailEnd: false, tarPos);

    protected override void OnUpdate()
    {
        var facing = (Head - Tail).Flat.Normalized;
        isBackMove = Vector3.Angle(stepDir, facing) > backMoveTriggerAngle;
        Guides.Line(Tail, stepTarget.Position, isBackMove ? Color.Red : Color.Green);
        Guides.Ray(Head, (Tail + stepDir * frontStepTargetOffset - Head).Normalized * (frontStepTargetOffset + Margin), Color.Green);
        if (enableMouseDebug && Pointer.WasPressedInWorld())
        {
            TakeStep();
            isStepHead = !isStepHead;
        }

        walkMgr.lFootDriver!.targetRot = walkMgr.rFootDriver!.targetRot = Quaternion.Look(facing);
    }

    private void TakeStep()
    {
        var backReach = frontStepTargetOffset * backMoveMult;
        switch (isStepHead, isBackMove)
        {
            case (true, false):
                StepHead(Shortened(Tail + stepDir * frontStepTargetOffset, Head, frontStepTargetOffset, Tail));
                break;
            case (true, true):
                StepHeadBack(Shortened(Head + backStepDir * backReach, Tail, backReach, Head));
                break;
            case (false, true):
                StepTailBack(Shortened(Tail - stepDir * stepGapDis, Head, stepGapDis, Tail));
                break;
            case (false, false):
                StepTail(Shortened(Head - stepDir * stepGapDis, Head, stepGapDis, Tail));
                break;
        }
    }

    private Vector3 Shortened(Vector3 target, Vector3 origin, float length, Vector3 start)
    {
        var direction = (target - origin).Normalized;
        return Physics.Raycast(origin, direction, out var hit, length + Margin, resistLayer)
            ? start + direction * (hit.Point - origin).Flat.Length()
            : target;
    }

    private void Move(bool tailEnd, Vector3 tarPos)
    {
        walkMgr.Step(tailEnd, tarPos, Quaternion.Identity, tailEnd ? "LStep" : "RStep");
        (tailEnd ? walkMgr.rFootDriver : walkMgr.lFootDriver)!.Stand();
    }
}
