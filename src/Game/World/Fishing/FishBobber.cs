namespace Fernhallow.Game;

/// <summary>The float on the line. Where it lands it lures the nearest fish shadow.</summary>
public class FishBobber : Component
{
    [NotCopied] public FishRod fishRod = null!;

    /// <summary>What it comes down on: water as well as land.</summary>
    public Layers groundLayer;

    /// <summary>The shadow that it has lured.</summary>
    public FishShadow? probeFish;

    [NotCopied]
    public Body rb => field ??= Require<Body>();

    /// <summary>A fish nibbles: the bobber dips.</summary>
    public void OnFishProbe() => rb.JumpTo(rb.Position, -1, 0.1f);

    /// <summary>A fish bites: the bobber goes under and trembles until it is reeled in.</summary>
    public void OnFishBite() => rb.JumpTo(rb.Position + Vector3.Down * 0.1f, 0, 0.1f).Then(() => Object.ShakePosition(100, 0.35f));

    /// <summary>Only in flight is it a free body that feels what it meets.</summary>
    internal void SetFlying(bool flying)
    {
        rb.KillTweens();
        (rb.IsKinematic, Require<Collider>().Enabled) = (!flying, flying);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (rb.IsKinematic || (groundLayer & other.Object.Layer) == 0)
            return;
        SetFlying(false);
        probeFish = null;
        fishRod.OnBobberLanded();
        EasyEvent.TriggerEvent("BobberHit");
    }

    protected override void OnUpdate()
    {
        if (!fishRod.isBobberReady || probeFish is not null)
            return;
        float nearest = fishRod.bobberRange;
        foreach (var shadow in FishShadow.allFishShadows)
        {
            if (shadow.GetDist(this) is var distance && distance < nearest)
                (probeFish, nearest) = (shadow, distance);
        }
        probeFish?.fishBobber = this;
        probeFish?.sm.GotoState(FishShadow.State.Find);
    }
}
