/*
 * Puts up the big sights of the island out of simple solids, and strews plants and rocks along the
 * pond and the river. Build hangs everything under one object, and each helper works in the
 * coordinates of the object it is given. Clearings is worked out from the same positions, so a
 * building that is moved takes its clearing along. Whatever turns or bobs has a child object of
 * its own, because Drift rewrites the place and rotation of its object at every update.
 */
using static Fernhallow.Content.Scenery;

namespace Fernhallow.Content;

/// <summary>The buildings and sights by which a player finds the way.</summary>
public static class Landmarks
{
    /// <summary>
    /// Clearings reads these, and static initialisers run from top to bottom, so they have to stay
    /// above it. The farmhouse at x 13, z -2.6 clears x from 9.1 to 16.9 and z from -6.2 to 0.4.
    /// </summary>
    private static readonly Vector3 farmhouse = new(13, 0, -2.6f), windmill = new(-14, 0, -2.6f), cottage = new(51, 0, -2.6f);
    private static readonly Vector3 lighthouse = new(35.2f, 0, -59), factory = new(-43, 0, 42.6f);
    private static readonly Color brick = Color.Hex(0xD98A66);

    /// <summary>Where the woods leave room for them.</summary>
    public static IReadOnlyList<Area> Clearings { get; } =
    [
        .. new[] { farmhouse, windmill, cottage,
            lighthouse }.Select(at => new Area(at.X - 3.9f, at.X + 3.9f, at.Z - 3.6f, at.Z + 3)),
        new Area(factory.X - 11, factory.X + 11, factory.Z - 3, factory.Z + 3),
    ];

    public static void Build(SceneObject parent)
    {
        SceneObject sights = parent.AddChild("Landmarks");
        Home(sights, farmhouse, Palette.Roof);
        Home(sights, cottage, Palette.Teal);
        Windmill(sights.AddChild("Windmill", windmill));
        Lighthouse(sights.AddChild("Lighthouse", lighthouse));
        Factory(sights.AddChild("Factory", factory));
        // The yaw belongs to the mooring and the Drift to the hull inside it: on one object, Drift
        // would overwrite the 68 degrees.
        Boat(sights.AddChild("Boat", new(-1.9f, Places.WaterLevel, -65.1f), yaw: 68));
        Pond(sights);
    }

    private static void Home(SceneObject parent, Vector3 at, Color roof)
    {
        parent.Place(Hut(roof), at);
        Yard(parent, at);
    }

    private static void Yard(SceneObject parent, Vector3 at)
    {
        Fence(parent, at + new Vector3(-3.8f, 0, -3.2f), at + new Vector3(3.8f, 0, -3.2f));
        parent.Place(Barrel, at + new Vector3(3.2f, 0, -1.6f));
        parent.Place(Sacks, at + new Vector3(-3.2f, 0, -1.9f), 30);
    }

    private static void Windmill(SceneObject mill)
    {
        // Each pair is a radius and a height. The wall draws in from 2.05 to 1.5 between heights
        // 0.5 and 3.7, nearly 10 degrees, so the door is tilted by 8 to follow it.
        mill.Stands(
            Lathe(Palette.Cream, (2.1f, 0), (2.05f, 0.5f), (1.5f, 3.7f)).Below(0.5f, Palette.Stone),
            Lathe(Palette.Roof, (1.4f, 3.6f), (1.85f, 3.6f), (1.5f, 4.4f), (0.8f, 5.05f), (0, 5.3f)),
            Door(1, 1.7f, Palette.Teal).Turned(x: 8).At(z: -2.12f));
        Shape sail = Group(
            Box(0.12f, 2.3f, 0.1f, Palette.WoodDark).Standing(),
            Box(0.66f, 1.6f, 0.06f, Palette.Cream).Striped(Palette.Red, 5).At(0.36f, 1.45f));
        // The quarter turns are part of the shape, and the object spins all four sails together,
        // once in about 16 seconds (360 / 22).
        mill.AddChild("Sails", new(0, 3.45f, -2.2f))
            .Looks(Many(4, i => sail.Turned(z: i * 90)), Capsule(0.22f, 1, Palette.Wood).Turned(x: 90).At(z: 0.25f))
            .Add(new Drift { Spin = new(0, 0, -22) });
        // The mill object already stands in its place, so its yard is laid out from zero; adding
        // the windmill's position again would shift it twice.
        Yard(mill, Vector3.Zero);
    }

