namespace Fernhallow.Game;

/// <summary>A vegetable that grows on a plot. Taking it away, by any means, frees the plot.</summary>
public class KiboVegetable : Component
{
    /// <summary>What a full field of these merges into; without one it never merges.</summary>
    public SceneObject? gaintVegePrefab;

    public SceneObject? attachedLand;

    /// <summary>The vegetable removes itself when its grow-finish step runs.</summary>
    public bool destoryOnGrowUp;

    public void AttachToLand(KiboFallowLand land)
    {
        attachedLand = land.Object;
        land.growingVege = Object;
    }

    public void DettachFromLand()
    {
        if (!attachedLand.IsAlive())
        {
            return;
        }

        // After a load the plot may already hold another vegetable.
        if (attachedLand.Get<KiboFallowLand>() is { } land && land.growingVege == Object)
        {
            land.growingVege = null;
        }

        attachedLand = null;
    }

    /// <summary>Puts the vegetable out of reach of hands and hits while it grows.</summary>
    public void OnGrowStart()
    {
        if (Get<PickableObject>() is { } pickable)
        {
            pickable.isCantBePicked = true;
            pickable.SetPhysicActive(false);
            pickable.rb?.Interpolate = false;
        }

        GetInChildren<DamageReceiver>()?.isCanBeDamaged = false;
    }

    public void OnGrowFinish()
    {
        if (Get<PickableObject>() is { } pickable)
        {
            pickable.isCantBePicked = false;
            pickable.rb?.Interpolate = true;
        }

        if (GetInChildren<DamageReceiver>() is { } receiver)
        {
            receiver.isCanBeDamaged = true;
            Log.Info("Set isCanBeDamaged to true");
        }

        if (destoryOnGrowUp)
        {
            Object.Destroy();
        }
    }

    protected override void OnCreate()
    {
        var pickable = Get<PickableObject>();
        (pickable is PullableObject pullable ? pullable.onPullOut : pickable?.onPickedBy)?.AddListener(DettachFromLand);
        Get<DraggableObject>()?.onDragStartUEvent.AddListener(DettachFromLand);
    }

    protected override void OnDestroy() => DettachFromLand();
}
