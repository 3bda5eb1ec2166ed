namespace Fernhallow.Game.Torvel;

/// <summary>A trigger above a <see cref="TrampolinePlatform"/> that tells it how fast each body is falling.</summary>
public class TrampolineSensor : Component
{
    private TrampolinePlatform trampolinePlatform = null!;

    protected override void OnCreate() => trampolinePlatform = Object.Parent!.Require<TrampolinePlatform>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is { } body)
            trampolinePlatform.Add(body, body.Velocity.Y);
    }

    protected override void OnTriggerExit(Collider other) => trampolinePlatform.Remove(other.Body!);
}
