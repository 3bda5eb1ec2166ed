namespace Fernhallow.Game.Torvel;

/// <summary>Throws a body back up as hard as it came down through the <see cref="TrampolineSensor"/>.</summary>
public class TrampolinePlatform : Component
{
    /// <summary>The impulse for each unit of falling speed.</summary>
    public float bounceStrength = 20;

    private readonly List<Body> rigidbodies = [];
    private readonly List<float> velocities = [];

    public void Add(Body body, float verticalSpeed)
    {
        rigidbodies.FindAll(BodyArea.IsLost).ForEach(Remove);
        if (rigidbodies.Contains(body))
            return;
        rigidbodies.Add(body);
        velocities.Add(verticalSpeed);
    }

    public void Remove(Body body)
    {
        if (rigidbodies.IndexOf(body) is >= 0 and var index)
        {
            rigidbodies.RemoveAt(index);
            velocities.RemoveAt(index);
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Body is { } body && rigidbodies.IndexOf(body) is >= 0 and var index)
            body.AddForce(Object.Up * bounceStrength * -velocities[index], Push.Impulse);
    }
}
