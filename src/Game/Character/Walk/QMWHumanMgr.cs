namespace Fernhallow.Game;

/// <summary>Runs a character's rig each frame: first its motion values, then the walk, then whatever is pinned.</summary>
public class QMWHumanMgr : Component
{
    public QMWSkeleton? skeleton;
    public QMWParameter? qmwPara;
    public QMWAnimator? animator;
    public QMWWalkMgr? walkMgr;
    public QMWPoseMgr? poseMgr;
    public QMWArchoringMgr? archoringMgr;

    /// <summary>Plays clips on the skeleton, and so is off unless something borrows the bones for one.</summary>
    public ClipAnimator? uanimator;

    protected override void OnCreate()
    {
        skeleton = Get<QMWSkeleton>();
        qmwPara = Get<QMWParameter>();
        animator = Get<QMWAnimator>();
        walkMgr = Get<QMWWalkMgr>();
        poseMgr = Get<QMWPoseMgr>();
        archoringMgr = Get<QMWArchoringMgr>();
        uanimator = Get<ClipAnimator>();
        uanimator?.Enabled = false;
    }

    protected override void OnUpdate()
    {
        qmwPara?.UpdateParameter();
        walkMgr?.UpdateWalk();
        archoringMgr?.UpdateArchoring();
    }
}
