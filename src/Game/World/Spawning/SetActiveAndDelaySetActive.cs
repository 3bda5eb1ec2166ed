/*
 * Hiding the targets also starts a countdown in game time, and the update that completes it
 * switches on one random target. A run begins from a public call, or by itself on enable or on
 * start if the matching wish flag is set. Those two automatic runs have separate done flags, so
 * one does not use up the other.
 */
namespace Fernhallow.Game;

/// <summary>Hides all of its targets, and after a while shows one of them at random.</summary>
public class SetActiveAndDelaySetActive : Component
{
    public bool SetActiveOnStartOnce, SetActiveOnEnableOnce;
    public List<SceneObject> targetObjs = [];
    public float delayTime = 1;
    public float delayTimeCount;
    public bool isStartDelaySetActive, isSetActiveOnStartOnce, isSetActiveOnEnableOnce;

    public void StartSetActive() => SetActiveAndStartDelay();

    /// <summary>
    /// A call during a countdown starts it over, because the elapsed time goes back to zero.
    /// </summary>
    public void SetActiveAndStartDelay()
    {
        targetObjs.ForEach(target => target.SetActive(false));
        (isStartDelaySetActive, delayTimeCount) = (true, 0);
    }

    public void RandamSetActive()
    {
        if (targetObjs.Count > 0)
            Dice.Pick(targetObjs).SetActive(true);
    }

    protected override void OnEnable() => RunOnce(SetActiveOnEnableOnce, ref isSetActiveOnEnableOnce);

    protected override void OnStart() => RunOnce(SetActiveOnStartOnce, ref isSetActiveOnStartOnce);

    protected override void OnUpdate()
    {
        // The first test short-circuits the addition, so time is counted only while a countdown is
        // running.
        if (!isStartDelaySetActive || (delayTimeCount += Clock.DeltaTime) < delayTime)
            return;
        isStartDelaySetActive = false;
        RandamSetActive();
    }

    private void RunOnce(bool wanted, ref bool done)
    {
        if (!wanted || done)
            return;
        done = true;
        SetActiveAndStartDelay();
    }
}
