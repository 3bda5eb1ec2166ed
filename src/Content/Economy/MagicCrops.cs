/*
 * Defines the magic crops as vegetables with faces that share one setup in Sprite. They carry the
 * MagicMaterial tag, can grow, and pass null where an ordinary ingredient names its dish.
 */
namespace Fernhallow.Content;

/// <summary>What the farm's seeds become in enchanted soil.</summary>
public static class MagicCrops
{
    public static Template Kari => Template.Define("咔瑞", t =>
        Sprite(
            t,
            ProduceLooks.Carrot(0.6f, Palette.Magic, Palette.MagicGlow) + ProduceLooks.Face(0.135f).At(y: 0.14f),
            new(0.3f, 0.6f, 0.3f)));

    /// <summary>
    /// The face is given the same radius as the body, 0.3 here, so resize both together.
    /// </summary>
    public static Template Toma => Template.Define("托玛", t =>
        Sprite(t, ProduceLooks.Tomato(0.3f, Palette.Pink, Palette.MagicGlow) + ProduceLooks.Face(0.3f), new(0.5f)));

    public static Template Pam => Template.Define("帕姆", t =>
        Sprite(
            t, ProduceLooks.Pumpkin(0.34f, Palette.MagicGlow, Palette.Magic) + ProduceLooks.Face(0.34f), new(0.55f, 0.5f, 0.55f)));

    private static void Sprite(SceneObject crop, Shape looks, Vector3 size) =>
        crop.Item(ShapeTag.SmallBox, size, mass: 0.5f, KiboTag.MagicMaterial).Looks(looks).Grows().CooksInto(null);
}
