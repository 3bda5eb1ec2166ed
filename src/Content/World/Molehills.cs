/*
 * Sets five moles in a patch and moves them by two kinds of event. One zone around the patch sends
 * them up when a visitor enters and down when one leaves, while a hit on a mole makes that mole
 * duck. AddHole makes a complete hole that reacts to hits by itself; Build adds the link to the
 * zone.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>Moles that come up to look at a visitor, and duck when they are bopped.</summary>
public static class Molehills
{
    public static Template ToyMallet => Template.Define("玩具锤", mallet => mallet
        .Item(
            new PBPickableObject { shapeTag = ShapeTag.Stick },
            new BoxCollider { Size = new(0.36f, 1.2f, 0.6f), Center = new(0, 0.4f, 0) })
        .Looks(
            Rod(new(0, -0.18f, 0), new(0, 0.8f, 0), 0.055f, Yellow),
            Cylinder(0.2f, 0.6f, Red).Striped(Pink, 7).Turned(x: 90).At(y: 0.85f),
            Cylinder(0.22f, 0.14f, Yellow).Turned(x: 90).At(y: 0.85f))
        .Swings("敲打", 1, [DamageTags.Attack], [SwingRecipes.Overhead]));

    public static void Build(SceneObject parent)
    {
        var patch = parent.AddChild("Molehills", new(-73.5f, 0, -15));
        // The zone hangs on the parent and uses its coordinates, while the holes are relative to
        // the patch. If the patch moves, these bounds must move with it.
        var visitors = parent.Zone("Among the moles", new Area(-79, -68.5f, -21, -10));
        foreach (var (x, z) in ((float, float)[])[(-2.6f, 1.4f), (0, 1.8f), (2.6f, 1.4f), (-1.4f, -1), (1.4f, -1)])
        {
            var hole = AddHole(patch.AddChild("Molehill", new(x, 0, z)));
            // The argument grows from left to right, 0.45 at x -2.6, 0.76 at 0 and 1.07 at 2.6, so
            // the moles don't rise in step. Going down, they share one value.
            visitors.onTargetEnter.Bind(hole.GoUp, 0.45f + (x + 2.6f) * 0.12f);
            visitors.onTargetExit.Bind(hole.GoDown, 0.45f);
        }
        patch.Banner("打地鼠", new(0, 0, 4.2f), Orange);
        patch.Place(ToyMallet, new(0.4f, 0.2f, -4)).LocalEulerAngles = new(0, 20, 90);
        Signs.Readable(patch, "Rules", new(-3.4f, 0, -3.6f), "拿起玩具锤敲敲地鼠吧，它们不怕疼。");
        patch.Strew(Scenery.HayBale, (-3.1f, 4.4f), (3.4f, 4.6f));
    }

    public static KiboMoleHole AddHole(SceneObject hill)
    {
        hill.With(new CapsuleCollider { Radius = 0.5f, Height = 1.8f })
            .Stands(Torus(0.55f, 0.2f, Soil).Lumpy(0.06f).At(y: 0.04f), Disc(0.5f, Ink).At(y: 0.05f));
        var fur = Color.Hex(0x7A6258);
        var mole = hill.AddChild("Mole", Vector3.Down * 1.1f)
            .With(new SphereCollider { Radius = 0.45f, Center = new(0, 0.5f, 0), IsTrigger = true }).Looks(
                Capsule(0.38f, 1.5f, fur).At(y: 0.2f), Blob(0.4f, 0.28f, 0.25f, Cream).At(0, 0.52f, -0.28f),
                Ball(0.085f, Pink).At(0, 0.6f, -0.41f),
                Ball(0.04f, Ink).At(0.14f, 0.75f, -0.3f).Paired(), Box(0.1f, 0.1f, 0.03f, White).At(0, 0.42f, -0.38f),
                Blob(0.2f, 0.12f, 0.22f, Pink).At(0.27f, 0.28f, -0.36f).Paired(),
                (Dome(0.26f, Yellow) + Cylinder(0.32f, 0.03f, Yellow)).At(y: 0.87f));
        // The down point copies the place where the mole was built, 1.1 below the hill, so the
        // depth is set in one place.
        var hole = hill.Add(new KiboMoleHole
        {
            mole = mole,
            upPoint = hill.AddChild("Up"),
            downPoint = hill.AddChild("Down", mole.LocalPosition),
        });
        var health = mole.Breakable(DamageTags.Attack);
        health.healOnDeath = true;
        // Bound to damage and not to death, so that a hit needn't use up the mole's health to make
        // it duck.
        health.onGetDamage.Bind(hole.GoDownHalfAndGoUp, 0.2f);
        return hole;
    }
}
