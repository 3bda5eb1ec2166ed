namespace Fernhallow.Game;

/// <summary>Pushes its body back onto a level ring and turns it along the ring.</summary>
public class QMWPosConstraintRing : Component
{
    public SceneObject circleCenter = null!;
    public float radius = 5;

    /// <summary>The arc on which the ring acts, in degrees from +x towards +z.</summary>
    public Vector2 angleRange = new(0, 360);

    /// <summary>How fast the body went round, in degrees a second.</summary>
    public float angularVelocity;

    public Body? rb;
    public float lastAngle;

    protected override void OnStart() => rb = Object.Get<Body>();

    protected override void OnUpdate()
    {
        var offset = Object.Position - circleCenter.Position;
        var radians = MathF.Atan2(offset.Z, offset.X);
        var angle = float.RadiansToDegrees(radians) + (radians < 0 ? 360 : 0);
        if (rb is null || angle < angleRange.X || angle > angleRange.Y)
        {
            return;
        }

        var (sin, cos) = MathF.SinCos(radians);
        var onRing = circleCenter.Position + radius * new Vector3(cos, 0, sin);
        rb.AddForce((onRing - Object.Position).Normalized * rb.Mass * MathF.Abs(radius - offset.Length()));
        Object.Rotation = Quaternion.Look(new Vector3(-sin, 0, cos), Vector3.Up);
        angularVelocity = Maths.DeltaAngle(lastAngle, angle) / Clock.FixedStep;
        lastAngle = angle;
    }
}
