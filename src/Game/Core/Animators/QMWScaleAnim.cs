/*
 * Tweens the object's local scale from startScale to targetScale over animTime whenever PlayAnim
 * runs.
 */
namespace Fernhallow.Game;

/// <summary>Grows or shrinks once.</summary>
public class QMWScaleAnim : QMWTransformAnim
{
    public Vector3 startScale;
    public Vector3 targetScale = Vector3.One;
    public float animTime = 1;
    public Ease animEase = Ease.Linear;

    public override void PlayAnim()
    {
        // Ends the object's running tweens first, so that a replay does not compete with an
        // earlier one.
        Object.KillTweens();
        Object.LocalScale = startScale;
        Object.ScaleTo(targetScale, animTime).Eased(animEase);
    }

    protected override void OnDisable() => Object.KillTweens();
}
