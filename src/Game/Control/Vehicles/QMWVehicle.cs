/*
 * Seats a copy of the rider under rootPoint, posed by one animation frame with its limbs drawn to
 * their points, while the real character is switched off. Board leads to QMWRider.GetInVehicle,
 * which makes the copy and passes it to OnRiderEnter. KickOutRider destroys the copy and then
 * calls QMWRider.GetOutOfVehicle, which calls back OnRiderExit.
 */
using Fernhallow.Game.Torvel;

namespace Fernhallow.Game;

/// <summary>A vehicle that carries a posed copy of its rider's animated skeleton. It offers no way off of its own.</summary>
public class QMWVehicle : Rideable
{
    private const float GripTime = 0.06f;

    [NotCopied] public QMWRider? rider;
    [NotCopied] public QMWHumanMgr? riderQMWHumanClone;

    public override bool CheckInteractCond(InteractComp interactor) => rider.IsGone() && interactor.holdingItem is null;

    public void OnRiderEnter(QMWRider rider, QMWHumanMgr riderQMWHumanClone, string ridingAnimName)
    {
        (this.rider, this.riderQMWHumanClone) = (rider, riderQMWHumanClone);
        SetupRiderQMWHumanPose(riderQMWHumanClone, ridingAnimName);
        SteerBy(rider);
    }

    public void OnRiderExit()
    {
        rider = null;
        SteerBy(null);
    }

    public void KickOutRider()
    {
        if (rider.IsAlive())
        {
            // OnRiderExit does not touch the copy, so it is destroyed here, before the rider is
            // let go.
            riderQMWHumanClone.IfAlive()?.Object.Destroy();
            rider.GetOutOfVehicle();
        }
    }

    public void SetupRiderQMWHumanPose(QMWHumanMgr human, string ridingAnimName)
    {
        // Without a seat the copy is not kept, yet OnRiderEnter still gives the rider the
        // steering.
        if (rootPoint is null)
        {
            human.Object.Destroy();
            return;
        }

        human.Object.Parent = rootPoint;
        (human.Object.LocalPosition, human.Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        var seated = human.animator!.GetAnimReader(ridingAnimName).GetKeyFrameReader("Idle");
        // The frame poses only the body, because the loop below pulls each hand and foot that has
        // a point.
        human.poseMgr!.FadeToKeyFrame(seated, ctlBody: true, ctlLHand: false, ctlRHand: false, ctlLFoot: false, ctlRFoot: false);
        foreach (var (bone, point) in LimbPoints)
        {
            human.archoringMgr!.BoneArchoringToTransform(bone, point, GripTime);
        }

        if (lookAtPoint is not null)
        {
            // The rider looks ahead, but the vehicle must not lock its heading onto a point of its own.
            human.walkMgr!.SetLookAt(lookAtPoint);
            Get<CharacterManager>()?.ResetCharacterLookAt();
        }
    }

    protected override bool Board(InteractComp interactor)
    {
        var boarder = interactor.Get<QMWRider>();
        boarder?.GetInVehicle(this);
        return boarder is not null;
    }
}
