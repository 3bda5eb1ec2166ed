namespace Fernhallow.Game;

/// <summary>Spins steadily. Spin about y or z: Euler angles about x fold back at 90 degrees.</summary>
public class QMWRotationAnim : QMWTransformAnim
{
    /// <summary>Carried only.</summary>
    public Vector3 startScale, targetScale = Vector3.One;

    /// <summary>Degrees a second.</summary>
    public Vector3 rotateSpeed;

    public bool isStartRotate;

    public override void PlayAnim() => isStartRotate = true;

    public override void StopAnim() => isStartRotate = false;

    protected override void OnUpdate()
    {
        if (isStartRotate)
        {
            Object.LocalRotation = Quaternion.Euler(Object.LocalRotation.EulerAngles + rotateSpeed * Clock.DeltaTime);
        }
    }
}
