/*
 * Builds the locked gate and the puzzle behind it. The backyard key opens the door, the red chest
 * holds the key to the locked chest, that one holds the wheel, and the wheel turns the broken
 * bicycle into a real one. Mud patches and a hungry chest lie further along. Door, mud and wreck
 * are each marked as saved, so that progress outlasts a session.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The backyard's gate and its north side, where one chest leads to the next and that to a bicycle.</summary>
public static class LockedYard
{
    /// <summary>
    /// Takes its name from BrokenBicycle, so that the wreck and the item agree on what the missing
    /// part is called.
    /// </summary>
    public static Template Wheel => Template.Define(BrokenBicycle.WheelName, wheel => wheel
        .Item(ShapeTag.SmallBox, new Vector3(0.8f, 0.18f, 0.8f), mass: 1.5f, KiboTag.Wood)
        .Looks(Spokes(Wood)));

    public static Template Mud => Template.Define("污泥", mud =>
    {
        var slime = Color.Hex(0x6B5580);
        // A trigger, so players can step into the mud and be hurt by the DamageArea instead of
        // being stopped at its edge.
        mud.With(new BoxCollider { Size = new(1.8f, 0.8f, 1.8f), IsTrigger = true }).Looks(
            Blob(2.3f, 0.24f, 2, slime).Lumpy(0.14f, seed: 2),
            Blob(0.9f, 0.18f, 0.8f, slime.Darker()).At(1, 0, -0.7f),
            Many(5, i => Dome(0.1f + i % 3 * 0.06f, slime.Lighter(0.25f)).At(0, 0.07f, 0.2f + i * 0.12f).Turned(y: i * 140)));
        // One point of health means that a single splash of water clears the patch.
        var health = mud.Breakable(DamageTags.Water, hp: 1, Effects.Wet);
        health.destorySelfOnDeath = true;
        mud.With(
            new DamageArea { damage = 2, damageTags = [DamageTags.Attack], activeOnStart = true },
            new KiboDirtyMud(), new KiboDamagableComponent()).Saved();
    });

    public static void Build(SceneObject parent)
    {
        AddGate(parent.AddChild("Backyard gate", Places.Gate));

        var yard = parent.AddChild("Backyard", new(48, 0, -16));
        Chests.Portable(yard, new(-7, 0, -1), Red, Keys.Chest);
        Chests.Locked(yard, new(-2, 0, 1), Wheel);
        AddBrokenBicycle(yard.AddChild("Broken bicycle", new(4, Figure.Centre, 0), yaw: 90));
        Chests.Hungry(yard, new(11, 0, 1));
        yard.Place(Mud, new(16, 0, -2));
        yard.Place(Mud, new(18.5f, 0, 1.5f), 70);
        Signs.Readable(yard, "Note", new(-10.5f, 0, -1), "我的自行车少了一个轮子。", "备用轮锁在蓝箱子里，钥匙嘛……好像在红箱子里。");
        yard.Strew(Scenery.AppleTree, (-11, 6), (8, 6), (14, 6.4f), (20, 6));
        yard.Strew(Scenery.HayBale, (-6, 4), (-4.4f, 4.6f));
        yard.Strew(Scenery.Barrel, (0.3f, 3), (13, 3));
        yard.Strew(Scenery.Wheelbarrow, (7.4f, 2.6f));
        yard.Strew(Scenery.Flowers, (-9, 1.5f), (1.5f, -2), (9, -2.5f));
    }

    /// <summary>
    /// The wheel lies flat with its axle upright, as the item's low box expects; the wreck rolls it
    /// by 90 degrees to stand it up.
    /// </summary>
    private static Shape Spokes(Color wood) => Group(
        Torus(0.36f, 0.07f, wood), Rod(default, new(0, 0, 0.34f), 0.03f, wood.Lighter(0.3f)).Ring(8), Cylinder(0.09f, 0.18f, Iron));

    private static void AddGate(SceneObject gate)
    {
        const float Half = Places.GateGap / 2;
        // The posts are 0.7 deep, so spacing their centres by the gap plus 0.7 leaves exactly the
        // gap free between them.
        gate.Stands(
            Group(
                Box(0.7f, 1.9f, 0.7f, Stone).Standing(), Box(0.85f, 0.18f, 0.85f, StoneDark).At(y: 1.9f),
                Ball(0.26f, Cream).At(y: 2.2f))
            .Row(2, z: Half * 2 + 0.7f));

        // Its leaves meet at an angle, so that the camera sees more of them than an edge.
        var leaf = Group(
            Many(5, i => Box(0.16f, 1.25f + i * 0.1f, 0.32f, White).Standing(0.1f).At(z: 0.25f + i * 0.43f)),
            Box(0.24f, 0.16f, 2.2f, Teal).Row(2, y: 0.6f).At(0, 0.75f, 1.1f));
        // The leaves are under two units high, but the collider is 12, so nobody can jump over the
        // gate.
        var door = gate.AddChild("Door").Blocks(1, 12, Half * 2).Looks(
            leaf.Turned(y: -22).At(z: -Half), leaf.Turned(y: 202).At(z: Half),
            Chests.Padlock(Gold).Scaled(1.2f).Turned(y: 50).At(-1.1f, 0.95f, -0.1f));
        // Both leaves slant towards -x and meet about 0.8 out (2.2 * sin 22°). Shifting the
        // one-unit box by 0.4 makes it span -0.9 to 0.1 and so enclose them.
        door.Require<BoxCollider>().Center += Vector3.Left * 0.4f;
        door.Layer = Layers.Barrier;
        door.Usable(
            new QMWDoor { keyTag = Keys.BackyardTag, onInteractEffectPrefab = Effects.Demolish }, "锁着的后院门", "开锁",
            Actions.FirstInteract);
        door.AddWorldLabel("需要后院钥匙", new(0, 2.6f, 2));
        door.Saved();
    }

    private static void AddBrokenBicycle(SceneObject wreck)
    {
        // Heights count from the ground, because the frame hangs Figure.Centre below the wreck's
        // origin. The axle is at 0.43 since the wheel's outer radius is 0.36 + 0.07, and the bare
        // fork ends at 0.3, on top of the crate that props it up.
        Vector3 axle = new(0, 0.43f, -0.6f), crank = new(0, 0.36f, -0.05f), seat = new(0, 0.92f, -0.25f),
            head = new(0, 0.82f, 0.55f), fork = new(0, 0.3f, 0.75f);
        (Vector3 From, Vector3 To)[] frame = [(axle, crank), (axle, seat), (crank, seat), (crank, head), (seat, head)];

        // The mended bicycle takes this object's pose, and a vehicle's object is as high up as a walker's.
        wreck.With(new BoxCollider { Size = new(0.7f, 1.1f, 2), Center = Vector3.Down * 0.45f })
            .AddChild("Frame", Vector3.Down * Figure.Centre).Looks(
                Spokes(WoodDark).Turned(z: 90).At(axle),
                Group(frame.Select(bar => Rod(bar.From, bar.To, 0.05f, Teal.Darker(0.1f)))),
                Rod(head + new Vector3(0, 0.25f, -0.08f), fork, 0.045f, Steel),
                Rod(new(-0.35f, 1.08f, 0.42f), new(0.35f, 1.08f, 0.5f), 0.05f, Iron),
                Blob(0.26f, 0.12f, 0.4f, Brown).At(seat + Vector3.Up * 0.08f),
                Box(0.5f, 0.3f, 0.4f, Roof).Standing().At(z: 0.75f));
        wreck.AddWorldLabel("缺一个轮子", new(0, 0.8f, 0));
        // The repaired bicycle is a separate template that replaces the wreck; this component only
        // needs to know which one and what effect to show.
        wreck.Usable(new BrokenBicycle { bicyclePrefab = Vehicles.Bicycle, repairEffectPrefab = Effects.Build }, "");
        wreck.Saved();
    }
}
