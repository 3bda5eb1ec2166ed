namespace Fernhallow.Engine;

/// <summary>A soft tube with round ends through a row of objects: a limb, a rope or a fishing line.</summary>
public sealed class TubeView : Drawable
{
    private const int Sides = 8;

    /// <summary>The objects that it runs through, in order.</summary>
    public SceneObject[] Points = [];

    public float Radius = 0.1f;

    /// <summary>Multiplies the radius at each point by that point's world scale.</summary>
    public bool ScaleWithPoints = true;

    /// <summary>Rings from one point to the next; more make a rounder bend.</summary>
    public int Smoothness = 4;

    public override Bounds Bounds
    {
        get
        {
            Vector3 min = IsWhole ? Points[0].Position : Object.Position, max = min;
            for (int i = 1; IsWhole && i < Points.Length; i++)
            {
                min = Vector3.Min(min, Points[i].Position);
                max = Vector3.Max(max, Points[i].Position);
            }

            return new Bounds((min + max) / 2, max - min + new Vector3(Radius * 2));
        }
    }

    private bool IsWhole => Points.Length >= 2 && Array.TrueForAll(Points, point => point.IsAlive());

    /// <summary>Adds the tube as it is now, in world space and in its material's colour.</summary>
    public void Build(MeshBuffer buffer)
    {
        // A rope that is not in use has both ends in one place, and should not show as a bead.
        if (!IsWhole || Bounds.Size.Length() < new Vector3(Radius * 2).Length() + 1e-3f)
        {
            return;
        }

        int first = buffer.Count;
        int steps = Points.Length == 2 ? 1 : (Points.Length - 1) * Smoothness;
        Vector3 side = Vector3.Zero;
        for (int step = 0; step <= steps; step++)
        {
            float t = step * (Points.Length - 1f) / steps;
            Vector4 here = At(t);
            Vector3 centre = here.AsVector3();
            Vector3 along = (At(t + 0.05f) - At(t - 0.05f)).AsVector3().Normalized;

            // Carrying the last ring's side along keeps the tube from twisting.
            side = (side - along * Vector3.Dot(side, along)).Normalized;
            if (side == Vector3.Zero)
            {
                side = Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
            }

            if (step == 0)
            {
                Ring(buffer, centre, along, side, here.W, -1);
                Ring(buffer, centre, along, side, here.W, -0.7f);
            }

            Ring(buffer, centre, along, side, here.W, 0);
            if (step == steps)
            {
                Ring(buffer, centre, along, side, here.W, 0.7f);
                Ring(buffer, centre, along, side, here.W, 1);
            }
        }

        for (int ring = first; ring + Sides < buffer.Count; ring += Sides)
        {
            for (int i = 0; i < Sides; i++)
            {
                int next = (i + 1) % Sides;
                buffer.Quad(ring + i, ring + next, ring + Sides + next, ring + Sides + i);
            }
        }
    }

    /// <summary>A ring of vertices; a lean of -1 or 1 closes it to the tip of a round end.</summary>
    private void Ring(MeshBuffer buffer, Vector3 centre, Vector3 along, Vector3 side, float radius, float lean)
    {
        Vector3 other = Vector3.Cross(along, side);
        float width = MathF.Sqrt(1 - lean * lean);
        for (int i = 0; i < Sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Sides);
            Vector3 normal = (side * cos + other * sin) * width + along * lean;
            buffer.Vertex(centre + normal * radius, normal, Material.Color);
        }
    }

    /// <summary>Position and radius on the curve through the points, t counting them from 0.</summary>
    private Vector4 At(float t)
    {
        int i = Math.Clamp((int)t, 0, Points.Length - 2);
        float f = Math.Clamp(t - i, 0, 1);
        Vector4 b = Knot(i), c = Knot(i + 1);
        Vector4 a = i > 0 ? Knot(i - 1) : 2 * b - c;
        Vector4 d = i + 2 < Points.Length ? Knot(i + 2) : 2 * c - b;
        return b + 0.5f * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
    }

    private Vector4 Knot(int i) => new(Points[i].Position, Radius * (ScaleWithPoints ? MathF.Abs(Points[i].WorldScale.X) : 1));
}
