/*
 * Builds a broken river bridge that is mended in three stretches. The gap starts at the near end
 * and holds two lists in step, hidden decks and obstacles, with one of each per stretch. A
 * KiboBridgeComponent is given the filled gap before Saved is called.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The only way over the river. Its piles still stand; three long logs put the deck back.</summary>
public static class BrokenBridge
{
    private const int Stretches = 3;
    /// <summary>
    /// Near comes to -2.2 * 3 / 2 = -3.3, so the stretches lie evenly about the bridge's origin.
    /// </summary>
    private const float Length = 2.2f, Side = Places.BridgeGap / 2, Near = -Length * Stretches / 2;

    public static void Build(SceneObject parent)
    {
        var bridge = parent.AddChild("Bridge", Places.Bridge).Stands(
            (Cylinder(0.2f, 2.4f, WoodDark) + Ball(0.24f, Wood).At(y: 1.2f) + Torus(0.2f, 0.05f, Rope).Row(2, y: 0.1f).At(y: 0.8f))
                .Row(Stretches + 1, z: Length).At(Side + 0.15f).Paired(),
            Box(Side * 2 + 0.6f, 0.3f, 0.3f, WoodDark).Row(Stretches + 1, z: Length).At(y: -0.3f),
            Planks(3, WoodDark.Lighter(0.25f)).Row(2, z: -2 * Near + 1.3f));

        var gap = bridge.AddChild("Gap", new(0, 0, Near)).Usable(
            new KiboBrokenBridgeInstance { truckObjIDName = "长原木", onInteractEffectPrefab = Effects.Build },
            "断桥", "修桥", Actions.FirstInteract);
        gap.Object.AddWorldLabel("断桥：需要长原木", new(0, 1.3f, 1.6f));
        // Both lists are filled in the order of the crossing, so index i means the same stretch in
        // both. For i = 0 the hole is at the near edge, -3.3, and the deck at the far edge, -1.1.
        for (int i = 0; i < Stretches; i++)
        {
            gap.hiddenWoods.Add(Deck(bridge.AddChild("Deck", new(0, 0, Near + (i + 1) * Length))).Inactive());
            gap.bridgeObstacles.Add(Hole(bridge.AddChild("Hole", new(0, 0, Near + i * Length)), i));
        }
        bridge.With(new KiboBridgeComponent { bridge = gap }).Saved();
    }

    /// <summary>
    /// Planks 0.41 deep sit 0.44 apart, centred on the origin, so five of them fill one Length of
    /// 2.2.
    /// </summary>
    private static Shape Planks(int count, Color color) =>
        Many(count, i => Box(Side * 2 + 0.1f * (i % 2), 0.16f, 0.41f, i % 2 == 0 ? color : color.Lighter(0.15f))
            .At(0, -0.05f, (i - (count - 1) / 2f) * 0.44f));

    /// <summary>Its origin is its far edge, since the gap moves on to there.</summary>
    private static SceneObject Deck(SceneObject deck) => deck.Looks(Group(
        Planks(5, Wood),
        Rod(new(Side + 0.15f, 0.85f, -Length / 2), new(Side + 0.15f, 0.85f, Length / 2), 0.09f, WoodLight).Paired(),
        Rod(new(Side + 0.15f, 0.4f, -Length / 2), new(Side + 0.15f, 0.4f, Length / 2), 0.06f, WoodLight)
            .Paired()).At(z: -Length / 2));

    /// <summary>
    /// The wall stands 0.45 past the rope. The flags follow the rope's sag by a square, 0.72 high
    /// at the ends and 0.62 in the middle. The index varies nothing but the fallen plank.
    /// </summary>
    private static SceneObject Hole(SceneObject hole, int index)
    {
        Borders.Wall(hole, new(-Side, 0, 0.45f), new(Side, 0, 0.45f));
        return hole.Looks(
            Tube(0.045f, 0.045f, Rope, new(-Side, 0.85f, 0), new(0, 0.62f, 0), new(Side, 0.85f, 0)),
            Many(5, i => Slab(0.04f, i % 2 == 0 ? Red : White, (-0.2f, 0), (0.2f, 0), (0, -0.36f))
                .At((i - 2) * 0.8f, 0.62f + 0.025f * (i - 2) * (i - 2))),
            Box(1.7f, 0.12f, 0.4f, WoodDark.Lighter(0.15f)).Turned(y: 25 + index * 50, z: 6)
                .At(index * 1.3f - 1.2f, Places.WaterLevel, Length / 2));
    }
}
