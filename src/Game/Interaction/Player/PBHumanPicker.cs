namespace Fernhallow.Game;

/// <summary>The player's hand: the pick bone follows the hold bone of the item's shape, and the hands follow its grips.</summary>
public class PBHumanPicker : PBPicker
{
    private const string PickBone = "PickOBone";

    /// <summary>Snaps a picked item to the hold point instead of letting it fly there.</summary>
    public bool objFlashToPickJoint;

    /// <summary>How far from the hold bone a snapped item appears.</summary>
    public float objFlashOffset = 0.5f;
    public PBBone pickPickOBone = null!;
    public QMWWalkMgr? qmwWalkMgr;

    private QMWPlayerStateComp? playerStateComp;

    public PBArchoringMgr? pbArchoringMgr => PhysicsHands.Of(this);

    public override bool Pick(IPickable? pickable) => FindPickBone() && base.Pick(pickable);

    public override void OnPick(IPickable pickable)
    {
        base.OnPick(pickable);
        var item = (PBPickableObject)pickable;
        var bones = pbArchoringMgr!;
        var holdBone = $"{item.shapeTag}Bone";
        if (objFlashToPickJoint && item.canFlashPick && bones.GetQMWBone(holdBone)?.Object is { } bone)
        {
            ObjectTeleportHelper.TeleportTo(
                item.Object, bone.Position + bone.GetDiffVec(item.Object).Normalized * objFlashOffset, bone.Rotation);
        }

        ObjectTeleportHelper.TeleportTo(pickObjJoint.Object, item.Object.Position, item.Object.Rotation);
        bones.SetArchoring(PickBone, holdBone);
        if (item.shapeTag == ShapeTag.Box)
        {
            pickObjJoint.Anchor = Vector3.Up * BaseItemSlot.GetItemBottomHeight(item);
            bones.Grip(bones.GetQMWBone("LHandPickBoxTarget")?.Object, bones.GetQMWBone("RHandPickBoxTarget")?.Object, 0);
        }
        else
        {
            pickObjJoint.Anchor = Vector3.Zero;
            bones.Grip(item.lHandArchoringTarget, item.rHandArchoringTarget, 0);
        }

        playerStateComp?.GotoState(QMWPlayerState.Picking);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        Relax();
    }

    public override void OnPlace()
    {
        base.OnPlace();
        Relax();
    }

    protected override void OnCreate() => playerStateComp = Object.Get<QMWPlayerStateComp>();

    protected override void OnStart() => FindPickBone();

    /// <summary>The skeleton is attached after the body is made, and may arrive as late as the first pick.</summary>
    private bool FindPickBone()
    {
        if (pickPickOBone.IsGone() && pbArchoringMgr?.GetPBBone(PickBone) is { } bone)
        {
            pickPickOBone = bone;
            pickObjJoint = bone.Object.Get<Joint>()!;
        }

        return pickPickOBone.IsAlive();
    }

    private void Relax()
    {
        pbArchoringMgr?.LetGo();
        qmwWalkMgr?.DriveHandToKF(null);
        playerStateComp?.GotoIdle();
    }
}
