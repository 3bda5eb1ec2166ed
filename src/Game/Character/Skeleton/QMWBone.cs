namespace Fernhallow.Game;

/// <summary>A named bone of the animated skeleton. Only the driver that owns it may move it.</summary>
public class QMWBone : Component
{
    /// <summary>The name by which the skeleton finds it, whatever its object is called.</summary>
    public string boneName = "";

    public QMWBoneDriver? owner { get; private set; }

    /// <summary>The owner will not lend the bone to anyone.</summary>
    public bool forceOwner { get; private set; }

    public Vector3 oriPosLocal { get; private set; }

    public Quaternion oriRotLocal { get; private set; } = Quaternion.Identity;

    public void ResetToOriTrans() => (Object.LocalPosition, Object.LocalRotation) = (oriPosLocal, oriRotLocal);

    public void SetOwnership(QMWBoneDriver? driver, bool force) => (owner, forceOwner) = (driver, force);

    public void ResetOwnership() => SetOwnership(null, false);

    protected override void OnCreate() => (oriPosLocal, oriRotLocal) = (Object.LocalPosition, Object.LocalRotation);
}
