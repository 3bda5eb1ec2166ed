/*
 * Builds the swung tools, each in one chain: Tool makes it an item with a collider, Looks dresses
 * it, and Swings adds the striking area and the combo. Swings comes last because it returns the
 * sword component and not the object. The damage tag ties a tool to its targets, as Chop does for
 * the axe and ChoppingBlock.
 */
namespace Fernhallow.Content;

// The tools that are swung.
public static partial class Things
{
    public static Template Axe => Template.Define("斧头", axe => Tool(axe, 1.25f, 0.5f)
        .PacksAs(KiboBackpackItemCategory.Tool)
        .Looks(
            Haft(0.98f),
            Edge(Slab(0.13f, Palette.Red, (-0.16f, 0.7f), (0.1f, 0.7f), (0.28f, 0.61f), (0.28f, 1.03f), (0.1f, 0.94f),
                (-0.16f, 0.94f))),
            Edge(Slab(0.08f, Palette.Steel, (0.24f, 0.62f), (0.37f, 0.56f), (0.44f, 0.82f), (0.37f, 1.08f), (0.24f, 1.02f))))
        .Swings("挥砍", 1.05f, [DamageTags.Chop], [SwingRecipes.Forehand, SwingRecipes.Backhand]));

    /// <summary>
    /// Swings gets 1.15, the height of the outline's tip. From that it centres the striking box at
    /// 0.86 and lets it reach from 0.04 to 1.69, so a longer blade needs both numbers changed.
    /// </summary>
    public static Template WoodenSword => Template.Define("小木剑", sword => Tool(sword, 1.35f, 0.3f)
        .PacksAs(KiboBackpackItemCategory.Tool)
        .Looks(
            Edge(Slab(0.08f, Palette.WoodLight, (-0.1f, 0.18f), (0.1f, 0.18f), (0.12f, 0.95f), (0, 1.15f), (-0.12f, 0.95f))),
            Box(0.13f, 0.1f, 0.46f, Palette.Blue, round: 0.045f).At(y: 0.17f),
            Cylinder(0.055f, 0.32f, Palette.WoodDark),
            Ball(0.08f, Palette.Gold).At(y: -0.18f))
        .Swings("挥砍", 1.15f, [DamageTags.Attack], [SwingRecipes.Forehand, SwingRecipes.Backhand, SwingRecipes.Overhead]));

    /// <summary>
    /// One arm is drawn, out to z 0.52, and Ring(2) adds the opposite one.
    /// </summary>
    public static Template Pickaxe => Template.Define("镐子", pickaxe => Tool(pickaxe, 1.25f, 0.9f)
        .Looks(
            Haft(1),
            Tube(0.09f, 0.025f, Palette.Steel, new(0, 0.9f, 0), new(0, 0.87f, 0.26f), new(0, 0.72f, 0.52f)).Ring(2),
            Box(0.2f, 0.22f, 0.22f, Palette.Iron).At(y: 0.89f))
        .Swings("挖掘", 1.05f, [DamageTags.Dig], [SwingRecipes.Overhead]));

    /// <summary>
    /// The origin is the grip. For the axe the collider runs from y -0.22 to 1.03, and depth widens
    /// it along z to take in the head.
    /// </summary>
    private static SceneObject Tool(SceneObject tool, float length, float depth) =>
        tool.Item(new PBPickableObject { shapeTag = ShapeTag.Stick }, Shaft(length, 0.22f, 0.16f, depth), mass: 1.5f);

    private static Shape Haft(float top) =>
        Rod(new(0, -0.18f, 0), new(0, top, 0), 0.055f, Palette.Wood)
        + Cylinder(0.07f, 0.3f, Palette.WoodDark).Striped(Palette.Rope, 5);

    /// <summary>Turns a flat outline so that its +x edge leads the swing.</summary>
    private static Shape Edge(Shape outline) => outline.Turned(y: -90);
}
