/*
 * Shakes scaleTarget on enter, then lets the base class test the identity and report.
 */
namespace Fernhallow.Game;

/// <summary>Makes something wobble whenever anything brushes past.</summary>
public class QMWScaleAnimTriggerArea : QMWTriggerArea
{
    public SceneObject scaleTarget = null!;
    public float punch = 0.2f;
    public float duration = 0.25f;

    protected override bool HandleTriggerEnter(Collider other)
    {
        // Ends a running shake, so that the next one starts from the resting scale.
        scaleTarget.CompleteTweens();
        scaleTarget.ShakeScale(duration, punch);
        return base.HandleTriggerEnter(other);
    }
}
