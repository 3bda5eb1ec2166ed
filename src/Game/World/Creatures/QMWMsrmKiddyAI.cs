namespace Fernhallow.Game;

/// <summary>A shy mushroom kid: it ducks into its hole when it sees somebody, and can only be pulled from behind.</summary>
public class QMWMsrmKiddyAI : QMWEasyAnimalAI
{
    public PullableObject pullableObject = null!;
    public DynamicAnimator dynamicAnimator = null!;

    /// <summary>Seconds of peace before it comes out again.</summary>
    public float resetDelayTime = 5;

    public bool isInHole;
    public float resetDelayTimeCount;
    public float getOutHoleAnimStartTime;

    public bool isCanGetInHole => !pullableObject.isBePulling;

    public void GetInHole()
    {
        if (!isCanGetInHole)
            return;
        dynamicAnimator.PlayAnimByName("GetInHole");
        (isInHole, resetDelayTimeCount, pullableObject.isCantBePicked) = (true, 0, true);
        StopDetect();
    }

    public void GetOutHole()
    {
        detectForwardObj.LocalRotation = Quaternion.Identity;
        getOutHoleAnimStartTime = Dice.Value;
        dynamicAnimator.PlayAnimByName("GetOutHole");
        isInHole = false;
        StartDetect();
    }

    /// <summary>The end of the clip in which it climbs out.</summary>
    public void GetOutHoleCallback()
    {
        pullableObject.isCantBePicked = false;
        dynamicAnimator.PlayAnimByName("LookAround");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pullableObject.onPullStart.AddListener(_ => dynamicAnimator.PauseAnim());
        pullableObject.onRestPull.AddListener(GetInHole);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isInHole || (resetDelayTimeCount += Clock.DeltaTime) <= resetDelayTime)
            return;
        resetDelayTimeCount = 0;
        GetOutHole();
    }

    protected override void OnTriggerStay(Collider other)
    {
        base.OnTriggerStay(other);
        if (other.Object.Has<QMWEasyAnimalAITarget>())
            resetDelayTimeCount = 0;
    }

    protected override void OnTargetEnter(SceneObject target)
    {
        base.OnTargetEnter(target);
        GetInHole();
    }
}
