/*
 * Defines the title deeds for fields two to four, which share one look and differ in their stars
 * and marker. Each property hands Deed both the star count and the marker component, and nothing
 * checks that they agree, so a new deed must keep them in step.
 */
namespace Fernhallow.Content;

/// <summary>Title deeds. Each opens its field the moment it is bought, and is gone.</summary>
public static class Deeds
{
    public static Template Second => Template.Define("二号田地契", t => Deed(t, 2, new UpdateFallowToLv2()));
    public static Template Third => Template.Define("三号田地契", t => Deed(t, 3, new UpdateFallowToLv3()));
    public static Template Fourth => Template.Define("四号田地契", t => Deed(t, 4, new UpdateFallowToLv4()));

    /// <summary>
    /// The sheet is 0.04 thick, so its front lies at z = -0.02; stars and soil patches are centred
    /// beyond that to stay visible.
    /// </summary>
    private static void Deed(SceneObject deed, int stars, FallowUpgradeMarker marker) => deed
        .Item(new PBPickableObject { pickEffectPrefab = Effects.Confetti }, new BoxCollider { Size = new(0.7f, 0.7f, 0.15f) })
        .Looks(
            Box(0.66f, 0.6f, 0.04f, Palette.Cream),
            Cylinder(0.06f, 0.76f, Palette.WoodLight).Turned(z: 90).Row(2, y: 0.62f),
            Star(0.07f, Palette.Gold).Row(stars, x: 0.14f).At(0, 0.15f, -0.03f),
            Box(0.09f, 0.07f, 0.02f, Palette.Soil).Row(3, x: 0.11f).Row(3, y: 0.085f).At(0, -0.1f, -0.025f))
        .Add(marker);
}
