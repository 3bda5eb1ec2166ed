/*
 * Computes flat layouts centred on the origin, so a caller must shift the points to its own place.
 * The static methods read only their arguments, not the fields.
 */
namespace Fernhallow.Game;

/// <summary>Works out where flowers stand in a ring or round a square.</summary>
public class KiboFlowerShapeGenerator : Component
{
    public SceneObject? flowerPrefab;
    public bool overrideEuler;
    public Vector3 overrideEulerValue;
    public float scale = 1;
    public bool generateCircle;
    public float radius = 2;
    public int flowerNumPerCircle = 12;
    public bool generateSquare;
    public float squareSize = 4;
    public int flowerNumPerSide = 7;

    /// <summary>
    /// Starts on the X axis and turns towards Z: four at radius 2 begin with (2, 0, 0) and (0, 0,
    /// 2). Zero gives an empty list.
    /// </summary>
    public static List<Vector3> GenerateRingPositions(float radius, int numPositions) =>
    [
        .. Enumerable.Range(0, numPositions).Select(i => MathF.Tau * i / numPositions)
            .Select(angle => new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius),
    ];

    /// <summary>Clockwise from the far left corner, each corner once.</summary>
    public static List<Vector3> GenerateSquarePositions(int numPositionsPerSide, float squareSize)
    {
        float half = squareSize / 2;
        // Sides share corners, so 7 per side makes 6 steps and 24 points. One or fewer gives none,
        // and Spot never divides by zero.
        int steps = Math.Max(numPositionsPerSide - 1, 0);
        Vector3[] corners = [new(-half, 0, half), new(half, 0, half), new(half, 0, -half), new(-half, 0, -half)];
        // The quotient picks the side and the remainder the way along it; % 4 leads the last side
        // back to the first corner.
        Vector3 Spot(int i) => Vector3.Lerp(corners[i / steps], corners[(i / steps + 1) % 4], i % steps / (float)steps);
        return [.. Enumerable.Range(0, 4 * steps).Select(Spot)];
    }
}
