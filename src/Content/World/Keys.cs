/*
 * Defines three key items that differ in tag, metal and ornament. The shared Key method adds the
 * item, its QMWKey and the common shape, then returns the object so that each template can put its
 * own ornament on top.
 */
namespace Fernhallow.Content;

/// <summary>The island's keys. Each has a tag of its own and opens one thing.</summary>
public static class Keys
{
    /// <summary>
    /// Locks compare against these constants too, as the backyard door does, so a key and its lock
    /// can't disagree.
    /// </summary>
    public const string BackyardTag = "backyard", TempleTag = "temple", ChestTag = "chest";

    public static Template Backyard => Template.Define("农场后院钥匙", key => Key(key, BackyardTag, Palette.Gold)
        .Looks(
            Leaves(3, 0.24f, Palette.LeafLight, rise: 50).Turned(x: 180).At(y: -0.2f), Ball(0.09f, Palette.Carrot).At(y: -0.04f)));

    public static Template Temple => Template.Define("神秘钥匙", key => Key(key, TempleTag, Palette.Magic)
        .Looks(Star(0.15f, Palette.MagicGlow).At(y: -0.04f)));

    public static Template Chest => Template.Define("宝箱钥匙", key => Key(key, ChestTag, Palette.Steel)
        .Looks(Ball(0.1f, Palette.Red).At(y: -0.04f)));

    /// <summary>
    /// The collider spans heights -0.25 to 0.75, which covers the shaft up to 0.72.
    /// </summary>
    private static SceneObject Key(SceneObject key, string tag, Color metal) => key
        .Item(
            new PBPickableObject { shapeTag = ShapeTag.Stick },
            new BoxCollider { Size = new(0.42f, 1, 0.16f), Center = new(0, 0.25f, 0) }, mass: 0.5f)
        .With(new QMWKey { keyTag = tag })
        .Looks(
            Torus(0.17f, 0.055f, metal).Turned(x: 90).At(y: -0.04f),
            Rod(new(0, 0.14f, 0), new(0, 0.72f, 0), 0.055f, metal),
            Torus(0.06f, 0.03f, metal.Darker(0.2f)).At(y: 0.22f),
            Box(0.22f, 0.08f, 0.07f, metal).Row(2, y: 0.15f).At(0.12f, 0.59f));
}
