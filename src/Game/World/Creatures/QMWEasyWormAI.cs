namespace Fernhallow.Game;

/// <summary>A worm that looks at whoever comes, and rises the nearer they get.</summary>
public class QMWEasyWormAI : QMWEasyAnimalAI
{
    public PullableQMWIKController IKController = null!;

    /// <summary>Moves the head between lying low and standing tall.</summary>
    public QMWTransfromLerp? transfromLerp;

    public PullableObject? pullableObj;

    /// <summary>Above 1, the worm is fully up before the target has reached it.</summary>
    public float maxTransformLerpMult = 1.5f;

    protected override void OnCreate()
    {
        base.OnCreate();
        pullableObj?.onPullStart.AddListener(puller =>
        {
            IKController.lookAtTarget = puller;
            Log.Info("SetLookAtTarget");
        });
    }

    protected override void OnTargetEnter(SceneObject target)
    {
        base.OnTargetEnter(target);
        IKController.lookAtTarget = target;
    }

    protected override void OnTargetStay(SceneObject target)
    {
        base.OnTargetStay(target);
        if (sm.IsState(State.TargetInRange))
            transfromLerp?.t = Maths.Clamp01(
                maxTransformLerpMult * (1 - Maths.Clamp01(target.GetDistClearY(Object) / detectTargetRange)));
    }

    protected override void OnTargetExit(SceneObject? target)
    {
        ResetDetect();
        IKController.lookAtTarget = null;
        transfromLerp?.t = 0;
    }
}
