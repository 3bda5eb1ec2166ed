/*
 * Builds the templates for the rod, the fish shadow and the fish that a shadow yields, along with
 * the clips a player's rig plays while fishing. The rod's template wires a FishRod to its bobber,
 * line and cast point, then hands that FishRod to the BobberDisplay on the bobber. The shadow
 * carries the fish as its product, so the swimmer and the catch are separate objects. Rod and
 * shadow each get a FishingSounds with a source of its own. FishBody also serves the pond's
 * talking fish.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The rod, the fish in and out of the water, and how a player moves while fishing.</summary>
public static class FishingGear
{
    /// <summary>
    /// The four clips all turn the object of this name, so it has to match the player's rig. In
    /// Fishing-Start it goes from -70 degrees at 0.3 s to 40 at 0.48 s, which puts the SwingBobber
    /// event at 0.42 s inside the forward swing.
    /// </summary>
    private const string Grip = "WeaponAnimationBone";

    /// <summary>
    /// Where the unbent cane ends. The tip, the lerp's start point and the bobber's rest are placed
    /// from it, so they move together when it changes.
    /// </summary>
    private static readonly Vector3 Tip = new(0, 1.65f, 1.25f);

    /// <summary>For the clip animator of a player's rig. The first one tells the rod when to let the bobber fly.</summary>
    public static Clip[] Clips { get; } =
    [
        new Clip("Fishing-Start", 0.8f)
            .Turns("Body", (0, default), (0.3f, new(-14, 12, 0)), (0.48f, new(16, -8, 0)), (0.8f, new(4, 0, 0)))
            .Turns(Grip, (0, default), (0.3f, new(-70, 0, 0)), (0.48f, new(40, 0, 0)), (0.8f, new(18, 22, 0)))
            .Sends(0.42f, nameof(KiboEasyEventEmitter.EmitPlayerEasyEvent), "SwingBobber"),
        new Clip("Fishing-Idle", 2).Looping()
            .Turns("Body", (0, new(4, 0, 0)), (1, new(6, 0, 0)), (2, new(4, 0, 0)))
            .Turns(Grip, (0, new(18, 22, 0))),
        new Clip("Fishing-Dragging", 0.4f).Looping()
            .Turns("Body", (0, new(-18, 0, -4)), (0.2f, new(-24, 0, 4)), (0.4f, new(-18, 0, -4)))
            .Turns(Grip, (0, new(5, 26, 0)), (0.2f, new(-5, 18, 0)), (0.4f, new(5, 26, 0))),
        new Clip("Fishing-End", 0.45f)
            .Turns("Body", (0, new(-20, 0, 0)), (0.45f, default))
            .Turns(Grip, (0, new(-30, 0, 0)), (0.45f, default)),
    ];

    public static Template Rod => Template.Define("鱼竿", rod =>
    {
        var shaft = new BoxCollider { Size = new(0.25f, 1.2f, 0.5f), Center = new(0, 0.35f, 0.1f) };
        rod.Item(new PBPickableObject { shapeTag = ShapeTag.Stick }, shaft).Looks(
            Kit.Rod(new(0, -0.22f, -0.06f), new(0, 0.36f, 0.1f), 0.065f, Red).Striped(Cream, 5),
            (Cylinder(0.12f, 0.12f, Steel) + Cylinder(0.05f, 0.22f, Iron)).Turned(z: 90).At(0, 0.2f, 0.2f));

        // The tube, the lerp, the line and the FishRod share this one object. Sliding it from
        // Straight to Bent, 0.75 lower and 0.45 further forward, bends the cane and takes the
        // line's upper end along.
        var tip = rod.AddChild("Tip", Tip);
        rod.AddChild("Cane").With(
            new TubeView
            {
                Points = [rod.AddChild("Butt", new(0, 0.3f, 0.08f)), rod.AddChild("Middle", new(0, 1.1f, 0.5f)), tip],
                Radius = 0.04f,
                Material = new Material(Straw),
            },
            new QMWTransfromLerp
            {
                lerpingPoint = tip,
                startPoint = rod.AddChild("Straight", Tip),
                endPoint = rod.AddChild("Bent", new(0, 0.9f, 1.7f)),
            });

        // Rest and bobber start at the same point, (0, 1.2, 1.25), but are two objects, so that
        // the bobber can fly off while the rest still marks where it hangs when idle.
        var rest = rod.AddChild("Bobber rest", Tip + Vector3.Down * 0.45f);
        var bobber = AddBobber(rod.AddChild("Bobber", rest.LocalPosition));
        var looks = AddFloat(bobber.Object);

        // The knot faces backward, so that a slack line sags instead of arching.
        var line = rod.AddLimb(
            "Line", tip, looks.AddChild("Knot", Vector3.Up * 0.12f, yaw: 180), length: 0.3f, thickness: 0.035f, White);
        line.debugMode = true;
        var tackle = rod.With(new FishingSounds { source = rod.Add<SoundSource>() }).Add(new FishRod
        {
            fishBobber = bobber,
            bobberIdle = rest,
            bobberStart = tip,
            bobberTarget = rod.AddChild("Cast", new(0, 0, 6)),
            tapeStartPoint = tip,
            lineIK = line,
            lineBias = 0.05f,
            bobberSwingTime = 0.8f,
            bobberJumpHeight = 1.8f,
            bobberJumpCurve = Curve.Rising,
            smallSplashPrefab = SmallSplash,
        });

        var prompt = rod.AddWorldLabel("上钩了！按住收竿", Vector3.Zero).SheetOf().Inactive();
        var track = prompt.AddRect("Track").Add(new Image { Color = Cream, Radius = 10, BorderWidth = 2, BorderColor = Brown });
        (track.Rect.IgnoresLayout, track.Rect.Size) = (true, new(220, 20));
        track.Rect.Pin(Anchor.Bottom, y: -26);
        var bar = track.Object.AddRect("Bar").Add(new Image { Color = Orange, Radius = 7 });
        // Three units off each side leave 214 by 14 of the track's 220 by 20. The track's two-unit
        // border stays in sight, and a radius of 7 gives the bar round ends.
        bar.Rect.Fill(3, 3, 3, 3);
        bobber.Object.Add(new BobberDisplay { rod = tackle, looks = looks, prompt = prompt, bar = bar });
    });

    public static Template Fish => Template.Define("鱼", fish =>
    {
        // The hop aims five units up: it is the curve that keeps it at knee height.
        var hopper = new QMWJumpFish
        {
            jumpEase = Curve.Smooth((0, 0), (0.5f, 0.06f), (1, 0.025f)),
            rotCurve = Curve.EaseInOut,
            jumpRadius = 6,
        };
        fish.Item(hopper, new BoxCollider { Size = new(0.26f, 0.42f, 0.8f) }, mass: 0.8f, KiboTag.Ingredient)
            .With(new Sellable { price = 3 })
            .CooksInto(Foods.RoastFish);
        fish.Layer = Layers.Fish;
        var looks = fish.AddChild("Looks").Looks(FishBody(Sky));
        looks.AddChild("Tail", new(0, 0, -0.3f)).Looks(FishTail(Blue));
        // Exactly one of the three conditions holds for any pair of flags: Idle wins whatever
        // JumpUp says, and otherwise JumpUp picks the side the tail points to.
        looks.Add(new ClipAnimator
        {
            Clips = [Flap("Still", 0), Flap("Up", 40), Flap("Down", -40)],
            FirstClip = "Still",
            Transitions =
            [
                new(null, "Still", static fins => fins.GetBool("Idle")),
                new(null, "Up", static fins => !fins.GetBool("Idle") && fins.GetBool("JumpUp")),
                new(null, "Down", static fins => !fins.GetBool("Idle") && !fins.GetBool("JumpUp")),
            ],
        });
    });

    /// <summary>It swims at the height at which a bobber lands, and is drawn where the water is.</summary>
    public static Template Shadow => Template.Define("Fish shadow", shadow =>
    {
        var dark = Color.Hex(0x2A6488);
        // The extra hundredth lifts the drawing out of the water's plane, where the two surfaces
        // would flicker through each other.
        shadow.AddChild("Looks", Vector3.Up * (Places.WaterLevel + 0.01f))
            .Looks(
                Group(
                    Blob(0.5f, 0.2f, 1.05f, dark), FishTail(dark).Turned(z: 90).At(z: -0.4f),
                    Blob(0.85f, 0.2f, 0.2f, dark.Lighter(0.08f)).At(z: 0.1f)).Squashed(0.2f))
            .Add(new Drift { Bob = 0.005f, Roll = 1 });
        shadow.With(
            new FishShadow
            {
                product = Fish,
                ripplePrefab = Effects.Ripple,
                splashPrefab = Effects.Splash,
                struggleSplashPrefab = Struggle,
                finishJumpHigh = 2.5f,
            },
            new FishingSounds { source = shadow.Add<SoundSource>() });
    });

    private static Template SmallSplash =>
        EffectRecipes.Effect("SmallSplashEffect", Sounds.Drip, (Bits.Drops(3, White, Shallows), 6), (Bits.Ripples(0.7f), 1));

    /// <summary>
    /// Streams at steady rates, eight drops to each ripple, where the small splash names fixed
    /// amounts. It lasts as long as the struggle keeps it.
    /// </summary>
    private static Template Struggle => Template.Define("StruggleEffect", splashing =>
    {
        splashing.Streams(Bits.Drops(4, White, Shallows), rate: 24);
        splashing.Streams(Bits.Ripples(1.2f), rate: 3);
    });

    /// <summary>Without its tail; it looks along +z.</summary>
    public static Shape FishBody(Color scales) => Group(
        Blob(0.28f, 0.46f, 0.78f, White).Above(-0.06f, scales).At(z: 0.04f),
        Slab(0.05f, scales.Darker(0.25f), (-0.16f, 0), (0.14f, 0), (0.2f, 0.18f), (0, 0.15f)).Turned(y: 90).At(y: 0.18f),
        (Ball(0.07f, White) + Ball(0.04f, Ink).At(0.04f, 0, 0.015f)).At(0.08f, 0.06f, 0.27f).Paired(),
        Torus(0.045f, 0.025f, Pink).Turned(x: 90).At(0, -0.02f, 0.43f),
        Blob(0.04f, 0.12f, 0.2f, scales.Darker(0.25f)).Turned(y: -25).At(0.15f, -0.05f, 0.05f).Paired());

    /// <summary>
    /// The outline runs along +x and is notched at 0.24 between prongs at 0.32. The quarter turn
    /// swings it round to -z, behind the body; the shadow rolls it once more to lay it flat.
    /// </summary>
    public static Shape FishTail(Color color) =>
        Slab(0.07f, color, (-0.05f, 0), (0.32f, -0.24f), (0.24f, 0), (0.32f, 0.24f)).Turned(y: 90);

    /// <summary>
    /// A single key makes this a held pose, not a movement: the flapping comes from switching
    /// between Up and Down. "Tail" has to match the child's name under the animator.
    /// </summary>
    private static Clip Flap(string name, float degrees) => new Clip(name, 0.1f).Turns("Tail", (0, new(0, degrees, 0)));

    // It comes down at y = 0, above the drawn water, so its belly hangs that far below its origin.
    private static SceneObject AddFloat(SceneObject bobber) => bobber.AddChild("Float").Looks(
        Ball(0.15f, White).Above(0, Red).At(y: -0.24f), Kit.Rod(new(0, -0.1f, 0), new(0, 0.1f, 0), 0.025f, White),
        Ball(0.06f, Yellow).At(y: 0.1f));

    /// <summary>
    /// The body is kinematic, so scripts and not gravity move the bobber, and its trigger starts
    /// disabled. The mask takes in ground and water surface, so that a cast can come down on
    /// either.
    /// </summary>
    private static FishBobber AddBobber(SceneObject bobber)
    {
        bobber.Layer = Layers.Bobber;
        return bobber
            .With(
                new Body { IsKinematic = true, Interpolate = false },
                new SphereCollider { Radius = 0.05f, IsTrigger = true, Enabled = false })
            .Add(new FishBobber { groundLayer = Layers.Ground | Layers.WaterSurface });
    }
}
