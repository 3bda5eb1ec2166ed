namespace Fernhallow.Game;

/// <summary>A fish out of water. It hops whenever it lands, wakes the fish round it, and lies still in the hands.</summary>
public class QMWJumpFish : PBPickableObject
{
    private const float WakingRange = 1.25f;

    private static readonly List<Collider> Neighbours = [];

    public float jumpDuration = 0.34f;

    /// <summary>The hop aims far above its start, so this curve must stay low.</summary>
    public Curve? jumpEase;

    public Curve? rotCurve;
    public float jumpHeight = 0.9f;

    /// <summary>How far to the side a hop may aim.</summary>
    public float jumpRadius = 0.25f;

    public bool pauseJump;

    /// <summary>The chance that a hop is the last for now.</summary>
    public float pauseJumpPossibility = 0.01f;

    public float jumpTargetOffset = 5;
    public Vector3 jumpTargetPoint;

    private ClipAnimator? animator;

    public Tween? jumpTween { get; private set; }

    // Held, in a slot or flying from the rod, it is no solid body, and must not be set hopping.
    private bool IsLoose => !isBePicked && coll is { IsTrigger: false };

    public void DoRandomJump(Vector3 jumpStartPoint)
    {
        EasyEvent.TriggerEvent("FishJump");
        jumpTargetPoint = jumpStartPoint + Dice.InsideSphere.Flat * jumpRadius + Vector3.Up * jumpTargetOffset;
        var body = rb!;
        body.KillTweens();
        jumpTween = body.JumpTo(jumpTargetPoint, jumpHeight, jumpDuration).Eased(jumpEase);

        var ahead = Quaternion.Euler(0, Dice.Range(-45f, 45f), 0) * Object.Forward.Flat.Normalized;
        var onItsSide = Quaternion.Look(ahead, Quaternion.AngleAxis(-90, ahead) * Vector3.Up);
        body.RotateTo(onItsSide, jumpDuration + Dice.Range(-0.1f, 0.1f)).Eased(rotCurve);
        animator?.SetBool("JumpUp", !animator.GetBool("JumpUp"));
        if (Dice.Value <= pauseJumpPossibility)
            PauseJump();
    }

    public void PauseJump()
    {
        rb!.KillTweens();
        SetPaused(true);
    }

    public void ContinueJump()
    {
        if (pauseJump)
            DoRandomJump(Object.Position);
        SetPaused(false);
    }

    public override void OnPickedBy(IPicker picker)
    {
        base.OnPickedBy(picker);
        PauseJump();
    }

    public override void OnDroppedBy(IPicker picker)
    {
        base.OnDroppedBy(picker);
        ContinueJump();
    }

    protected override void InitPickable()
    {
        base.InitPickable();
        animator = GetInChildren<ClipAnimator>();
        SetPaused(pauseJump);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (pauseJump)
            return;
        DoRandomJump(Object.Position);
        foreach (var near in Physics.OverlapSphere(Object.Position, WakingRange, Layers.Fish, into: Neighbours))
        {
            if (near.Object != Object && near.Get<QMWJumpFish>() is { IsLoose: true } fish)
                fish.ContinueJump();
        }
    }

    private void SetPaused(bool paused)
    {
        pauseJump = paused;
        animator?.SetBool("Idle", paused);
    }
}
