namespace Fernhallow.Game;

/// <summary>Announces a pull-out on the event bus, under the name of what comes out.</summary>
public class KiboPullable : Component
{
    /// <summary>Carried only: nothing reads it.</summary>
    public SceneObject? gaintPrefab;

    protected override void OnCreate()
    {
        if (Get<PullableObject>() is { pulloutPickOPrefab: { } yield } pullable)
        {
            pullable.pulloutCallback += () => Announce(yield.Get<ResourceItem>());
        }
    }

    private void Announce(ResourceItem? yield)
    {
        if (yield is not null)
        {
            EasyEvent.TriggerEvent($"PullOut[{yield.resourceName}]", Object);
            EasyEvent.TriggerEvent($"PullOut[{yield.resourceName}]");
        }

        EasyEvent.TriggerEvent("PullOutAnyEvent", Object);
    }
}
