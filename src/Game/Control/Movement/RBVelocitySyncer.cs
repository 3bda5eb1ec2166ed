namespace Fernhallow.Game;

/// <summary>Takes a character's velocity from its body.</summary>
public class RBVelocitySyncer : Component, IVelocitySyncer
{
    public Body? rb;

    public Vector3 GetCharacterVelocity() => rb.IsAlive() ? rb.Velocity : Vector3.Zero;
}
