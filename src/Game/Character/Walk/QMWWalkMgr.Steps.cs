/*
 * Decides when a foot steps, which one goes first and where it lands. UpdateStepPass refreshes
 * both foot targets, waits out the pause between steps and, if the character moves, turns or has a
 * foot out of place, sends a foot off through StepToTarget and Step. Step sets walkState to
 * Steping, which blocks further steps here until its finishing callback sets it back to Standing
 * and restarts the pause. The OnLeaderStep handlers start steps without these checks.
 */
namespace Fernhallow.Game;

public partial class QMWWalkMgr
{
    private float stepIntervalCount;
    private bool? lastStepWasLeft;

    private bool isMoving => qmwPara.speed >= stepSetting.stepTriggerSpeed;

    /// <summary>
    /// Only a character too slow to count as moving can be turning; it steps when its feet no
    /// longer face the way its root does.
    /// </summary>
    private bool isTurning => !isMoving && Vector3.Angle(feetForward, Root.Forward) >= stepSetting.stepTriggerAngle;

    /// <summary>
    /// The line from the left foot to the right, turned a quarter to the left, points where the
    /// feet face.
    /// </summary>
    private Vector3 feetForward => lFootDriver is null || rFootDriver is null
        ? Vector3.Zero
        : Quaternion.Euler(0, -90, 0) * (rFootDriver.footBone.Position - lFootDriver.footBone.Position).Normalized;

    /// <summary>
    /// Without a driver for that foot nothing happens, and the callback is not called either.
    /// </summary>
    public void Step(bool isStepLeft, Vector3 tarPos, Quaternion tarRot, string keyFrame, Action? stepCompeleteCallBack = null)
    {
        if (FootDriver(isStepLeft) is not { } foot)
        {
            return;
        }

        walkState = WalkState.Steping;
        curKeyFrame = keyFrame;
        lastStepWasLeft = isStepLeft;
        foot.SetStepInfo(tarPos, tarRot);
        // Only the event waits for the delay; the foot itself sets off at once.
        AfterAttendDelay((isStepLeft ? onStepLEvent : onStepREvent).Invoke);
        foot.Step(() =>
        {
            // All state is back to standing before the caller's callback runs, so that callback
            // may start the next step.
            stepIntervalCount = 0;
            walkState = WalkState.Standing;
            curKeyFrame = "Idle";
            DriveHandToKF();
            stepCompeleteCallBack?.Invoke();
        });
        DriveHandToKF();
    }

    public Vector3 GetFootBodyDriveStepTarPos(bool isStepLeft, string keyFrame)
    {
        if (lFootDriver is null || rFootDriver is null)
        {
            return Vector3.Zero;
        }

        var (root, scale) = (Root, rootScale);
        // The offset is given for the right foot and mirrored for the left: an X of 0.1 becomes
        // -0.1.
        var offset = isStepLeft ? footOffsetLocal with { X = -footOffsetLocal.X } : footOffsetLocal;
        var place = root.Position + (root.Rotation * ((FootPose(isStepLeft, keyFrame).localPosition + offset) * scale)).Flat;
        // Outside a step the target is the foot's resting place by the body, against which
        // UpdateStepPass judges whether it has strayed.
        if (walkState != WalkState.Steping)
        {
            return place;
        }

        // With a stepOffsetDis of 0.4 and half the base speed the stride is 0.2; above the base
        // speed it stays 0.4.
        var stride = stepSetting.stepOffsetDis * (enableSpeedWeightStepOffset ? Maths.Clamp01(qmwPara.speed / baseSpeed) : 1);
        return place + (isTurning ? root.Forward : qmwPara.moveDir) * stride * scale;
    }

    public Quaternion GetFootBodyDriveStepTarRot(bool isStepLeft, string keyFrame)
    {
        if (FootDriver(isStepLeft) is not { } foot)
        {
            return Quaternion.Identity;
        }

        // A planted foot keeps its own rotation here, so it does not twist on the ground as the
        // body turns.
        if (!footFollowBodyForwardOnIdle && !foot.isSteping)
        {
            return foot.footBone.Rotation;
        }

        var toesOut = Quaternion.Euler(0, isStepLeft ? -footOffsetYRot : footOffsetYRot, 0);
        return (skeleton.humanBone.body?.Object ?? Root).Rotation * toesOut * FootPose(isStepLeft, keyFrame).localRotation;
    }

    private QMWFootDriver? FootDriver(bool left) => left ? lFootDriver : rFootDriver;

    private BoneTransInfo FootPose(bool left, string keyFrame) =>
        GetKFReaderSafe(keyFrame)?.GetBoneInfo(left ? "LFoot" : "RFoot") ?? new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// An unknown frame falls back to "Idle", which every animation used here must have, or the
    /// lookup throws. The result is null only when there is no animation.
    /// </summary>
    private QMWKFReader? GetKFReaderSafe(string kfName) =>
        curAnimReader?.keyFrameDict.GetValueOrDefault(kfName) ?? curAnimReader?.GetKeyFrameReader("Idle");

