/*
 * Keeps the six planes around a view and tests boxes against them. Set has to run first, since
 * planes that are still zero let every ordinary box pass.
 */
namespace Fernhallow.Desktop;

/// <summary>The space that a projection shows.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    public void Set(Matrix4x4 viewProjection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            // A point is inside when -w <= x <= w, and likewise for y and z, so each axis gives
            // the planes w + x and w - x.
            planes[2 * axis] = columns.W + columns.GetRow(axis);
            planes[2 * axis + 1] = columns.W - columns.GetRow(axis);
        }
    }

    public bool Shows(in Bounds bounds)
    {
        foreach (Vector4 plane in planes)
        {
            Vector3 normal = plane.AsVector3();
            // Measures the box's corner furthest along the normal; if even that is behind the
            // plane, the whole box is. Only the sign counts, so the planes need no normalising. A
            // box near a corner of the view may pass though it is outside.
            if (Vector3.Dot(normal, bounds.Center) + Vector3.Dot(Vector3.Abs(normal), bounds.Size / 2) + plane.W < 0)
            {
                return false;
            }
        }

        return true;
    }
}
