namespace Fernhallow.Game;

/// <summary>Lets a character without a physics skeleton ride: it is switched off, and a posed copy takes the seat.</summary>
public class QMWRider : Rider
{
    [NotCopied] public QMWVehicle? vehicle;

    /// <summary>Carried only.</summary>
    public QMWVehicle? testVehicle;

    /// <summary>The animation whose "Idle" frame poses the copy.</summary>
    public string ridingBicycleAnimName = "RidingBicycle";

    public QMWSkeleton skelenton => GetInChildren<QMWSkeleton>(includeInactive: true)!;

    public QMWWalkMgr walkMgr => skelenton.Require<QMWWalkMgr>();

    public QMWPoseMgr? poseMgr => skelenton.Get<QMWPoseMgr>();

    public void GetInVehicle(QMWVehicle? vehicle)
    {
        if (vehicle.IsGone() || this.vehicle.IsAlive())
        {
            return;
        }

        this.vehicle = vehicle;
        StandAtRest();
        var copy = SpawnMgr.SpawnGameObject(riderPrefab ?? skelenton.Object);
        vehicle.OnRiderEnter(this, copy.Require<QMWHumanMgr>(), ridingBicycleAnimName);
        Object.SetActive(false);
        SwitchCameraToVehicle(vehicle.Object);
    }

    public void GetOutOfVehicle()
    {
        if (vehicle is null)
        {
            return;
        }

        Object.Position = vehicle.Object.Position + 2 * Vector3.Right;
        vehicle.OnRiderExit();
        vehicle = null;
        StandAtRest();
        Object.SetActive(true);
        ResumeWalking();
    }

    private void StandAtRest()
    {
        skelenton.ResetToTPose();
        walkMgr.InitPose();
    }
}
