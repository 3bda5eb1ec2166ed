/*
 * Defines the carried seed items. Four of them go through Bag, which makes a sack with a picture
 * and a KiboClassicSeed whose growth data is looked up by table name. The giant seed is built on
 * its own and carries no such component.
 */
namespace Fernhallow.Content;

/// <summary>Seeds for the plots. A bag never runs out, so nobody is ever left without a way to earn.</summary>
public static class SeedBags
{
    /// <summary>
    /// The defined name also becomes the item's id and pick-up hint in ItemRecipes.Item, while
    /// "carrot" is only the key to the growth table.
    /// </summary>
    public static Template Carrot => Template.Define("胡萝卜种子", t =>
        Bag(t, "carrot", Palette.Carrot, ProduceLooks.Carrot(0.26f, Palette.Carrot, Palette.Leaf).Turned(z: -30).At(y: -0.04f)));

    public static Template Tomato => Template.Define("番茄种子", t =>
        Bag(t, "tomato", Palette.Tomato, ProduceLooks.Tomato(0.13f, Palette.Tomato, Palette.Leaf)));

    public static Template Pumpkin => Template.Define("南瓜种子", t =>
        Bag(t, "pumpkin", Palette.Gold, ProduceLooks.Pumpkin(0.14f, Palette.Gold, Palette.WoodDark)));

    public static Template WitheredBush => Template.Define("枯萎灌木丛种子袋", t =>
        Bag(t, "withered bush", Palette.Wood, Ball(0.12f, Palette.Soil).Lumpy(0.2f) + Leaves(5, 0.17f, Palette.Straw, rise: 55)));

    /// <summary>
    /// Giving a radius picks the sphere overload of Item, so this one gets the stronger damping
    /// meant for things that roll.
    /// </summary>
    public static Template GiantSeed => Template.Define("巨大种子", t => t
        .Item(ShapeTag.SmallBox, radius: 0.3f, mass: 2)
        .Looks(
            SmoothLathe(Palette.Gold, (0, -0.32f), (0.26f, -0.2f), (0.28f, 0.05f), (0.1f, 0.3f), (0, 0.38f))
                .Wedged(Palette.Wood, 10),
            Leaf(0.25f, 0.16f, Palette.LeafLight).Turned(x: -40, y: 90).At(y: 0.35f).Paired())
        .Pocketable());

    /// <summary>
    /// The picture is flattened first, then moved to 0.155, just proud of the sack's face at 0.15,
    /// and only then doubled by Ring, which puts the second copy on the back.
    /// </summary>
    private static void Bag(SceneObject bag, string table, Color band, Shape picture) => bag
        .Item(ShapeTag.SmallBox, new Vector3(0.5f, 0.6f, 0.3f), mass: 0.8f)
        .Looks(
            Box(0.52f, 0.54f, 0.3f, Palette.Cream, 0.12f).Below(-0.18f, band).At(y: -0.03f),
            Box(0.54f, 0.12f, 0.14f, band).At(y: 0.26f),
            picture.Scaled(1, 1, 0.3f).At(0, -0.02f, 0.155f).Ring(2))
        .With(new KiboClassicSeed { growInfo = EconomyData.GrowTable(table) })
        .Pocketable();
}
