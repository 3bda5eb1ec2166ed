namespace Fernhallow.Game;

/// <summary>An eel rooted in the sand, which turns to face a visitor and leans away as they near.</summary>
public class QMWGardenEel : PullableQMWIKController
{
    /// <summary>The distances at which the head begins to draw back, and at which it is all the way back.</summary>
    public Vector2 runAwayTriggerDisRange = new(6, 3);

    /// <summary>How far the head draws back (z) and up (y).</summary>
    public Vector3 runAwayOffset = new(0, 0.75f, 1);

    protected override void OnCreate() { }

    protected override void OnUpdate()
    {
        neckRoot.Rotation = Quaternion.Look((head.Position - neckRoot.Position).Flat);
        posOffsetScale = Vector3.Zero;
        if (lookAtTarget.IsAlive())
            ShyAwayFrom(lookAtTarget.Position);

        AdvanceTransition();
        if ((overrideFollowTarget.IfAlive()?.Position ?? defaultFollowTarget.IfAlive()?.Position + posOffsetScale) is { } goal)
            head.Position = Maths.Lerp(beforeOverridePos, goal, overrideTransitionprocess);
    }

    private void ShyAwayFrom(Vector3 visitor)
    {
        float distance = Vector3.Distance(Object.Position, visitor) * lengthScale;
        var away = (Object.Position - visitor).Flat.Normalized;
        float fright = Maths.InverseLerp(runAwayTriggerDisRange.X * lengthScale, runAwayTriggerDisRange.Y * lengthScale, distance);
        posOffsetScale = (away * runAwayOffset.Z + Vector3.Up * runAwayOffset.Y) * fright * lengthScale;
        if (distance >= lookAtTriggerDis * lengthScale)
            return;
        targetRot = Quaternion.Look(-away);
        Object.Rotation = Maths.Slerp(Object.Rotation, targetRot, rotSpeed * Clock.DeltaTime);
    }
}
