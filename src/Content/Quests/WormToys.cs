/*
 * Places one collectable figurine at each fixed spot.
 */
namespace Fernhallow.Content;

/// <summary>Where the caterpillar figurines hide: enough for both levels of their check-in, with two to spare.</summary>
public static class WormToys
{
    /// <summary>
    /// There are 32 spots, so taking away more than the two spare ones would leave the second level
    /// out of reach.
    /// </summary>
    private static readonly (float X, float Z)[] Spots =
    [
        (-21, -57), (27, -58), (5, -46), (-28.5f, -41), (-28.5f, -8), (29.5f, -42), (29.5f, -8), (3.6f, -7.6f),
        (-76, -9), (-76, -36), (-35.5f, -7.6f), (-35.5f, -39), (-63, -44), (-41, -61), (68, -10), (68, -38),
        (36, -10), (-68, 22), (-64, 38), (-20, 39), (-5, 3.6f), (70, 22), (28, 39), (40, 27.5f),
        (37, 39), (-53, 54), (-52, 68), (-20, 69), (8.5f, 54), (20, 68), (52, 54), (52, 68),
    ];

    public static void Hide(SceneObject parent)
    {
        var toys = parent.AddChild("Worm figurines");
        foreach (var (x, z) in Spots)
        {
            // Varied but repeatable: 27 gives 9 degrees, and -21 gives -27, as the remainder keeps
            // its sign.
            toys.Place(Keepsakes.WormToy, new(x, 0.29f, z), yaw: x * 7 % 30);
        }
    }
}
