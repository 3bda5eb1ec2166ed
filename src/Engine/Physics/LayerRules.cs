/*
 * Keeps one mask of ignored layers per layer bit, filled once by the static constructor and only
 * read afterwards, by Meet.
 */
namespace Fernhallow.Engine;

/// <summary>Which layers block and notice each other. All do, apart from what is listed here.</summary>
public static class LayerRules
{
    private static readonly Layers[] Ignored = new Layers[32];

    static LayerRules()
    {
        Part(Layers.Zone, ~Layers.Player);
        Part(Layers.UI, Layers.All);
        Part(Layers.Bones, Layers.Bones | Layers.Player);
        Part(Layers.WaterSurface, ~Layers.Bobber);
        Part(Layers.Bobber, ~(Layers.WaterSurface | Layers.Ground));
        Part(Layers.BallCage, ~Layers.Ball);
        Part(Layers.Gate, ~(Layers.Player | Layers.Mascot));
    }

    public static bool Meet(Layers a, Layers b) => (Ignored[IndexOf(a)] & b) == 0;

    /// <summary>
    /// The lowest set bit picks the slot, so a value of 8 gives 3; 0 counts 32 zeros and wraps to
    /// slot 0.
    /// </summary>
    private static int IndexOf(Layers layer) => BitOperations.TrailingZeroCount((uint)layer) & 31;

    private static void Part(Layers layer, Layers from)
    {
        Ignored[IndexOf(layer)] |= from;
        for (int other = 0; other < Ignored.Length; other++)
        {
            // Mirrored, so that Meet answers alike in either order.
            if (from.HasFlag((Layers)(1u << other)))
                Ignored[other] |= layer;
        }
    }
}
