namespace Fernhallow.Game;

/// <summary>Lets a player ride: the walking body is switched off, and the visible one is anchored to the vehicle.</summary>
public class PBRider : Rider
{
    // The look for a way off stops this far from the vehicle's middle, so as not to hit the vehicle itself.
    private const float VehicleRadius = 0.55f;

    [NotCopied] public PBVehicle? vehicle;

    /// <summary>How far from the vehicle a free spot is looked for, and how many spots are tried.</summary>
    public float getOutRange = 5;

    public int maxGetOutTryTimes = 16;

    public KiboPlayer kiboPlayer => Require<KiboPlayer>();

    public QMWPlayerStateComp? playerStateComp => Get<QMWPlayerStateComp>();

    public PBSkeleton skelenton => kiboPlayer.pbSkeleton!.Require<PBSkeleton>();

    public PBArchoringMgr pbArchoringMgr => kiboPlayer.pbSkeleton!.Require<PBArchoringMgr>();

    public void GetInVehicle(PBVehicle? vehicle)
    {
        if (vehicle.IsGone() || this.vehicle.IsAlive())
        {
            return;
        }

        this.vehicle = vehicle;
        vehicle.OnRiderEnter(this, skelenton);
        Object.SetActive(false);
        SwitchCameraToVehicle(vehicle.Object);
        playerStateComp?.GotoState(QMWPlayerState.Riding);
    }

    public void GetOutOfVehicle()
    {
        if (vehicle is null || !GetSafePosAroundVehicle(out var spot))
        {
            Log.Info("No safe pos to get out");
            return;
        }

        ObjectTeleportHelper.TeleportPositionTo(Object, spot with { Y = Object.Position.Y });
        Object.SetActive(true);
        pbArchoringMgr.ConnectingAllSameNamePBBoneToQMWBone();
        vehicle.OnRiderExit();
        vehicle = null;
        ResumeWalking();
        playerStateComp?.GotoIdle();
    }

    /// <summary>Finds a spot of the ground with room to stand, and with nothing between it and the vehicle.</summary>
    public bool GetSafePosAroundVehicle(out Vector3 safePos)
    {
        var capsule = Require<CapsuleCollider>();
        var (middle, height) = (vehicle!.Object.Position, Object.Position.Y);
        foreach (var spot in CirclePosHelper.GetPointsInCircle(middle.Flat, getOutRange, maxGetOutTryTimes))
        {
            var low = spot + Vector3.Up * (capsule.Radius + 0.1f);
            var high = spot + Vector3.Up * (2 * height - capsule.Radius + capsule.Center.Y);
            var (toward, distance) = ((middle - spot).Normalized, (middle - spot).Flat.Length());
            var sight = spot with { Y = height + capsule.Center.Y };
            var isSafe = Physics.OverlapCapsule(low, high, capsule.Radius, triggers: false).Count == 0
                && !Physics.Raycast(sight, toward, out _, MathF.Max(0, distance - VehicleRadius), triggers: false);
            Guides.Ray(spot with { Y = height }, toward * MathF.Max(0, distance - 0.3f), isSafe ? Color.Green : Color.Red, seconds: 5);
            if (isSafe)
            {
                safePos = spot;
                return true;
            }
        }

        safePos = Vector3.Zero;
        return false;
    }
}
