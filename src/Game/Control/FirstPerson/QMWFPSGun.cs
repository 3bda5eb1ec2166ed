/*
 * PlayAnim restarts the clock, and OnUpdate then pitches the handle by recoilAngle times the curve
 * until recoilTime has passed.
 */
namespace Fernhallow.Game;

/// <summary>Kicks a first-person gun's handle up and lets it settle.</summary>
public class QMWFPSGun : Component
{
    public SceneObject gunHandle = null!;
    public Curve recoilAngleCurve = Curve.Arch;
    public float recoilAngle = 50;
    public float recoilTime = 1;

    /// <summary>Plays once when the gun appears.</summary>
    public bool testAnim;

    private float recoilTimeCount;

    public bool isPlaying { get; private set; }

    /// <summary>
    /// At 0.25 s of a 1 s recoil this is 0.25; a recoilTime of zero or less counts as finished,
    /// which avoids the division.
    /// </summary>
    public float animProcess => recoilTime > 0 ? Maths.Clamp01(recoilTimeCount / recoilTime) : 1;

    public void PlayAnim() => (isPlaying, recoilTimeCount) = (true, 0);

    public void StopAnim() => isPlaying = false;

    protected override void OnCreate() => (isPlaying, testAnim) = (testAnim, false);

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;
        recoilTimeCount += Clock.DeltaTime;
        gunHandle.LocalEulerAngles = new Vector3(-recoilAngle * recoilAngleCurve.Evaluate(animProcess), 0, 0);
        // Checked after the pose is set, so the last frame shows the curve's value at exactly 1.
        isPlaying = animProcess < 1;
    }
}
