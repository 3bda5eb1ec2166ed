namespace Fernhallow.Game;

/// <summary>A bone driver that hangs the weapon bone under its target whenever it gains the bone.</summary>
public class QMWWeaponDriver : QMWBoneDriver
{
    public SceneObject? weaponBoneTarget;

    public QMWWeaponDriver(QMWBone? weaponBone, SceneObject? weaponBoneTarget, bool autoTryGetOwnship) : base(weaponBone, false)
    {
        // The target has to be known before the bone is taken.
        this.weaponBoneTarget = weaponBoneTarget;
        if (autoTryGetOwnship)
        {
            TryGetOwnership(false);
        }
    }

    public override void OnGetOwnership()
    {
        if (attachedBone?.Object is { } bone && weaponBoneTarget.IsAlive())
        {
            bone.SetParent(weaponBoneTarget, keepWorldPose: false);
            (bone.LocalPosition, bone.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }
}
