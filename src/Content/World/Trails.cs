/*
 * Lays out two trails whose steps are children of one object that carries the trail component. The
 * component gets no list, so parentage and the order of placing are all that the code here tells
 * it. Carrots run from the beach inland, and buds lead to the altar with the temple's key.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>Things that appear one after another and so lead the way.</summary>
public static class Trails
{
    private static Template WildCarrot => Template.Define("路边的胡萝卜", plant => plant
        .Looks(Blob(0.42f, 0.5f, 0.42f, Carrot).At(y: 0.03f), Blob(0.95f, 0.18f, 0.95f, Soil).Lumpy(0.1f))
        .Plant(
            Crops.Carrot, Leaves(6, 0.55f, Palette.Leaf, rise: 55) + Leaves(3, 0.5f, LeafLight, rise: 78), LeafLight,
            height: 0.42f, thickness: 0.16f));

    /// <summary>From the beach to the farm.</summary>
    public static void AddCarrots(SceneObject parent)
    {
        var trail = parent.AddChild("Carrot trail").With(new KiboCarrotTrail());
        // Listed from the beach inland, z -52 to -46, on alternate sides of the path. Keep the
        // list in walking order.
        foreach (var (x, z) in ((float, float)[])[(-2.9f, -52), (2.9f, -50), (-2.9f, -48), (2.9f, -46)])
            trail.Place(WildCarrot, new(x, 0, z));
        trail.Place(Scenery.Flowers, new(-4.5f, 0, -46));
    }

    /// <summary>From the end of the forest path to the temple's key.</summary>
    public static void AddBuds(SceneObject glade)
    {
        var trail = glade.AddChild("Bud trail").With(new KiboBudTrailMgr());
        foreach (var (x, z) in ((float, float)[])[(-4.5f, -6), (-7, -4), (-8.5f, -1.5f), (-7, 1)])
            AddBud(trail.AddChild("Bud", new(x, 0, z)));

        Signs.Readable(glade, "Bud tip", new(-2.2f, 0, -4.2f), "拿点什么敲敲花苞，它开花时，下一朵就会冒出来。");
        glade.AddChild("Altar", new(-8.5f, 0, 3.5f)).Blocks(1.4f, 0.6f, 1).Stands(
            Box(1.1f, 0.45f, 0.8f, Stone).Standing(), Box(1.4f, 0.16f, 1, Teal).At(y: 0.52f),
            Star(0.16f, MagicGlow).At(0, 0.24f, -0.4f));
        // The altar's top is at 0.6, so the key is laid just above it, turned to lie flat.
        glade.Place(Keys.Temple, new(-8.25f, 0.7f, 3.5f)).LocalEulerAngles = new(90, -90, 0);
    }

    private static void AddBud(SceneObject bud)
    {
        // The trigger reaches from 0.1 to 1.1 and so covers the whole bud, whose tip is at 0.98.
        bud.With(new SphereCollider { Radius = 0.5f, Center = new(0, 0.6f, 0), IsTrigger = true }).Looks(
            Rod(default, new(0, 0.6f, 0), 0.05f, Palette.Leaf), Leaves(4, 0.45f, LeafLight, rise: 25),
            SmoothLathe(Purple, (0, 0), (0.2f, 0.12f), (0.15f, 0.32f), (0, 0.46f)).Gradient(Pink).At(y: 0.52f));
        var bloom = bud.AddChild("Bloom", Vector3.Up * 0.62f)
            .Looks(Leaves(7, 0.5f, Pink, rise: 20, width: 0.3f), Leaves(5, 0.36f, White, rise: 45)).Inactive();
        var health = bud.Add(new Damagable { healOnDeath = true, hitEffects = [Effects.Magic] });
        // Another hit sets the same state again, so an open flower stays open. Healing on death
        // keeps the bud able to take more hits.
        health.onGetDamage.Bind(bloom.SetActive, true);
        bud.Add<KiboFlowerBudDmgRecevier>();
    }
}
