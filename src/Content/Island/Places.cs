/*
 * Holds the map as fixed numbers that the other classes read. An Area is written as least x,
 * greatest x, least z, greatest z. Terrain shapes the shore and the sand from PondWater, River and
 * Paths, so moving one of those changes the ground itself as well as what is placed by it.
 */
namespace Fernhallow.Content;

/// <summary>The map of the island. North is +z, and all walkable land lies at y = 0.</summary>
public static class Places
{
    /// <summary>The height at which the sea, the pond and the river are drawn.</summary>
    public const float WaterLevel = -0.3f;

    public const float RoadblockGap = 6;
    public const float GateGap = 4;
    public const float BridgeGap = 5;

    public static readonly Vector3 Start = new(0, 0, -60);
    /// <summary>
    /// These points belong to the areas below: z = -2 is the middle of TreeLine, and the bridge's
    /// 46.5 is the middle of River.
    /// </summary>
    public static readonly Vector3 Roadblock = new(0, 0, -2);
    public static readonly Vector3 Gate = new(32, 0, -24);
    public static readonly Vector3 Bridge = new(0, 0, 46.5f);

    public static readonly Area Beach = new(-24, 30, -64.5f, -54);
    public static readonly Area WoodedPath = new(-7, 7, -54, -44);
    /// <summary>
    /// The four farm quarters leave a cross between them, from -3 to 3 in x and -27 to -21 in z,
    /// which holds the two paths with one unit to spare on each side.
    /// </summary>
    public static readonly Area FarmSouthWest = new(-28, -3, -43, -27);
    public static readonly Area FarmNorthWest = new(-28, -3, -21, -7);
    public static readonly Area FarmSouthEast = new(3, 28, -43, -27);
    public static readonly Area FarmNorthEast = new(3, 28, -21, -7);
    public static readonly Area Fairground = new(-78, -34, -38, -7);
    public static readonly Area Pond = new(-68, -32, -62, -40);
    public static readonly Area PondWater = new(-61, -39, -59, -47);
    public static readonly Area Backyard = new(34, 70, -40, -8);
    public static readonly Area TreeLine = new(-80, 74, -5, 1);
    public static readonly Area LoggingCamp = new(-70, -4, 3, 20);
    public static readonly Area ForestRace = new(4, 72, 3, 20);
    public static readonly Area VegetableFactory = new(-66, -20, 26, 40);
    public static readonly Area BeetShop = new(-18, 30, 26, 41);
    public static readonly Area Cave = new(38, 72, 26, 41);
    /// <summary>
    /// Longer than the mainland at both ends, so that the water runs out into the sea.
    /// </summary>
    public static readonly Area River = new(-100, 100, 43, 50);
    public static readonly Area MagicForest = new(-55, 8, 52, 70);
    public static readonly Area Temple = new(18, 54, 52, 70);

    /// <summary>The sand paths, which nothing may stand on.</summary>
    public static readonly IReadOnlyList<Area> Paths =
    [
        new(-2, 2, -58, 58),
        new(-74, 66, -26, -22),
        new(-66, 60, 21, 25),
        new(-48, 44, 54, 58),
        new(-52, -48, -43.5f, -22),
        new(-52, -33.5f, -43.5f, -40.5f),
        new(-36.5f, -33.5f, -63.2f, -40.5f),
        new(-55, -33.5f, -63.2f, -60.2f),
    ];
}
