namespace Fernhallow.Content;

// What lets a player focus, pick, pull, tow and swing.
public static partial class Players
{
    /// <summary>How far ahead of the body the hands are in a pull.</summary>
    public const float Reach = 0.75f;

    /// <summary>A player who carries with animated hands instead of a joint, and so cannot place.</summary>
    public static Template RigHandPlayer => PlayerWith("Rig hand player", AddRigHands);

    private static void AddHands(SceneObject player, SceneObject rig)
    {
        var reach = player.Child("Reach")!;
        reach.LocalPosition = new Vector3(0, -0.3f, Reach);
        var picker = new PBHumanPicker { objFlashToPickJoint = true, qmwWalkMgr = rig.Require<QMWWalkMgr>() };
        player.With(
            new PBHumanInteractHandler { pbPicker = picker },
            picker,
            new PBPuller
            {
                tarPullingFollowTarget = reach,
                curPullingFollowTarget = player.AddChild("Pull point"),
                defaultMovementMode = QMWPuller.MovementMode.HardFollowTarget,
            },
            new BracesToPull { walk = picker.qmwWalkMgr },
            new PBSwordMan(),
            Attention(player),
            new QMWHumanGrabber(),
            new QMWFocusable { lookAtTarget = rig.Bone("Head") },
            new QMWFocusablePlayer());
        player.Ropes(reach.LocalPosition);

        var swing = rig.Bone("Body").AddChild("Swing", new(0, 0.12f, 0.1f)).With(new DynamicAnimator());
        var weapon = rig.Bone("WeaponBone");
        weapon.SetParent(swing.AddChild(SwingRecipes.Pivot), keepWorldPose: false);
        weapon.LocalPosition = new Vector3(0, 0.62f, 0);
    }

    private static void AddRigHands(SceneObject player, SceneObject rig) => player.WithRigHands(rig).Add(Attention(player));

    private static QMWPlayerInteractionManager Attention(SceneObject player) =>
        new() { focusRoot = player.AddChild("Focus root", new(0, 0.4f - Figure.Centre, 0)) };
}
