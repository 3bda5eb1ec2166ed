namespace Fernhallow.Engine;

/// <summary>Thousands of tufts, pebbles or trees that never move, without a scene object for each.</summary>
public sealed class Scatter : Drawable
{
    /// <summary>Fill this before the component is added.</summary>
    public List<Placement> Placements = [];

    public override Bounds Bounds => new(Object.Position, Vector3.Zero);

    protected override bool IsStill => true;

    /// <summary>A mesh somewhere in the world.</summary>
    public readonly record struct Placement(Mesh Mesh, Matrix4x4 Pose, Color Tint);
}
