/*
 * Takes a fish from idling to the catch through a state machine that OnCreate binds and OnUpdate
 * drives. FishBobber sets fishBobber and then enters Find; the fish swims up, darts at the bobber
 * in Probe, and in Bite reports itself to the rod. From there FishRod chooses Finish when the
 * reeling succeeds, or Idle when it lets the fish go. The entry actions of all states but Idle
 * read fishBobber, so it must be set before they are entered.
 */
namespace Fernhallow.Game;

/// <summary>A fish under the water. It swims up to a bobber, nibbles, bites, and comes flying out when it is landed.</summary>
public class FishShadow : Component
{
    public enum State
    {
        Idle,
        Find,
        Probe,
        Bite,
        Finish,
    }

    private const float WidestSwimAngle = 10;

    /// <summary>Every enabled shadow, oldest first.</summary>
    public static readonly List<FishShadow> allFishShadows = [];

    /// <summary>The caught fish; it must be a <see cref="QMWJumpFish"/>.</summary>
    public SceneObject product = null!;

    /// <summary>The seconds of reeling that it takes to land.</summary>
    public float targetHoldTime = 2;

    public float swimSpeed = 1;

    /// <summary>A nibble darts from the first of these distances from the bobber to the second.</summary>
    public float distToProbe = 1.25f, distToBite = 0.75f;

    /// <summary>
    /// With 3, the fish darts, backs off, darts, backs off, darts and bites, which takes five times
    /// probeHalfDuration.
    /// </summary>
    public int probeTimes = 3;
    public float probeHalfDuration = 1;

    /// <summary>How far past the player the catch lands, how high it flies, and for how long.</summary>
    public float finishDropDist = 2, finishJumpHigh = 4, finishDuration = 1;

    public SceneObject? ripplePrefab, splashPrefab, struggleSplashPrefab;
    public FishBobber? fishBobber;

    private SceneObject? struggleWaterSplashEffect;
    private Vector3 probeStartPos, probeEndPos;
    private Quaternion biteRotation = Quaternion.Identity;
    private int probedTimes;

    [NotCopied]
    public StateMachine<State> sm { get; } = new(State.Idle);

    private Vector3 BobberPosition => fishBobber!.Object.Position;

    /// <summary>One dart at the bobber, followed by the next or by the bite.</summary>
    public void TriggerProbeOnce() => Object.JumpTo(probeEndPos, 0, probeHalfDuration).Eased(Ease.InQuad).Then(() =>
    {
        // The bobber may vanish while the dart is under way, and the chain of darts then ends
        // here.
        if (fishBobber.IsGone())
            return;
        SpawnMgr.SpawnAt(ripplePrefab, BobberPosition);
        if (++probedTimes >= probeTimes)
            sm.GotoState(State.Bite);
        else
            Object.JumpTo(probeStartPos, 0, probeHalfDuration).Eased(Ease.OutQuad).Then(TriggerProbeOnce);
    });

    protected override void OnCreate()
    {
        sm[State.Idle].Bind(() => fishBobber = null);
        sm[State.Find].Bind(TurnToBobber, SwimToBobber, Object.KillTweens);
        // Killing the tweens on exit stops a fish that is let go in the middle of a dart.
        sm[State.Probe].Bind(StartProbing, onExit: Object.KillTweens);
        sm[State.Bite].Bind(Bite, onExit: StopStruggling);
        sm[State.Finish].Bind(FlyOut);
        sm.Init();
    }

    /// <summary>
    /// Bobbers search this list, so a disabled shadow cannot be newly lured.
    /// </summary>
    protected override void OnEnable() => allFishShadows.Add(this);

    protected override void OnDisable() => allFishShadows.Remove(this);

    protected override void OnUpdate() => sm.UpdateStateAction();

    private void TurnToBobber() => Object.RotateTo(Quaternion.Look(BobberPosition - Object.Position), 0.5f);

    private void SwimToBobber()
    {
        if (fishBobber.IsGone())
            return;
        var way = (BobberPosition - Object.Position).Flat;
        // The fish waits here until the turn begun in TurnToBobber has brought it within 10
        // degrees of its course, so it does not swim sideways.
        if (Vector3.Angle(way, Object.Forward.Flat) > WidestSwimAngle)
            return;
        if (way.Length() <= distToProbe)
            sm.GotoState(State.Probe);
        else
            Object.Position += way.ClampedTo(swimSpeed * Clock.DeltaTime);
    }

    private void StartProbing()
    {
        var away = (Object.Position - BobberPosition).Normalized;
        // Both ends lie on the line from the bobber to the fish but keep the fish's own height, so
        // a dart stays level. By default it runs from 1.25 to 0.75 away.
        probeStartPos = (BobberPosition + away * distToProbe) with { Y = Object.Position.Y };
        probeEndPos = (BobberPosition + away * distToBite) with { Y = Object.Position.Y };
        probedTimes = 0;
        TriggerProbeOnce();
        // The bobber dips once, as the first dart begins, and not again for the later ones.
        fishBobber!.OnFishProbe();
    }

    /// <summary>
    /// Passing on targetHoldTime replaces the 0 that the rod set at the landing, so reeling in now
    /// takes effort.
    /// </summary>
    private void Bite()
    {
        fishBobber!.OnFishBite();
        FishRod.PlaySound(Object, "FishBite");
        struggleWaterSplashEffect = SpawnMgr.SpawnAt(struggleSplashPrefab, BobberPosition);
        // Saved before the shaking starts, because StopStruggling restores it and FlyOut takes the
        // catch's heading from it.
        biteRotation = Object.Rotation;
        Object.ShakeRotation(100, 90);
        (fishBobber.fishRod.curFishShadow, fishBobber.fishRod.targetHoldTime) = (this, targetHoldTime);
    }

    private void StopStruggling()
    {
        Object.KillTweens();
        Object.Rotation = biteRotation;
        struggleWaterSplashEffect.IfAlive()?.Destroy();
    }

    private void FlyOut()
    {
        SpawnMgr.SpawnAt(splashPrefab, BobberPosition);
        // Only the heading comes from the fish; the other two angles stay those of the product.
        var facing = Quaternion.Euler(product.EulerAngles with { Y = biteRotation.EulerAngles.Y });
        var fish = SpawnMgr.SpawnGameObject(product, Object.Position, facing).Require<QMWJumpFish>();
        var feet = fishBobber!.fishRod.QMWHuman!.skeleton!.humanBone.root!.Object.Position + Vector3.Up * 0.15f;
        var onward = (feet - Object.Position.Flat).Normalized;

        // The catch's own hopping would disturb the flight, so it is held back until the landing.
        fish.PauseJump();
        SetFlying(fish, true);
        // Going on past the feet in the direction from fish to player puts the catch down on the
        // player's far side.
        var landing = feet + onward * finishDropDist + Vector3.Up * 0.5f;
        fish.rb!.JumpTo(landing, finishJumpHigh, finishDuration).Eased(Ease.Linear).Then(() =>
        {
            SetFlying(fish, false);
            fish.ContinueJump();
        });
        // The landing callback uses only the catch, so the shadow can go while the catch is still
        // in the air.
        Object.Destroy();
    }

    /// <summary>
    /// In flight the catch is a trigger without gravity, so it passes through obstacles and the
    /// tween alone shapes its path.
    /// </summary>
    private static void SetFlying(QMWJumpFish fish, bool flying) =>
        (fish.coll!.IsTrigger, fish.rb!.Interpolate, fish.rb.UseGravity) = (flying, !flying, !flying);
}
