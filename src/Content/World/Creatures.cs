/*
 * Defines the creatures that can be pulled up, what they become once caught, and where they live.
 * Eel, worm and mushroom kid follow one path: Burrow draws the hole, Pullable adds the body with
 * its rig and names the caught template, and Senses adds a child with a trigger sphere that
 * carries the AI. The rig is made first, since later steps refer to it. The snail has neither rig
 * nor AI here; its shell alone is pullable. Build sets them out among plants and a sign.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The shy things: eels on the beach, and worms, mushroom kids and a snail in the magic forest.</summary>
public static class Creatures
{
    private static readonly Color WormPink = Color.Hex(0xF29A9A);

    // Leaning a little forward, which is what tells a head which way to face.
    private static readonly Vector3 Upright = new(0, 1, 0.05f);

    public static Template Eel => Template.Define("花园鳗", eel =>
    {
        var rig = new QMWGardenEel { runAwayOffset = new(0, 0.35f, 0.6f), runAwayTriggerDisRange = new(4.5f, 2) };
        Burrow(eel, Sand.Darker(0.12f)).Pullable(
            new Pullable_GardenEel { pickHint = "花园鳗", pulloutPickOPrefab = CaughtEel }, Face(Mint, White), Mint, 0.85f, 0.24f, rig);
        // 361 is more than a full circle, where the worm is limited to 150 and the mushroom kid to
        // 110.
        Senses(eel, 5).Add(new QMWEasyWormAI { IKController = rig, detectLimitAngle = 361 });
        eel.Saved();
    });

    public static Template Worm => Template.Define("大蚯蚓", worm =>
    {
        const float Tall = 1.3f;
        var rig = new PullableQMWIKController
        {
            debugMode = true,
            usePunchDirDuang = false,
            duangAnimTime = 0.6f,
            duangAnimStrength = 0.22f,
        };
        var pullable = Burrow(worm, Soil).Pullable(
            new PullableObject { pickHint = "大蚯蚓", pulloutPickOPrefab = CaughtWorm }, Face(WormPink, Red), WormPink, 0.25f,
            0.32f, rig);
        // Moves the rig's follow target between two markers, one at 0.25, the same figure as
        // Pullable was given, and one at 1.3. The target is read from the rig after Pullable has
        // had it, so keep this order.
        var rise = worm.Add(new QMWTransfromLerp
        {
            lerpingPoint = rig.defaultFollowTarget,
            startPoint = worm.AddChild("Low", Upright * 0.25f),
            endPoint = worm.AddChild("Tall", new(0, Tall, 0.15f)),
            enableLerp = true,
        });
        Senses(worm, 6).Add(new QMWEasyWormAI
        {
            IKController = rig,
            transfromLerp = rise,
            pullableObj = pullable,
            detectLimitAngle = 150,
        });
        worm.Saved();
    });

    public static Template MushroomKid => Template.Define("蘑菇仔", kid =>
    {
        Vector3 up = Upright * 0.5f, down = Upright * 0.02f;
        var rig = new PullableQMWIKController
        {
            debugMode = true,
            usePunchDirDuang = false,
            duangAnimTime = 0.3f,
            duangAnimStrength = 0.1f,
        };
        // No head shape is given here, since the Gaze object below carries it.
        var pullable = Burrow(kid, WetSoil)
            .Pullable(new PullableObject { pickHint = "蘑菇仔", pulloutPickOPrefab = CaughtKid }, null, Cream, up.Y, 0.42f, rig);
        rig.defaultFollowTarget.LocalPosition = up;
        // Upright holds a fixed quarter turn and Gaze, its child, the swing from side to side. The
        // LookAround clip writes Gaze's rotation outright, starting from zero, and would wipe out
        // the quarter turn if both were on one object.
        var upright = pullable.head.AddChild("Upright");
        upright.LocalEulerAngles = new(90, 0, 0);
        var gaze = upright.AddChild("Gaze").Looks(KidHead);

        // Its clips send their messages to the object of their animator, which must also be above what they move.
        var clips = kid.Add(new DynamicAnimator
        {
            autoPlayAnimOnStart = true,
            autoPlayAnimName = "LookAround",
            dynamicAnims =
            [
                new("GetInHole", new Clip("GetInHole", 0.25f).Moves("Rest", (0, up), (0.08f, up * 1.3f), (0.25f, down))),
                new("GetOutHole", new Clip("GetOutHole", 0.6f).Moves("Rest", (0, down), (0.4f, up * 1.2f), (0.6f, up))
                    .Sends(0.6f, nameof(AnimationEventEmitter.TriggerChildFuncByName), nameof(QMWMsrmKiddyAI.GetOutHoleCallback))),
                new(
                    "LookAround",
                    new Clip("LookAround", 5).Looping()
                        .Turns("Gaze", (0, default), (1.25f, new(0, 35, 0)), (3.75f, new(0, -35, 0)), (5, default))),
            ],
        });
        // Receives the message that GetOutHole sends at 0.6 seconds, its last key, and which names
        // GetOutHoleCallback. The AI with that method is on the Senses child, where the animator's
        // own messages would not arrive.
        kid.Add<AnimationEventEmitter>();
        Senses(kid, 4).Add(new QMWMsrmKiddyAI
        {
            pullableObject = pullable,
            dynamicAnimator = clips,
            detectForwardObj = gaze,
            detectLimitAngle = 110,
        });
        kid.Saved();
    });

    /// <summary>It stays where it is and lets go of its shell, which is the part that is pulled.</summary>
    public static Template Snail => Template.Define("蜗牛", snail =>
    {
        snail.Looks(
            Blob(0.42f, 0.26f, 1.15f, Straw).At(y: 0.08f),
            Tube(0.17f, 0.13f, Straw, new(0, 0.1f, 0.3f), new(0, 0.2f, 0.46f), new(0, 0.42f, 0.5f)),
            Rod(new(0.05f, 0.45f, 0.5f), new(0.13f, 0.7f, 0.54f), 0.028f, Straw).Paired(),
            (Ball(0.07f, White) + Ball(0.04f, Ink).At(z: 0.045f)).At(0.13f, 0.72f, 0.54f).Paired(),
            Blob(0.1f, 0.04f, 0.04f, Brown).At(0, 0.38f, 0.625f));
        // A separate object, because the shell is what carries the Pullable and is saved, not the
        // snail.
        var shell = snail.AddChild("Shell", new(0, 0.1f, -0.08f));
        shell.Pullable(
            new Pullable_SnailShell { pickHint = "蜗牛壳", shell = shell, pulloutPickOPrefab = SnailShell },
            Whorl, Straw, 0.34f, 0.26f).pulledOutEffect = Effects.Puff;
        shell.Saved();
    });

    private static Template SnailShell => Template.Define("蜗牛壳", shell => shell
        .Item(new Pickable_SnailShell(), new BoxCollider { Size = new(0.42f, 0.62f, 0.62f) }, mass: 0.4f)
        .With(new Sellable { price = 2 })
        .Looks(Whorl));

    /// <summary>
    /// Kept after the first call, so the shell on the snail and the loose one share a shape. The
    /// stripe's twenty points are 40 degrees apart, 760 in all, while the radius grows from 0.03 to
    /// 0.27 and x shrinks from 0.205 to 0.11 to stay on the curve of the blob.
    /// </summary>
    private static Shape Whorl => field ??= Blob(0.42f, 0.64f, 0.64f, Roof) + Tube(0.018f, 0.028f, Cream, [..
        Enumerable.Range(0, 20)
            .Select(i => Quaternion.Euler(i * 40, 0, 0) * new Vector3(0.205f - i * i * 0.00026f, 0.03f + i * 0.0125f, 0))
    ]).Paired();

    /// <summary>
    /// The template has a name apart from the living eel's, and KnownAs then gives the caught one
    /// the same name as the other.
    /// </summary>
    private static Template CaughtEel =>
        Template.Define("拔出的花园鳗", eel => Curled(eel, new Pickable_GardenEel(), Mint, White).KnownAs("花园鳗"));

    private static Template CaughtWorm =>
        Template.Define("拔出的大蚯蚓", worm => Curled(worm, new PBPickableObject(), WormPink, Red).KnownAs("大蚯蚓"));

    private static Template CaughtKid => Template.Define("拔出的蘑菇仔", kid => kid
        .Item(new Pickable_Mushroom(), new BoxCollider { Size = new(0.5f, 0.75f, 0.5f) }, mass: 0.6f).KnownAs("蘑菇仔")
        .With(new Sellable { price = 4 })
        .Looks(KidHead.At(y: 0.05f), Blob(0.16f, 0.12f, 0.24f, Wood).At(0.12f, -0.33f, 0.05f).Paired()));

    /// <summary>
    /// Built once and shared by the living kid and the caught one. Spot 0 stays on top of the cap;
    /// the other five are tipped by 52 degrees and spread 72 degrees apart.
    /// </summary>
    private static Shape KidHead => field ??= Group(
        Capsule(0.25f, 0.65f, Cream).At(y: -0.05f),
        Ball(0.04f, Ink).At(0.09f, -0.02f, 0.23f).Paired(), Blob(0.08f, 0.05f, 0.04f, Pink).At(0.16f, -0.09f, 0.19f).Paired(),
        Group(Dome(0.44f, Red), Many(6, i => Blob(0.16f, 0.06f, 0.16f, White).At(y: 0.43f).Turned(x: i == 0 ? 0 : 52, y: i * 72)))
            .Squashed(0.75f).Turned(x: -18).At(0, 0.14f, -0.03f));

    public static void Build(SceneObject parent)
    {
        var beach = parent.AddChild("Eels");
        beach.Place(Eel, new(5.4f, 0, -62.2f), 200);
        beach.Place(Eel, new(6.9f, 0, -63.3f), 160);

        // Positions below are relative to the glade: the first worm, at (6, 0, -0.5), comes to
        // (-39, 0, 62.5) in the parent's space.
        var glade = parent.AddChild("Glade", new(-45, 0, 63));
        glade.Place(Worm, new(6, 0, -0.5f), 180);
        glade.Place(Worm, new(2.5f, 0, 2.5f), 180);
        glade.Place(MushroomKid, new(-2.5f, 0, 0), 180);
        glade.Place(Snail, new(-5.5f, 0, -3), 100);
        glade.Strew(Scenery.GiantToadstool, (8, 5.5f), (-1, 6.6f), (-9, 6));
        glade.Strew(Scenery.MagicTree, (3.5f, 7), (-5.5f, 7.2f));
        glade.Strew(Scenery.Toadstools, (0.5f, -2), (4.5f, 1.4f), (-5, 3));
        Signs.Readable(glade, "Tip", new(3.4f, 0, -3.4f), "蘑菇仔很怕生，被它看见就会躲起来。", "绕到它背后，悄悄地拔！");
        Trails.AddBuds(glade);
    }

    private static SceneObject Burrow(SceneObject thing, Color earth) =>
        thing.Looks(Torus(0.33f, 0.13f, earth).Lumpy(0.08f), Disc(0.3f, Ink).At(y: 0.03f));

    /// <summary>A sphere that notices players only.</summary>
    private static SceneObject Senses(SceneObject creature, float range)
    {
        // A child of its own, so that the Zone layer and the trigger are not set on the creature
        // itself.
        var senses = creature.AddChild("Senses").With(new SphereCollider { Radius = range, IsTrigger = true });
        senses.Layer = Layers.Zone;
        return senses;
    }

    private static Shape Face(Color skin, Color band) => Group(
        Blob(0.36f, 0.36f, 0.42f, skin).At(0, 0.05f, 0.03f),
        (Ball(0.075f, White) + Ball(0.042f, Ink).At(0.005f, 0.005f, 0.048f)).At(0.1f, 0.14f, 0.16f).Paired(),
        Blob(0.1f, 0.04f, 0.04f, Brown).At(0, 0, 0.235f),
        Torus(0.13f, 0.05f, band).At(y: -0.12f));

    /// <summary>
    /// The collider's bottom is at -0.2, level with the lower ring: -0.11 less its tube of 0.09.
    /// </summary>
    private static SceneObject Curled(SceneObject creature, PBPickableObject pickable, Color skin, Color band) => creature
        .Item(pickable, new BoxCollider { Size = new(0.55f, 0.4f, 0.55f) }, mass: 0.4f).With(new Sellable { price = 2 })
        .Looks(
            Torus(0.2f, 0.09f, skin).Wedged(band, 8).At(y: -0.11f), Torus(0.13f, 0.08f, skin),
            Face(skin, band).Scaled(0.8f).At(y: 0.18f));
}
