/*
 * Composes dishes and bottles from basic shapes, with the food or colour passed in by the caller.
 */
namespace Fernhallow.Content;

/// <summary>The shapes of cooked things and bottles, centred on their origins.</summary>
internal static class DishLooks
{
    /// <summary>
    /// The plate's inner floor ends up at 0.04 - 0.15 = -0.11. The dish stands at -0.115, sunk by
    /// 0.005 so that no gap shows.
    /// </summary>
    public static Shape Plate(Shape dish) =>
        Lathe(Palette.White, (0, 0), (0.22f, 0), (0.36f, 0.08f), (0.33f, 0.09f), (0.21f, 0.04f), (0, 0.04f))
            .Above(0.07f, Palette.Sky).At(y: -0.15f)
        + dish.Standing(-0.115f);

    /// <summary>
    /// At the soup's height of 0.1 the inner wall is 0.28 from the axis, so the disc of 0.29 runs
    /// slightly into it and leaves no ring open.
    /// </summary>
    public static Shape Bowl(Color soup, Shape topping) => Group(
        Lathe(
            Palette.White,
            (0, -0.15f),
            (0.16f, -0.15f),
            (0.3f, -0.02f),
            (0.33f, 0.15f),
            (0.29f, 0.15f),
            (0.27f, 0.05f),
            (0, 0.05f)).Above(0.09f, Palette.Teal),
        Disc(0.29f, soup).At(y: 0.1f),
        topping.At(y: 0.11f),
        Rod(new(0.1f, 0.1f, 0), new(0.4f, 0.32f, 0.1f), 0.025f, Palette.Wood));

    public static Shape Charred(Shape food) => food.Striped(Palette.WoodDark, 7, Vector3.UnitX);

    public static Shape Bottle(Color potion) => Group(
        SmoothLathe(potion, (0, -0.25f), (0.2f, -0.2f), (0.24f, -0.04f), (0.1f, 0.15f), (0.08f, 0.28f))
            .Above(0.06f, Palette.Sky.Lighter(0.6f)),
        Torus(0.09f, 0.025f, Palette.White).At(y: 0.27f),
        Taper(0.06f, 0.08f, 0.12f, Palette.Wood).At(y: 0.32f),
        Star(0.08f, Palette.Cream).At(0, -0.06f, -0.235f));
}
