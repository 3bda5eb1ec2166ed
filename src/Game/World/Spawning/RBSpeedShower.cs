namespace Fernhallow.Game;

/// <summary>Keeps a body's speed where a debugger or a label can read it.</summary>
public class RBSpeedShower : Component
{
    public Body rb = null!;
    public float speed;

    protected override void OnUpdate() => speed = rb.Velocity.Length();
}
