namespace Fernhallow.Engine;

/// <summary>A fading ribbon behind a moving object, turned to face the camera.</summary>
public sealed class TrailView : Drawable
{
    private const float Spacing = 0.05f;

    /// <summary>Whether it lays new ribbon; what is already there fades either way.</summary>
    public bool Emitting = true;

    /// <summary>Seconds until a piece of ribbon is gone.</summary>
    public float Lifetime = 0.25f;

    public float Width = 0.3f;

    public Color Color = new(1, 1, 1, 0.7f);

    private readonly List<(Vector3 Position, float Time)> points = [];

    public override Bounds Bounds =>
        new(Object.Position, new Vector3(points.Count > 0 ? 2 * Vector3.Distance(points[0].Position, Object.Position) : 0));

    public void Clear() => points.Clear();

    /// <summary>Adds the ribbon as it is now, in world space.</summary>
    public void Build(MeshBuffer buffer, Vector3 eye)
    {
        for (int i = 0; i < points.Count && points.Count > 1; i++)
        {
            (Vector3 position, float time) = points[i];
            float life = Maths.Clamp01(1 - (Clock.Time - time) / Lifetime);
            Vector3 along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            Vector3 facing = (eye - position).Normalized;
            Vector3 side = Vector3.Cross(along, facing).Normalized * (Width * life / 2);
            Color color = Color * Material.Color * new Color(1, 1, 1, life);
            int left = buffer.Vertex(position - side, facing, color);
            buffer.Vertex(position + side, facing, color);
            if (i > 0)
            {
                buffer.Quad(left - 2, left - 1, left + 1, left);
            }
        }
    }

    protected override void OnLateUpdate()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > Lifetime)
        {
            points.RemoveAt(0);
        }

        if (Emitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, Object.Position) > Spacing))
        {
            points.Add((Object.Position, Clock.Time));
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