    private void RefreshFootTargets()
    {
        RefreshFootTarget(left: true);
        RefreshFootTarget(left: false);
    }

    private void RefreshFootTarget(bool left) => FootDriver(left)?.SetStepInfo(
        GetFootBodyDriveStepTarPos(left, curKeyFrame),
        Quaternion.Euler(GetFootBodyDriveStepTarRot(left, curKeyFrame).EulerAngles with { X = 0 }));

    private void UpdateStepPass()
    {
        // This comes before the exit below so that a foot in the air is still steered to a place
        // that moves with the body.
        RefreshFootTargets();
        if (walkState == WalkState.Steping || lFootDriver is null || rFootDriver is null)
        {
            return;
        }

        stepIntervalCount += scaledDeltaTime;
        if (stepIntervalCount < stepSetting.stickDurationInStep)
        {
            return;
        }

        var striding = isMoving || isTurning;
        // Straying is measured before walkState changes, because afterwards the targets can lie a
        // stride ahead and planted feet would seem out of place.
        var (leftStrays, rightStrays) = (IsOutOfRange(lFootDriver), IsOutOfRange(rFootDriver));
        if (striding)
        {
            // The feet are compared by where they would land, and only a stepping walk aims ahead.
            walkState = WalkState.Steping;
            RefreshFootTargets();
        }
        else if (!leftStrays && !rightStrays)
        {
            // After a rest the next walk chooses its first foot by position alone, not by which
            // went last.
            lastStepWasLeft = null;
            return;
        }

        if (enableJumpWalk)
        {
            // Both feet set off in the same frame.
            StepToTarget(left: true, striding);
            StepToTarget(left: false, striding);
        }
        else
        {
            // A standing foot that is in its place would step on the spot for ever, and the stray one never come back.
            StepToTarget(striding || leftStrays == rightStrays ? LeftStepsFirst(lFootDriver, rFootDriver) : leftStrays, striding);
        }
    }

    /// <summary>
    /// A trigger distance of 0.2 at a root scale of 2 lets the foot stray up to 0.4.
    /// </summary>
    private bool IsOutOfRange(QMWFootDriver foot) => foot.GetDisToTargetPos() >= stepSetting.stepTriggerDis * rootScale;

    /// <summary>
    /// The arguments are worked out before Step changes curKeyFrame, so the place comes from the
    /// frame in force until now.
    /// </summary>
    private void StepToTarget(bool left, bool striding) => Step(
        left,
        GetFootBodyDriveStepTarPos(left, curKeyFrame),
        GetFootBodyDriveStepTarRot(left, curKeyFrame),
        !striding ? "Idle" : left ? "LStep" : "RStep");

    private bool LeftStepsFirst(QMWFootDriver left, QMWFootDriver right)
    {
        Vector3 leftWay = left.targetPos - left.curPos, rightWay = right.targetPos - right.curPos;
        float leftLength = leftWay.Length(), rightLength = rightWay.Length();

        // A foot that lags the other by half a stride goes first, whichever way the body faces: on a sudden turn at speed it
        // would otherwise wait out the other's step, and the leg be drawn out behind the body.
        var lag = leftLength - rightLength;
        // With a stepOffsetDis of 0.4 and a scale of 1 the limit is 0.2: ways of 0.7 left and 0.3
        // right differ by 0.4, so the left goes.
        if (MathF.Abs(lag) > stepSetting.stepOffsetDis * rootScale / 2)
        {
            return lag > 0;
        }

        float leftAhead = Vector3.Dot(leftWay, Root.Forward), rightAhead = Vector3.Dot(rightWay, Root.Forward);
        // When both targets lie behind, the foot with the longer way goes first.
        if (leftAhead < 0 && rightAhead < 0)
        {
            return leftLength > rightLength;
        }

        if ((leftAhead >= 0 && rightAhead >= 0) || !isMoving)
        {
            // A foot whose target is behind counts as 0. On the spot, 0.3 ahead for the left beats
            // 0.4 behind for the right; a tie goes to the right.
            return (leftAhead > 0 ? leftLength : 0) > (rightAhead > 0 ? rightLength : 0);
        }

        // The foot that has overshot goes first, but not twice running: at a crawl it would tap on and leave the other behind.
        return lastStepWasLeft is { } last ? !last : leftAhead < 0;
    }

    /// <summary>
    /// With inverseAttendStepFoot the follower answers with the opposite foot.
    /// </summary>
    private void OnLeaderStepL() => AfterAttendDelay(() => StepToTarget(left: !inverseAttendStepFoot, striding: true));

    private void OnLeaderStepR() => AfterAttendDelay(() => StepToTarget(left: inverseAttendStepFoot, striding: true));

    private void AfterAttendDelay(Action action)
    {
        // The delay is cut to whole milliseconds: 0.25 seconds waits 250, while 0.0005 becomes 0
        // and the action runs at once, within this call.
        var milliseconds = (int)(attendDelay * 1000);
        if (milliseconds > 0)
        {
            Tween.Delay(this, milliseconds / 1000f, action);
        }
        else
        {
            action();
        }
    }
}