    private static void Lighthouse(SceneObject tower) => tower
        .Stands(
            Lathe(Palette.Cream, (1.6f, 0), (1.05f, 4)).Striped(Palette.Red, 4),
            Cylinder(1.4f, 0.2f, Palette.Iron).At(y: 4),
            Lathe(Palette.Red, (0, 4.9f), (1.1f, 4.9f), (0, 5.7f)),
            Door(0.8f, 1.5f, Palette.Blue).Turned(x: 7).At(z: -1.6f))
        .Shines(Cylinder(0.75f, 0.9f, Palette.Yellow).At(y: 4.5f));

    private static void Factory(SceneObject works)
    {
        // Half the main block's depth of 4.4, so this is the plane of the south wall, from which
        // the details on it are measured.
        const float Front = -2.2f;
        Shape Bay(Color roof) =>
            Group(Gable(6, 1.3f, 4.3f, Palette.Cream), PitchedRoof(4.9f, 6.3f, 1.4f, roof).Turned(y: 90)).At(y: 3.1f);
        // Frames and panes go through the same layout, so that the shining panes land in their
        // frames.
        Shape Windows(Shape one) => one.Scaled(1.2f).Row(3, x: 1.7f).At(5.9f, 1.75f, Front - 0.03f).Paired();

        works.Stands(
            Box(18.2f, 2, 4.6f, Palette.Stone, 0.15f).At(y: -0.55f),
            Box(18, 3.2f, 4.4f, brick, 0.12f).Striped(brick.Lighter(0.12f), 9).Standing(),
            Box(0.45f, 3.2f, 0.3f, Palette.Cream).Standing().Row(4, x: 5.9f).At(z: Front),
            Bay(Palette.Teal).Row(3, x: 6),
            Box(3, 2.1f, 0.2f, Palette.Steel).Striped(Palette.Steel.Darker(0.12f), 9).Standing().At(z: Front),
            Box(4.4f, 0.85f, 0.2f, Palette.Cream).At(0, 2.65f, Front - 0.15f),
            Group(Ball(0.45f, Palette.Tomato).Squashed(0.85f), Leaves(5, 0.35f, Palette.Leaf, 15).At(y: 0.36f))
                .At(0, 3.6f, Front - 0.1f),
            Windows(WindowFrame()),
            Taper(0.65f, 0.5f, 3, Palette.Cream).Striped(Palette.Roof, 5).At(3, 4.6f, 0.8f),
            Group(Capsule(1.15f, 4.6f, Palette.Steel).At(y: 1.4f), Torus(1.16f, 0.07f, Palette.Teal).Row(2, y: 1.3f).At(y: 1.6f))
                .At(-10.3f, 0, -0.7f),
            Tube(0.16f, 0.16f, Palette.Yellow, new(-10.3f, 3.4f, -1), new(-9.7f, 3.9f, -1.2f), new(-8.8f, 3.3f, -1.4f)));
        works.Shines(Windows(WindowPane()));
        // The tank beside the building has a box of its own. It reaches x = -10.3 + 1.2 = -9.1,
        // just where the building's box begins, so no gap is left between them.
        works.With(
            new BoxCollider { Size = new(18.2f, 4, 4.6f), Center = new(0, 2, 0) },
            new BoxCollider { Size = new(2.4f, 4, 2.4f), Center = new(-10.3f, 2, -0.7f) });
        // The board's face is at Front - 0.25, its centre plus half its thickness, so the letters
        // float 0.02 before it.
        works.AddSignText("蔬菜工坊", new(0, 2.65f, Front - 0.27f), 4.1f, 0.75f, letterHeight: 0.55f);
        foreach (float x in (float[])[-5, 5])
        {
            works.AddChild("Light", new(x, 1.8f, Front - 1)).Add(new Lamp());
        }

        // The wheel is modelled lying flat and tipped up within the shape. Tipping the object
        // instead would not last, as Drift sets its rotation anew. It turns about x once in 12
        // seconds.
        works.AddChild("Water wheel", new(9.7f, 1.1f, 1.6f))
            .Looks(Group(
                Torus(1.6f, 0.1f, Palette.WoodDark).Row(2, y: 0.8f),
                Box(0.1f, 0.85f, 0.7f, Palette.Wood).Ring(10, 1.55f),
                Box(0.12f, 0.12f, 1.6f, Palette.WoodDark).Ring(5, 0.8f),
                Cylinder(0.25f, 1.3f, Palette.Iron)).Turned(z: 90))
            .Add(new Drift { Spin = new(30, 0, 0) });
    }

