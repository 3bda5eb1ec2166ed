namespace Fernhallow.Game.Torvel;

/// <summary>A trigger that acts on each body inside it, in every physics step.</summary>
public abstract class BodyArea : Component
{
    private readonly List<Body> rigidbodies = [];

    /// <summary>A body that is destroyed or switched off inside a trigger never reports leaving it.</summary>
    public static bool IsLost(Body body) => body.IsGone() || !body.Object.IsActive;

    protected abstract void ActOn(Body body);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is { } body && !rigidbodies.Contains(body))
            rigidbodies.Add(body);
    }

    protected override void OnTriggerExit(Collider other) => rigidbodies.Remove(other.Body!);

    protected override void OnFixedStep()
    {
        rigidbodies.RemoveAll(IsLost);
        foreach (var body in rigidbodies)
            ActOn(body);
    }
}
