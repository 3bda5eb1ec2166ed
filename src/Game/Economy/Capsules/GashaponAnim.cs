/*
 * Rattles the machine's parts together for animTime seconds, eased by the same curve.
 * StartGashapon calls FinishTweens and then starts the tweens; only the dome's carries the
 * callback, which KiboGashaponMachine uses to shoot the capsule and end the run. OnCreate gathers
 * the single balls from the children of balls.
 */
namespace Fernhallow.Game;

/// <summary>The rattling of a capsule machine: dome, body and balls.</summary>
public class GashaponAnim : Component
{
    public Curve? animCurve;
    public SceneObject glass = null!;
    public SceneObject body = null!;
    public SceneObject balls = null!;
    public List<SceneObject> ballList = [];
    public float animTime = 3;

    /// <summary>An authoring switch: rattle once at the start.</summary>
    public bool test;

    public void StartGashapon(Action? callback)
    {
        FinishTweens();
        glass.ShakeScale(animTime, 0.1f, vibrato: 15).Eased(animCurve).Then(callback);
        // 7200 degrees are 20 full turns, spread over animTime.
        balls.LocalSpinTo(new Vector3(0, 7200, 0), animTime).Eased(animCurve);
        balls.ShakeScale(animTime, 0.05f, vibrato: 8).Eased(animCurve);
        body.ShakePosition(animTime, 0.02f).Eased(animCurve);
        foreach (var ball in ballList)
        {
            ball.ShakePosition(animTime, 0.45f, vibrato: 8).Eased(animCurve);
            ball.ShakeRotation(animTime, 180).Eased(animCurve);
        }
    }

    public void StopGashapon() => FinishTweens();

    public void FinishTweens()
    {
        glass.CompleteTweens();
        body.CompleteTweens();
        ballList.ForEach(ball => ball.CompleteTweens());
    }

    protected override void OnCreate()
    {
        // Filled before the test run, which loops over it.
        ballList = [.. balls.Children];
        if (test)
        {
            test = false;
            StartGashapon(null);
        }
    }
}
