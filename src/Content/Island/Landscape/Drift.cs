namespace Fernhallow.Content;

/// <summary>Idle motion for scenery, worked out from the time alone: sails turn, boats bob.</summary>
public sealed class Drift : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin;

    /// <summary>How far it rises and sinks.</summary>
    public float Bob;

    /// <summary>How many degrees it leans to either side.</summary>
    public float Roll;

    private Vector3 rest;

    protected override void OnCreate() => rest = Object.LocalPosition;

    protected override void OnUpdate()
    {
        Object.LocalPosition = rest + Vector3.Up * Bob * MathF.Sin(Clock.Time * 1.4f);
        Object.LocalRotation = Quaternion.Euler(Spin * Clock.Time + Vector3.Forward * Roll * MathF.Sin(Clock.Time));
    }
}
