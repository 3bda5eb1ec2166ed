/*
 * Supplies the withered bush that is chopped away, the spade, the dig patches and the cauliflower
 * that can lie in them. Damage tags tie tools to targets: the bush is breakable by Chop, while the
 * spade swings with Dig, the tag a dig patch filters for. The bush and the cauliflower are
 * templates to be placed, whereas AddDigPatch builds a patch straight into a parent, because each
 * patch needs its own treasure.
 */
namespace Fernhallow.Content;

/// <summary>What is cleared and dug up.</summary>
public static class Thickets
{
    public static Template WitheredBush => Template.Define("枯萎灌木丛", bush =>
    {
        var (bark, dry) = (Palette.WoodDark.Darker(0.15f), Palette.Straw.Darker(0.18f));
        var branch = Group(
            Tube(0.085f, 0.03f, bark, new(0, 0, 0.06f), new(0, 0.5f, 0.32f), new(0.1f, 1.15f, 0.6f)),
            Rod(new(0, 0.45f, 0.3f), new(-0.2f, 0.62f, 0.82f), 0.035f, bark),
            Rod(new(0.04f, 0.75f, 0.44f), new(-0.26f, 1.15f, 0.36f), 0.03f, bark),
            Leaves(3, 0.3f, dry, rise: -10).At(0.1f, 1.15f, 0.6f),
            Leaves(3, 0.28f, Palette.Soil.Lighter(0.15f), rise: -15).At(-0.2f, 0.64f, 0.82f));
        // The capsule runs from 0.45 - 0.95 = -0.5 to 1.4. Its rounded lower end is sunk in the
        // ground, so the bush meets a walker at nearly its full radius instead of a curve to slide
        // up on.
        bush.With(
            new CapsuleCollider { Radius = 0.55f, Height = 1.9f, Center = new(0, 0.45f, 0) },
            new KiboObjectIdentifier { objectName = bush.Name });
        // One branch shape makes the whole bush: four at full size, then two narrower and taller
        // ones turned by 30 to fill the gaps between them.
        bush.Looks(branch.Ring(4), branch.Scaled(0.5f, 1.2f, 0.5f).Turned(y: 30).Ring(2), Leaves(7, 0.6f, dry, rise: 12).At(y: 0.08f));
        var health = bush.Breakable(DamageTags.Chop, hitEffect: Effects.DryLeaves);
        (health.destorySelfOnDeath, health.deathEffects) = (true, [Effects.DryLeaves, Effects.Death]);
        (health.onDeathDropOutObjPrefabs, health.dropOutOffset) = ([Things.Stick], 0.8f);
        bush.With(new KiboDamagable(), new KiboDamagableComponent()).Grows().Saved();
    });

    public static Template Cauliflower => Template.Define("花菜", head => head
        .Item(ShapeTag.SmallBox, radius: 0.27f, mass: 0.6f, KiboTag.Vegetable, KiboTag.Ingredient)
        .CooksInto(Foods.RoastCauliflower)
        .Pocketable()
        .Looks(
            Ball(0.15f, Palette.White).At(y: 0.14f),
            Ball(0.13f, Palette.Cream).Ring(6, 0.15f).At(y: 0.06f),
            Ball(0.2f, Palette.LeafLight).At(y: -0.07f),
            Leaves(5, 0.44f, Palette.Leaf, rise: 38, width: 0.3f).At(y: -0.2f)));

    /// <summary>
    /// The origin is where the spade is held, with the crossgrip just below it and the blade at the
    /// far +y end. The collider spans 0.48 - 0.725 = -0.245 to 1.205, covering the tool nearly from
    /// end to end.
    /// </summary>
    public static Template Spade => Template.Define("铲子", spade => spade
        .Item(
            new PBPickableObject { shapeTag = ShapeTag.Stick },
            new BoxCollider { Size = new(0.36f, 1.45f, 0.16f), Center = new(0, 0.48f, 0) })
        .PacksAs(KiboBackpackItemCategory.Tool)
        .Looks(
            Rod(new(0, -0.18f, 0), new(0, 0.8f, 0), 0.05f, Palette.Wood),
            Rod(new(-0.13f, -0.2f, 0), new(0.13f, -0.2f, 0), 0.055f, Palette.Red),
            Slab(0.06f, Palette.Steel, (-0.2f, 0.72f), (0.2f, 0.72f), (0.2f, 1.02f), (0, 1.24f), (-0.2f, 1.02f)))
        .Swings("挖掘", 1.2f, [DamageTags.Dig], [SwingRecipes.Overhead]));

    /// <summary>A mound with a cross on it, which a spade or a pickaxe opens.</summary>
    public static void AddDigPatch(SceneObject parent, Vector3 at, Template treasure)
    {
        // The position is relative to the parent. The treasure is placed before the receiver is
        // made, because the receiver needs a reference to it, and at 0.5 it clears the top of the
        // mound at about 0.2. The box is a trigger, so it takes blows without blocking anyone's
        // way.
        var patch = parent.AddChild("Dig patch", at).Looks(
            Blob(1.5f, 0.4f, 1.5f, Palette.Soil).Lumpy(0.1f),
            Box(0.7f, 0.06f, 0.14f, Palette.Cream).Turned(y: 45).Paired().At(y: 0.2f),
            Rock(0.12f, Palette.Stone).Ring(3, 0.8f));
        var buried = patch.Place(treasure, Vector3.Up * 0.5f);
        patch.With(
            new BoxCollider { Size = new(1.6f, 2, 1.6f), Center = new(0, 0.8f, 0), IsTrigger = true },
            new DigableLandDamageRecevier { BuriedObj = buried, damageTagFilter = [DamageTags.Dig], openEffect = Effects.Dig });
        patch.Saved();
    }
}
