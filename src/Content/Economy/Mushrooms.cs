/*
 * Covers mushrooms as items to hold and as plants to pull. Mushroom gives each kind its body, and
 * Magic adds the potion tag with no dish to cook into. AddMushroom then takes a kind and plants
 * it, borrowing that kind's mesh for the cap above ground, so a new colour needs only a new
 * template.
 */
namespace Fernhallow.Content;

/// <summary>Mushrooms, picked and in the ground. The coloured ones are the elements of potions.</summary>
public static class Mushrooms
{
    private const float RegrowSeconds = 300;

    /// <summary>
    /// The only kind here with a dish and a price; the coloured ones go through Magic instead.
    /// </summary>
    public static Template Shiitake =>
        Template.Define("香菇", t => Mushroom(t, Palette.WoodDark, Palette.WoodLight, KiboTag.Ingredient)
        .CooksInto(Foods.RoastMushroom)
        .Produce(VegetableType.Mushroom, price: 1));

    public static Template Blue => Template.Define("蓝魔法菇", t => Magic(t, Palette.Blue, Palette.MagicGlow));
    public static Template Red => Template.Define("红魔法菇", t => Magic(t, Palette.Red, Palette.Yellow));
    public static Template White => Template.Define("白魔法菇", t => Magic(t, Palette.White, Palette.Mint));
    public static Template Brown => Template.Define("棕蓝魔法菇", t => Magic(t, Palette.Soil, Palette.Sky));

    /// <summary>A mushroom in the ground, which comes back some minutes after it has been pulled.</summary>
    public static void AddMushroom(this SceneObject parent, Template kind, Vector3 at)
    {
        var spot = parent.AddChild("Mushroom spot", at).Stands(Blob(0.8f, 0.14f, 0.8f, Palette.LeafDark).Lumpy(0.1f));
        var plant = spot.AddChild("在土里的" + kind.Name);
        // The crown is an empty group because the cap is fitted by hand below.
        var pullable = plant.Plant(kind, crown: Group(), Palette.Cream, height: 0.42f, thickness: 0.24f);
        // The kind must already have a mesh, or Require finds nothing to copy. At a scale of 1.5,
        // the 0.28 given to the mushroom's look becomes 0.42.
        var cap = pullable.head.AddChild("Cap").With(new MeshView { Mesh = kind.Require<MeshView>().Mesh });
        (cap.LocalRotation, cap.LocalScale) = (Quaternion.Euler(90, 0, 0), new Vector3(1.5f));
        // Regrowth is set on the plant and not on the spot, so the leafy mound stays outside what
        // is pulled and regrown.
        plant.GrowsBack(RegrowSeconds);
    }

    private static void Magic(SceneObject mushroom, Color cap, Color spots) =>
        Mushroom(mushroom, cap, spots, KiboTag.MagicMaterial).CooksInto(null);

    private static SceneObject Mushroom(SceneObject mushroom, Color cap, Color spots, KiboTag tag) => mushroom
        .Item(ShapeTag.SmallBox, new Vector3(0.42f, 0.5f, 0.42f), mass: 0.3f, tag)
        .Looks(ProduceLooks.Mushroom(0.28f, cap, spots));
}
