/*
 * Holds the hafts with anchored hands and works out the reach point that the base class's follow
 * point chases. Pull lets the base class accept the pullable before it enters Pulling, and
 * RestPull ends the base pull before it goes to Idle. TakeHold therefore finds pullingObj set,
 * while LetGo must do without it. QMWHumanInteractSM calls update, apart from the base class's own
 * OnUpdate.
 */
namespace Fernhallow.Game;

/// <summary>Pulls with animated hands: they sit on the hafts, and the reach point stays an arm's length from the shoulders.</summary>
public class QMWHumanPullSM : QMWPuller
{
    /// <summary>Seconds that the hands take to reach the hafts.</summary>
    public float animationTransition = 0.12f;
    public float armLength = 0.75f;

    /// <summary>The walk while pulling.</summary>
    public string pullingPoseLayerName = "Pulling";

    private SceneObject lHandFollowTarget = null!, rHandFollowTarget = null!;
    private QMWWalkMgr walkMgr = null!;
    private QMWArchoringMgr archoringMgr = null!;
    private QMWSkeleton skeleton = null!;

    public enum State
    {
        Idle,
        Pulling,
    }

    public StateMachine<State> sm { get; } = new(State.Idle);

    public override bool Pull(PullableObject? PullO, Action? pulledOutCallback)
    {
        if (!base.Pull(PullO, pulledOutCallback))
        {
            // False also covers a call without a pullable that ended the running pull; the
            // overridden RestPull has then already gone to Idle.
            return false;
        }

        sm.GotoState(State.Pulling, true);
        return true;
    }

    public override void RestPull()
    {
        base.RestPull();
        sm.GotoState(State.Idle, false);
    }

    public void update() => sm.UpdateStateAction();

    protected override void OnCreate()
    {
        walkMgr = GetInChildren<QMWWalkMgr>()!;
        archoringMgr = GetInChildren<QMWArchoringMgr>()!;
        skeleton = GetInChildren<QMWSkeleton>()!;
        sm[State.Pulling].Bind(TakeHold, Reach, LetGo);
        sm.Init();
        lHandFollowTarget = Object.AddChild("LHandFollowTarget");
        rHandFollowTarget = Object.AddChild("RHandFollowTarget");
        tarPullingFollowTarget = Object.AddChild("HaftCenter");
    }

    private void TakeHold()
    {
        archoringMgr.BoneArchoringToTransform("LHand", pullingObj!.lHaft, animationTransition);
        archoringMgr.BoneArchoringToTransform("RHand", pullingObj.rHaft, animationTransition);
        walkMgr.SetLookAt(pullingObj.Object);
        walkMgr.SetAnim(pullingPoseLayerName);
        // Puts the reach point in place before the first update.
        Reach();
    }

    private void Reach()
    {
        lHandFollowTarget.Position = AtArmsLength(skeleton.humanBone.lShoulder!, pullingObj!.lHaft);
        rHandFollowTarget.Position = AtArmsLength(skeleton.humanBone.rShoulder!, pullingObj.rHaft);
        tarPullingFollowTarget.Position = (lHandFollowTarget.Position + rHandFollowTarget.Position) / 2;
    }

    /// <summary>
    /// Uses only the haft's sideways offset, laid along the character's right, so the pullable's
    /// own turn does not matter. With the default armLength, a grip 2 units from the shoulder gives
    /// a point 0.75 along that line; one 0.5 away also gives 0.75, past the grip.
    /// </summary>
    private Vector3 AtArmsLength(QMWBone shoulder, SceneObject haft)
    {
        var grip = pullingObj!.Object.Position + skeleton.humanBone.root!.Object.Right * haft.LocalPosition.X;
        return shoulder.Object.Position + (grip - shoulder.Object.Position).Normalized * armLength;
    }

    private void LetGo()
    {
        archoringMgr.ResetBoneFromArchoring("LHand");
        archoringMgr.ResetBoneFromArchoring("RHand");
        walkMgr.ResetLookAt();
        walkMgr.ResetAnimToDefault();
        walkMgr.DriveHandToKF(null);
    }
}
