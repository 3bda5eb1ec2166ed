/*
 * Seats a player by anchoring bones of the visible skeleton to points on the vehicle, and hands
 * that player the steering. Boarding goes from Board to PBRider.GetInVehicle, which calls back
 * OnRiderEnter; leaving goes from KickOutRider to PBRider.GetOutOfVehicle, which calls back
 * OnRiderExit only after it finds a free spot. Those two callbacks set and clear the rider field,
 * by which the vehicle knows whether it is free.
 */
using Fernhallow.Game.Torvel;

namespace Fernhallow.Game;

/// <summary>A vehicle that carries a player's visible body. It stands kinematic, with its controller off, until it is boarded.</summary>
public class PBVehicle : Rideable
{
    [NotCopied] public PBRider? rider;

    public override string interactAction => Actions.FirstInteract;

    public override string interactDesc => "上车";

    public override bool CheckInteractCond(InteractComp interactor) =>
        rider.IsGone() && interactor.holdingItem is null
        && interactor.Get<QMWPlayerStateComp>()?.currentState is QMWPlayerState.Idle or QMWPlayerState.Riding;

    public override void RegisterActionOnUpdate()
    {
        TouchControlUIManger.TryGetInstance()?.canHideAllTouchButtons = rider.IsGone();
        if (rider.IsAlive() && QMWPlayerActionManager.Offer(rider.playerName, Actions.SecondInteract, "下车").Pressed)
        {
            KickOutRider();
        }
    }

    public void OnRiderEnter(PBRider rider, PBSkeleton skeleton)
    {
        var head = skeleton.GetBone("Head");
        // SeatPoints has no entry for the head, so it is anchored here to its own parent and
        // released separately in OnRiderExit.
        head?.archoringTarget = head.Object.Parent;
        this.rider = rider;
        PassFor(rider);
        SetupRiderQMWHumanPose(skeleton);
        SteerBy(rider);
        rider.Object.Broadcast("SetHeadLookAt", lookAtPoint);
        SetDriving(true);
    }

    public void OnRiderExit()
    {
        if (rider.IsAlive())
        {
            // The skeleton is reached through the rider, so its bones are released before the
            // field is cleared.
            ResetupRiderQMWHumanPose(rider.skelenton);
            rider.skelenton.GetBone("Head")?.ResetArchoring();
            rider.Object.Broadcast("ResetHeadLookAt");
        }

        rider = null;
        PassFor(null);
        SteerBy(null);
    }

    public void KickOutRider()
    {
        Log.Info("KickOutRider");
        if (rider.IsAlive())
        {
            // GetOutOfVehicle clears the rider field, through OnRiderExit, only on success, so the
            // field read afterwards tells whether the vehicle stays frozen.
            SetDriving(false);
            rider.GetOutOfVehicle();

            // A rider who found no room must be able to drive on to a better spot.
            SetDriving(rider is not null);
        }
    }

    public void SetupRiderQMWHumanPose(PBSkeleton skeleton)
    {
        foreach (var (bone, point) in SeatPoints())
        {
            skeleton.GetBone(bone)?.ArchoringTo(point);
        }
    }

    public void ResetupRiderQMWHumanPose(PBSkeleton skeleton)
    {
        foreach (var (bone, _) in SeatPoints())
        {
            skeleton.GetBone(bone)?.ResetArchoring();
        }
    }

    protected override bool Board(InteractComp interactor)
    {
        var boarder = interactor.Get<PBRider>();
        boarder?.GetInVehicle(this);
        return boarder is not null;
    }

    /// <summary>
    /// Setting up and releasing the pose both walk this list, so a point must not be removed during
    /// a ride, or its bone stays anchored.
    /// </summary>
    private IEnumerable<(string Bone, SceneObject Point)> SeatPoints() =>
        rootPoint is null ? LimbPoints : LimbPoints.Prepend(("Body", rootPoint));

    /// <summary>The rider's own collider stays behind, so it is the vehicle that trigger areas must recognise.</summary>
    private void PassFor(PBRider? who) =>
        Object.GetOrAdd<QMWTriggerIndentity>().triggerName = who?.Get<QMWTriggerIndentity>()?.triggerName ?? "";

    private void SetDriving(bool driving)
    {
        Get<CharacterManager>()?.Enabled = driving;
        Require<Body>().IsKinematic = !driving;
    }
}
