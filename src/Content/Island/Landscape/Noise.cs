namespace Fernhallow.Content;

/// <summary>Irregularity that depends only on the place, so that the island is the same for everyone and in every run.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, unrelated from one place or salt to the next.</summary>
    public static float At(float x, float z, int salt = 0)
    {
        uint hash = (uint)((int)(x * 64) * 374761393 + (int)(z * 64) * 668265263 + salt * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65536f;
    }

    public static float At(Vector3 place, int salt = 0) => At(place.X, place.Z, salt);

    /// <summary>From 0 to 1, in soft hills about <paramref name="size"/> across.</summary>
    public static float Rolling(float x, float z, float size, int salt = 0)
    {
        // Turned, so that the hills do not line up with the paths.
        float u = (0.8f * x + 0.6f * z) / size, v = (0.8f * z - 0.6f * x) / size;
        float u0 = MathF.Floor(u), v0 = MathF.Floor(v);
        float Row(float row) => Maths.SmoothStep(At(u0, row, salt), At(u0 + 1, row, salt), u - u0);
        return Maths.SmoothStep(Row(v0), Row(v0 + 1), v - v0);
    }

    public static T Pick<T>(Vector3 place, params ReadOnlySpan<T> choices) => choices[(int)(At(place, 77) * choices.Length)];

    /// <summary>One point somewhere in each square of a grid over the area.</summary>
    public static IEnumerable<Vector3> Strew(Area area, float spacing, float looseness = 1)
    {
        for (float z = area.South; z < area.North; z += spacing)
        {
            for (float x = area.West; x < area.East; x += spacing)
            {
                yield return new Vector3(x + At(x, z, 1) * spacing * looseness, 0, z + At(x, z, 2) * spacing * looseness);
            }
        }
    }
}