    /// <summary>The boat in which the player came.</summary>
    private static void Boat(SceneObject mooring) => mooring.AddChild("Hull")
        .Looks(
            Group(
                Lathe(Palette.Cream, (0, -0.25f), (0.5f, -0.2f), (0.72f, 0.1f), (0.78f, 0.42f), (0.68f, 0.42f), (0.6f, 0.12f),
                    (0, 0.12f))
                    .Painted(p => p.Flat.Length() < 0.7f ? Palette.Wood : Palette.Teal),
                Torus(0.74f, 0.06f, Palette.Roof).At(y: 0.43f))
                .Warped(p => new(p.X * (1 - 0.35f * MathF.Max(p.Z, 0)), p.Y + 0.25f * p.Z * p.Z, p.Z * 2.1f)),
            Box(1.25f, 0.07f, 0.3f, Palette.WoodLight).Row(2, z: 0.95f).At(y: 0.34f, z: -0.15f),
            Rod(new(0.3f, 0.42f, -1), new(-0.3f, 0.6f, 0.9f), 0.04f, Palette.WoodDark),
            Blob(0.26f, 0.06f, 0.6f, Palette.WoodDark).Turned(y: -17).At(-0.35f, 0.62f, 1.05f))
        .Add(new Drift { Bob = 0.04f, Roll = 3 });

    private static void Pond(SceneObject parent)
    {
        var plants = new Planting();
        Shape pad = Rosette(2, 0.42f, Palette.Leaf).Scaled(1.35f, 0.1f, 1.1f);
        Shape lily = Group(pad, Rosette(6, 0.22f, Palette.Pink).Squashed(3).At(y: 0.03f),
            Rosette(5, 0.09f, Palette.Yellow).At(y: 0.1f));
        foreach (Area water in (Area[])[Places.PondWater.Grown(1), Places.River])
        {
            foreach (Vector3 at in Noise.Strew(water, 1.3f))
            {
                float depth = Terrain.ToLand(at.X, at.Z), clump = Noise.Rolling(at.X, at.Z, 4, 20);
                // Keeps out of places 8 or more beyond the borders, a strip 9 wide about x = 0,
                // and one 12 wide about x = -50 where z is below -55.
                bool wanted = Borders.Distance(at) < 8 && MathF.Abs(at.X) > 4.5f && !(at.Z < -55 && MathF.Abs(at.X + 50) < 6);
                // Distance from land makes two belts: reeds, with about one rock in five, stand on
                // the bed from 0.1 to 1.1, and pads float from 1.3 to 3. The clump value bunches
                // them, and its higher bar makes pads rarer.
                if (wanted && depth is > 0.1f and < 1.1f && clump > 0.45f)
                {
                    plants.Put(Noise.At(at) < 0.8f ? Reeds : Scenery.Rock, at with { Y = Terrain.Height(depth) });
                }
                else if (wanted && depth is > 1.3f and < 3 && clump > 0.66f)
                {
                    plants.Put(Noise.Pick(at, pad, pad, lily).Mesh, Material.Default, ShadowMode.Off,
                        at with { Y = Places.WaterLevel + 0.02f });
                }
            }
        }

        // The pond's wall is square and its bank is round: boulders account for the corners.
        foreach (Vector3 corner in Places.PondWater.Grown(-0.75f).Corners)
        {
            plants.Put(Boulder, corner with { Y = -0.1f }, 0.8f);
        }

        plants.AddTo(parent, "Water plants");
    }
}
