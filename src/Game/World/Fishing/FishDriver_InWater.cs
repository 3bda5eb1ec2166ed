namespace Fernhallow.Game;

/// <summary>Swims a bone straight to a point.</summary>
public class FishDriver_InWater(QMWBone bone, bool autoTryGetOwnship) : QMWBoneDriver(bone, autoTryGetOwnship)
{
    public float swimSpeed = 1;
    public Vector3 targetPos, swimDir;

    /// <summary>The seconds of swimming that are left.</summary>
    public float swimTimeLast;

    public bool isStartSwim;

    public void StartSwimTo(Vector3 targetPos)
    {
        var way = targetPos - attachedBone!.Object.Position;
        (swimDir, swimTimeLast, isStartSwim) = (way.Normalized, way.Length() / swimSpeed, true);
    }

    /// <summary>For its owner to call once a frame.</summary>
    public void update()
    {
        if (!isStartSwim)
            return;
        SetGlobalPosition(attachedBone!.Object.Position + swimDir * swimSpeed * Clock.DeltaTime);
        isStartSwim = (swimTimeLast -= Clock.DeltaTime) > 0;
    }
}
