namespace Fernhallow.Game;

/// <summary>An item on a tether: it tugs at whoever takes it too far, and then tears loose from them.</summary>
public class StaticPickableObject : PBPickableObject
{
    /// <summary>How far past the start of the tug it is let go.</summary>
    private const float Give = 2;
    private const float LongestFrame = 0.0125f;

    public SceneObject staticPoint = null!;

    /// <summary>The distance at which the tether goes taut.</summary>
    public float dragTriggerDis = 8;
    public float dragStrength = 3000;
    public float disToStaticPoint;

    protected override void OnUpdate()
    {
        disToStaticPoint = Object.GetDist(staticPoint);
        if (disToStaticPoint < dragTriggerDis)
        {
            return;
        }

        var tug = (disToStaticPoint - dragTriggerDis) * dragStrength * MathF.Min(Clock.DeltaTime, LongestFrame);
        var tearsLoose = disToStaticPoint >= dragTriggerDis + Give;
        if (!isBePicked && attachedPlace is null)
        {
            Log.Info(Object.Name);
            rb?.AddForce(Homeward(Object) * tug, Push.Acceleration);
        }

        if (isBePicked && picker is { } hand)
        {
            hand.Object.Get<Body>()?.AddForce(Homeward(hand.Object) * tug, Push.Acceleration);
            PullAnchor(hand.Object, tug / 2);
            if (tearsLoose)
            {
                hand.Drop();
            }
        }

        if (attachedPlace is { } slot)
        {
            slot.Object.GetInParents<Body>()?.AddForceAt(Homeward(slot.Object) * tug, Object.Position, Push.Acceleration);
            PullAnchor(slot.Object, tug);
            if (tearsLoose)
            {
                RemovedFrom(null);
            }
        }
    }

    private Vector3 Homeward(SceneObject from) => from.GetDiffVecClearY(staticPoint).Normalized;

    private void PullAnchor(SceneObject toward, float tug) =>
        staticPoint.GetInParents<Body>()?.AddForceAt(-Homeward(toward) * tug, staticPoint.Position, Push.Acceleration);
}
