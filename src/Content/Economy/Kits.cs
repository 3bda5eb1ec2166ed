/*
 * Makes the portable kits from which players put up plots and buildings. Each kit passes its
 * building and a small model to the Kit helper, which dresses it as a rolled plan and adds the
 * QMWBuildingPart that names what to build. The link runs both ways for a plot: Plots.Plot names
 * Kits.Plot as the kit it is knocked back into, so the two have to stay a pair.
 */
namespace Fernhallow.Content;

/// <summary>Blueprints: rolled plans with a little model of what they build.</summary>
public static class Kits
{
    /// <summary>
    /// Kit returns the building part, which lets the preview be set here. The plot shows its own
    /// ghost because its full template holds a bud and a highlight.
    /// </summary>
    public static Template Plot => Template.Define("田地蓝图", t =>
        Kit(t, Plots.Plot, Box(0.4f, 0.07f, 0.32f, Palette.Soil) + ProduceLooks.Sprout().Scaled(0.7f)).previewPrefab = Plots.Ghost);

    public static Template Pot => Template.Define("烹饪锅蓝图", t => Kit(t, Buildings.Pot, Group(
        Blob(0.34f, 0.24f, 0.34f, Palette.Roof),
        Torus(0.13f, 0.025f, Palette.Cream).At(y: 0.09f),
        Ball(0.04f, Palette.WoodDark).At(y: 0.14f))));

    public static Template Workbench => Template.Define("基础工作台蓝图", t => Kit(t, Buildings.Workbench,
        Box(0.42f, 0.05f, 0.26f, Palette.WoodLight).At(y: 0.11f)
            + Box(0.05f, 0.2f, 0.05f, Palette.WoodDark).Row(2, x: 0.32f).Row(2, z: 0.18f)));

    public static Template Foundation => Template.Define("地基蓝图", t => Kit(t, Buildings.Foundation,
        Box(0.38f, 0.06f, 0.32f, Palette.WoodLight).Striped(Palette.Wood, 5, Vector3.UnitX)));

    public static Template Basket => Template.Define("篮子蓝图", t => Kit(t, Buildings.Basket,
        Taper(0.13f, 0.17f, 0.14f, Palette.Straw) + Arch(0.15f, 0.02f, Palette.WoodDark).At(y: 0.07f)));

    public static Template Tent => Template.Define("帐篷蓝图", t =>
    {
        Kit(t, Buildings.Tent, Gable(0.38f, 0.3f, 0.3f, Palette.Cream).Striped(Palette.Teal, 3, Vector3.UnitZ));
        // Takes the first tent recipe, so the list must have at least one entry or the index
        // throws. The blueprint is found because Kit has already added it.
        t.Require<KiboBuildingBlueprint>().workshopRecipe = EconomyData.RecipesOf("tent")[0];
    });

    public static Template Roadblock => Template.Define("路障蓝图", t => Kit(t, Buildings.Roadblock,
        Box(0.42f, 0.1f, 0.04f, Palette.White).Striped(Palette.Red, 5, Vector3.UnitX).At(y: 0.08f)
            + Box(0.04f, 0.26f, 0.06f, Palette.WoodDark).Row(2, x: 0.3f)));

    /// <summary>
    /// The pale sheet's top is at -0.118 + 0.0275, about -0.09, which is the height the model
    /// stands at; move one and the model floats or sinks. The sheet also rises slightly above the
    /// blue one, so its face isn't hidden.
    /// </summary>
    private static QMWBuildingPart Kit(SceneObject kit, Template building, Shape model) => kit
        .Item(ShapeTag.SmallBox, new Vector3(0.7f, 0.3f, 0.5f), mass: 0.6f)
        .Looks(
            Box(0.68f, 0.05f, 0.5f, Palette.Blue).At(y: -0.12f),
            Box(0.58f, 0.055f, 0.42f, Palette.Sky).At(y: -0.118f),
            Cylinder(0.07f, 0.54f, Palette.Blue).Striped(Palette.Cream, 5).Turned(x: 90).At(0.33f, -0.08f).Paired(),
            model.Standing(-0.09f))
        .PacksAs(KiboBackpackItemCategory.Furniture)
        .With(new KiboBuildingBlueprint())
        .Add(new QMWBuildingPart
        {
            buildingPrefab = building,
            interactAction = "FirstInteract",
            onlyOnce = true,
            shakeDuration = 0.3f,
            buildEffectPrefab = Effects.Build,
        });
}
