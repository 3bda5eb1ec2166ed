/*
 * Holds the state that ParticleEmitter sets at birth and advances each frame; pose and colour are
 * worked out from age whenever they are read.
 */
namespace Fernhallow.Engine;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    internal Vector3 Position, Velocity, Axis;
    internal float Age, Lifetime, Size, Angle;
    internal Color Tint;
    internal bool Spreads;

    public readonly Matrix4x4 Pose =>
        Matrix4x4.CreateScale(Math.Max(Size * Growth, 0.001f))
        * Matrix4x4.CreateFromAxisAngle(Axis, Angle)
        * Matrix4x4.CreateTranslation(Position);

    public readonly Color Color => Spreads ? Tint with { A = Tint.A * (1 - Progress) } : Tint;

    private readonly float Progress => Age / Lifetime;

    /// <summary>
    /// Without Spreads, growth starts at 0.3, peaks early and falls to 0: halfway through life it
    /// is 0.875.
    /// </summary>
    private readonly float Growth =>
        Spreads ? MathF.Sqrt(Progress) : Math.Min(1, 0.3f + Progress * 6) * (1 - Progress * Progress * Progress);
}
