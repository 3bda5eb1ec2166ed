/*
 * Gives the physics tests their ground and short ways to make a box, a ball or a crate and to
 * compare points.
 */
namespace Fernhallow.Tests;

/// <summary>A run with wide, level ground, stepped one physics step a frame.</summary>
public abstract class PhysicsSandbox : Sandbox
{
    protected PhysicsSandbox()
    {
        FramesPerSecond = 50;
        // Two thick round y = -1, which puts the surface at y = 0: a crate of side 1 rests with
        // its centre at 0.5.
        Ground = Block(new(0, -1, 0), new(200, 2, 200));
        Ground.Object.Layer = Layers.Ground;
    }

    protected BoxCollider Ground { get; }

    protected static BoxCollider Block(Vector3 at, Vector3 size) => Scene.Create("Block", at).Add(new BoxCollider { Size = size });

    protected static Body Ball(Vector3 at, float radius = 0.5f) =>
        Scene.Create("Ball", at).With(new SphereCollider { Radius = radius }).Add<Body>();

    protected static Body Crate(Vector3 at) => Scene.Create("Crate", at).With(new BoxCollider()).Add<Body>();

    /// <summary>
    /// Measures the straight distance between the points, not each axis on its own.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual, float within = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}
