namespace Fernhallow.Game;

/// <summary>Rolls by a multiple of another object's roll, like a geared wheel.</summary>
public class QMWFollowZAngle : Component
{
    public SceneObject followTarget = null!;
    public float angleMult = 1;

    protected override void OnLateUpdate() =>
        Object.Rotation = Quaternion.Euler(Object.Rotation.EulerAngles with { Z = followTarget.Rotation.EulerAngles.Z * angleMult });
}
