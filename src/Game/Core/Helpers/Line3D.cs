/*
 * Each late update copies the targets' positions to the two end points, then places, turns and
 * stretches the mesh to span them. Without a live start target the end points stay where they are,
 * and the mesh still follows them.
 */
namespace Fernhallow.Game;

/// <summary>A rope or rod stretched between two targets.</summary>
public class Line3D : Component
{
    public SceneObject? startPointTarget;
    public SceneObject? endPointTarget;
    public float width = 0.05f;

    /// <summary>A model one unit wide that runs from its origin one unit along +z.</summary>
    public SceneObject? line3DMesh;
    public SceneObject startPoint = null!;
    public SceneObject endPoint = null!;

    public Vector3 startToEnd => endPoint.Position - startPoint.Position;

    protected override void OnLateUpdate()
    {
        if (startPointTarget.IsAlive())
        {
            startPoint.Position = startPointTarget.Position;
            // Without a live end target both points coincide, so the span is zero and the mesh is
            // hidden.
            endPoint.Position = (endPointTarget.IsAlive() ? endPointTarget : startPointTarget).Position;
        }

        if (line3DMesh is null)
        {
            return;
        }

        var span = startToEnd;
        // Compares squares, so the limit is a length of 0.001; a zero span has no direction to
        // look along.
        var isSlack = span.LengthSquared() < 1e-6f;
        line3DMesh.SetActive(!isSlack);
        if (!isSlack)
        {
            line3DMesh.Position = startPoint.Position;
            line3DMesh.Rotation = Quaternion.Look(span, Vector3.Up);
            // The model is one unit long, so its z scale equals the length: a span of (0, 3, 4)
            // gives 5.
            line3DMesh.SetLossyScale(new Vector3(width, width, span.Length()));
        }
    }
}
