/*
 * Builds the templates of standing things that the player fills, rings, chops or feeds. Each
 * property hands Template.Define a name and a delegate that gives an object its collider, its
 * looks and the component that reacts. What swings or spins is a child of its own, so its clip
 * leaves the rest standing still. ChoppingBlock also relies on the Stick template, which it drops.
 */
namespace Fernhallow.Content;

// What stands about to be filled, rung and hit.
public static partial class Things
{
    /// <summary>Takes a stack of three.</summary>
    public static Template Stand => Template.Define("置物台", stand =>
    {
        stand.With(new BoxCollider { Size = new(1.1f, 0.5f, 1.1f), Center = new(0, 0.25f, 0) }).Looks(
            Taper(0.5f, 0.4f, 0.36f, Palette.WoodDark).Standing(),
            Cylinder(0.7f, 0.16f, Palette.WoodLight).At(y: 0.42f),
            Cylinder(0.56f, 0.03f, Palette.Cream).Wedged(Palette.Sky).At(y: 0.5f));
        // The collider ends at 0.25 + 0.25 = 0.5, so a slot at 0.51 starts the stack just clear of
        // it.
        stand.Saved().Slot(new(0, 0.51f, 0), capacity: 3).itemPlaceEffectPrefab = Effects.Place;
    });

    public static Template Bell => Template.Define("铃铛", frame =>
    {
        frame.With(new BoxCollider { Size = new(1.3f, 1.9f, 0.3f), Center = new(0, 0.95f, 0) }).Looks(
            Cylinder(0.09f, 1.9f, Palette.WoodDark).Standing().At(x: 0.55f).Paired(),
            Gable(0.7f, 0.35f, 1.6f, Palette.Roof).Turned(y: 90).At(y: 1.85f));
        // The origin is the hanging point and the looks run down from it to -0.7, so a turn about
        // z swings the bell from its top.
        var bell = frame.AddChild("Bell", new(0, 1.8f, 0)).Looks(
            SmoothLathe(Palette.Gold, (0, -0.55f), (0.32f, -0.58f), (0.23f, -0.42f), (0.17f, -0.16f), (0, -0.06f)),
            Rod(Vector3.Zero, new(0, -0.6f, 0), 0.025f, Palette.Rope),
            Ball(0.07f, Palette.Iron).At(y: -0.63f));
        var swing = new Clip("Ring", 0.9f)
            .Turns("", (0, default), (0.12f, new(0, 0, 28)), (0.36f, new(0, 0, -20)), (0.62f, new(0, 0, 10)), (0.9f, default));
        var animator = bell.Add(new DynamicAnimator());
        frame.Usable(new QMWTriggerInteractable { onInteractEffectPrefab = Effects.Sparkle }, "铃铛")
            .onInteract.Bind(animator.Restart, swing);
    });

    /// <summary>Gives firewood for every third blow of the axe, and never wears out.</summary>
    public static Template ChoppingBlock => Template.Define("劈柴墩", block =>
    {
        block.With(new CapsuleCollider { Radius = 0.55f, Height = 1.9f, Center = new(0, 0.35f, 0) }).Looks(
            Lathe(Palette.WoodDark, (0, 0), (0.72f, 0), (0.56f, 0.22f), (0.54f, 0.62f), (0, 0.62f)),
            Cylinder(0.47f, 0.04f, Palette.WoodLight).At(y: 0.62f),
            Cylinder(0.24f, 0.62f, Palette.Wood).At(y: 0.94f),
            Cylinder(0.19f, 0.04f, Palette.Cream).At(y: 1.25f));
        // The number of blows is not set here but left to Breakable. Because of healOnDeath the
        // block outlasts its death and can drop a Stick again the next time.
        var health = block.Breakable(DamageTags.Chop, hitEffect: Effects.Chop);
        (health.healOnDeath, health.dropOutOffset, health.dropOutForce) = (true, 1.9f, 6);
        health.onDeathDropOutObjPrefabs = [Stick];
    });

    /// <summary>Grinds away the minerals that are put on its plate.</summary>
    public static Template RockCrusher => Template.Define("碎石机", crusher =>
    {
        crusher.AddChild("Housing", new(0, 0, 1)).With(new BoxCollider { Size = new(2.2f, 2, 1.2f), Center = new(0, 1, 0) }).Stands(
            Box(2.2f, 1.5f, 1.2f, Palette.Teal, round: 0.2f).Standing(),
            Box(1.6f, 0.85f, 0.2f, Palette.Ink).At(0, 0.5f, -0.53f),
            Cylinder(0.18f, 0.8f, Palette.Iron).At(0.65f, 1.8f, 0.15f),
            Torus(0.2f, 0.07f, Palette.Yellow).At(0.65f, 2.2f, 0.15f),
            (Ball(0.15f, Palette.White) + Ball(0.08f, Palette.Ink).At(z: -0.1f)).At(0.42f, 1.2f, -0.56f).Paired(),
            Box(2, 0.06f, 1.7f, Palette.Yellow).Striped(Palette.Iron, 7, Vector3.Right).At(0, 0.02f, -1.35f));
        foreach (var y in (float[])[0.3f, 0.72f])
        {
            // The outer object keeps the yaw that lays the roller along x. The clip turns only the
            // inner one, since it would overwrite a yaw set on the same object.
            var roller = crusher.AddChild("Roller", new(0, y, 0.35f), yaw: 90).AddChild("Teeth");
            roller.Looks((Cylinder(0.15f, 1.4f, Palette.Steel)
                + Cone(0.08f, 0.14f, Palette.Stone).Turned(x: 90).Ring(5, 0.18f).Row(4, y: 0.34f)).Turned(x: 90));
            // The lower roller, at 0.3, gets 360 degrees and the upper one, at 0.72, gets -360, so
            // they turn against each other.
            roller.Add(new ClipAnimator { FirstClip = "Grind", Clips = [Grinding(y < 0.5f ? 360 : -360)] });
        }

        // Spans z from -1.25 to 0.45, nearly the same as the striped floor, whose middle is at 1 -
        // 1.35 = -0.35 with a depth of 1.7. Move both together.
        var plate = crusher.AddChild("Plate", new(0, 0.6f, -0.4f))
            .With(new BoxCollider { Size = new(2, 1.2f, 1.7f), IsTrigger = true });
        crusher.Add(new KiboRockCrasher
        {
            resourceArea = plate.Add(new ResourceArea()),
            crashEffectPrefab = Effects.StoneHit,
            crashEffectPoint = plate
        });
        crusher.AddSignText("碎石机", new(0, 1.72f, 0.45f), 1.1f, 0.4f);

        // A whole turn ends in the pose it began with, so the loop shows no jump.
        static Clip Grinding(float degrees) =>
            new Clip("Grind", 2).Turns("", (0, default), (1, new(0, 0, degrees / 2)), (2, new(0, 0, degrees))).Looping();
    });
}
