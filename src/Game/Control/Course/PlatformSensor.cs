namespace Fernhallow.Game.Torvel;

/// <summary>A trigger on top of a <see cref="MovingPlatform"/> that tells it whom to carry.</summary>
public class PlatformSensor : Component
{
    public BoxCollider? boxCollider;

    private MovingPlatform movingPlatform = null!;

    protected override void OnCreate() => movingPlatform = Object.Parent!.Require<MovingPlatform>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is { } body && body.Object != movingPlatform.Object)
            movingPlatform.Add(body);
    }

    protected override void OnTriggerExit(Collider other) => movingPlatform.Remove(other.Body!);
}
