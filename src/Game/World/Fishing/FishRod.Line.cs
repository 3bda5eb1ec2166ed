/*
 * Sends the bobber out and home, and fits the line and the rod to it. SwingBobber starts the
 * flight, the bobber reports back through OnBobberLanded, and GatherBobber returns it and then
 * runs EndCast. Line and bend share one tween, so starting either stops the other.
 */
namespace Fernhallow.Game;

// The bobber's flights, the length of the line and the bend of the rod.
public partial class FishRod
{
    private QMWTransfromLerp rodCurveLerp = null!;
    private SceneObject bobber = null!;
    private float oriTapeLength;
    private bool isBobberFlying;

    /// <summary>The one animation of line or bend that is running.</summary>
    private Tween? tapeCurvingUpdater;

    public void SwingBobber()
    {
        var target = (player!.Position + player.Rotation * bobberTarget.LocalPosition).Flat;
        // Detached first, so that the moving rod does not drag the bobber along in flight.
        bobber.Parent = null;
        bobber.SetPose(bobberStart.Position, player.Rotation);
        PlaySound(Object, "SwingRod");
        fishBobber.SetFlying(true);
        fishBobber.rb.JumpTo(target, bobberJumpHeight, bobberSwingTime).Eased(bobberJumpCurve);
        isBobberFlying = true;
    }

    public void GatherBobber()
    {
        // This has to come before the jump, because it kills the bobber's tweens.
        ShortenLine();
        bobber.JumpTo(bobberIdle.Position, bobberJumpHeight, bobberGatherTime).Eased(bobberJumpCurve).Then(EndCast);
    }

    /// <summary>Bends the rod toward 1, or straightens it toward 0.</summary>
    public void RodCurving(float curvingTTarget, float curvingTime) =>
        Stretch(rodCurveLerp.t, curvingTTarget, curvingTime, bend => rodCurveLerp.t = bend);

    internal void OnBobberLanded()
    {
        if (!isBobberFlying)
            return;
        (isBobberFlying, targetHoldTime, isBobberReady) = (false, 0, true);
        float taut = Vector3.Distance(bobber.Position, tapeStartPoint.Position);
        // A taut length of 5 with a lineBias of 0.5 grows to 5.5, and the line hangs slack.
        Stretch(taut, taut + lineBias, lineTime, length => lineIK.oriLength = length);
    }

    private void RigLine()
    {
        (bobber, fishBobber.fishRod) = (fishBobber.Object, this);
        rodCurveLerp = GetInChildren<QMWTransfromLerp>()!;
        oriTapeLength = lineIK.oriLength;
    }

    private void ShortenLine()
    {
        (isBobberReady, isBobberFlying, lineIK.oriLength) = (false, false, oriTapeLength);
        // Also stops a line tween that is still running, which would overwrite the length just
        // restored.
        RodCurving(0, QuickFade);
        // The trembling after a bite runs on the object, not on the body whose tweens SetFlying
        // kills.
        bobber.KillTweens();
        fishBobber.SetFlying(false);
    }

    private void Stretch(float from, float to, float seconds, Action<float> set)
    {
        tapeCurvingUpdater?.Kill();
        tapeCurvingUpdater = Tween.Value(this, from, to, seconds, set).Eased(Ease.Linear);
    }
}
