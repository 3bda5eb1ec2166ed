namespace Fernhallow.Game;

/// <summary>One swing: its clip, how the clip is rolled, and the share of the clip in which it hits.</summary>
public class QMWAttackAnimationClip : Asset
{
    /// <summary>The roll of the rig that plays the clip, in degrees.</summary>
    public float zAngle = -90;
    public Clip? animationClip;

    /// <summary>Before x the clip winds up, and after y it recovers.</summary>
    public Vector2 attackStartAndStopProcess;

    public float attackStartProcess => attackStartAndStopProcess.X;
    public float attackStopProcess => attackStartAndStopProcess.Y;
}
