using Fernhallow.Game.Torvel;

namespace Fernhallow.Game;

/// <summary>A bird's head is the left foot of a rig of its own: it watches what the bird has in focus, and pecks by stepping.</summary>
public class QMWBirdHeadStepMgr : Component
{
    public CharacterManager charaMgr = null!;
    public QMWPlayerInteractionManager? focuser;
    public QMWWalkMgr birdHeadWalkMgr = null!;

    /// <summary>How far it pecks when nothing is in focus.</summary>
    public float neckLength = 1;

    /// <summary>Added to the height of every peck.</summary>
    public float stepTargetOffsetY = 0.25f;

    /// <summary>The base of the neck, and the head's place at rest.</summary>
    public SceneObject neckPoint = null!, headPoint = null!;

    public float headRotateSpeed = 10;

    /// <summary>What a peck turns the body to.</summary>
    public SceneObject targetPoint = null!;

    public SceneObject? biteEffectPrefab;
    public SceneObject? lookAtTarget;
    public bool isReturnStep;

    /// <summary>For development: a click pecks.</summary>
    public bool enableMouseDebug;

    public bool isBiting => Head.isSteping;

    public Vector3 headToTargetVec => Head.targetPos - Head.footBone.Position;

    public Quaternion curTarRot => Head.targetRot;

    public Vector3 rootToTargetDir => (targetPoint.Position - charaMgr.Object.Position).Normalized;

    private QMWFootDriver Head => birdHeadWalkMgr.lFootDriver!;

    private Vector3 NeckUp => (headPoint.Position - neckPoint.Position).Normalized;

    private Quaternion headIdleTarRot => Quaternion.Look(Object.Forward, NeckUp);

    private Quaternion headLookAtTarRot => Quaternion.Look(lookAtTarget!.Position - headPoint.Position, NeckUp);

    private Quaternion headBiteTarRot => headToTargetVec.Length() > 0.01f ? Quaternion.Look(headToTargetVec) : curTarRot;

    public void Bite(Vector3 tarPos)
    {
        var locker = charaMgr.Require<QMWActLocker>();
        charaMgr.targetAngle = rootToTargetDir.Yaw;
        isReturnStep = false;
        locker.AddLocker(locker.movementLockers, this);
        birdHeadWalkMgr.Step(true, tarPos, curTarRot, "LStep", () =>
        {
            isReturnStep = true;
            SpawnMgr.SpawnAt(biteEffectPrefab, tarPos, Quaternion.Look(-headToTargetVec));
            birdHeadWalkMgr.Step(true, headPoint.Position, curTarRot, "LStep", () =>
            {
                isReturnStep = false;
                locker.RemoveLocker(locker.movementLockers, this);
            });
        });
    }

    protected override void OnUpdate()
    {
        lookAtTarget = focuser is { isFocusing: true } ? focuser.focusing.Object : null;
        if (enableMouseDebug && Pointer.WasPressedInWorld())
        {
            var point = lookAtTarget?.Position ?? (neckPoint.Position + charaMgr.Object.Forward * neckLength).Flat;
            Bite(point + Vector3.Up * stepTargetOffsetY);
        }

        var wanted = !isBiting ? Watch() : isReturnStep ? headIdleTarRot : headBiteTarRot;
        Head.targetRot = Maths.Slerp(curTarRot, wanted, headRotateSpeed * Clock.DeltaTime);
    }

    private Quaternion Watch()
    {
        Head.curPos = Head.archoringPos = headPoint.Position;
        birdHeadWalkMgr.SetAnim(lookAtTarget is null ? "Walk" : "ChaseWalk");
        charaMgr.SetCharacterLookAt(lookAtTarget);
        return lookAtTarget is null ? headIdleTarRot : headLookAtTarRot;
    }
}
