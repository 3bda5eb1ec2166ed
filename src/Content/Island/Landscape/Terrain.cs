namespace Fernhallow.Content;

/// <summary>The lie of the land, as distances: negative inside the thing that is asked about, positive outside.</summary>
public static class Terrain
{
    /// <summary>How far down the bank the water begins.</summary>
    public const float BankWidth = 0.6f;

    /// <summary>Beyond this there is only deep sea.</summary>
    public static readonly Area Extent = new(-104, 96, -88, 96);

    private static readonly Area mainland = new(-88, 83, -51, 81);
    private static readonly Area pondLobe = new(-77, -24, -72, -30);
    private static readonly Area beachLobe = new(-33, 40, -65.2f, -30);
    private static readonly Area bay = new(-8, 8, -90, -63.2f);
    private static readonly Area beachSand = new(-31, 48, -90, -54.5f);

    public static float ToLand(float x, float z)
    {
        float coast = Melt(Melt(mainland.Distance(x, z, 14), pondLobe.Distance(x, z, 12), 6), beachLobe.Distance(x, z, 8), 6);
        float inland =
            MathF.Min(MathF.Min(Places.PondWater.Distance(x, z, 3.5f), Places.River.Distance(x, z)), bay.Distance(x, z, 6));
        float wobble = Noise.Rolling(x, z, 6, 3);
        return -Melt(wobble * 1.2f - coast, inland + wobble * 0.45f, 2);
    }

    public static float ToSand(float x, float z)
    {
        float paths = Melt(ToPath(x, z), WornGround.Distance(x, z), 1.5f) + (Noise.Rolling(x, z, 2.6f, 4) - 0.5f) * 0.55f;
        float beach = beachSand.Distance(x, z, 7) + (Noise.Rolling(x, z, 4, 5) - 0.5f) * 1.8f;
        return MathF.Min(Melt(paths, beach, 3), -ToLand(x, z) - 0.25f);
    }

    public static float ToPath(float x, float z)
    {
        float distance = float.MaxValue;
        for (int i = 0; i < Places.Paths.Count; i++)
        {
            distance = Melt(distance, Places.Paths[i].Distance(x, z, 1.5f), 2);
        }

        return distance;
    }

    /// <summary>The height of the ground at a distance from the land.</summary>
    public static float Height(float toLand) =>
        toLand <= 0 ? 0 : MathF.Max(toLand * Places.WaterLevel / BankWidth, -0.55f - toLand * 0.1f);

    /// <summary>The union of two shapes, with the corners between them filled in.</summary>
    private static float Melt(float a, float b, float softness)
    {
        float overlap = MathF.Max(softness - MathF.Abs(a - b), 0) / softness;
        return MathF.Min(a, b) - overlap * overlap * softness / 4;
    }
}
