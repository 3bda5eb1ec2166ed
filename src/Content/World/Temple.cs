/*
 * Builds a walled shrine with a locked door in the gap at its front, and furnishes it with an
 * idol, a chest, a book and breakable jars. Build places everything relative to one temple object
 * and leaves the walls, the door and the bell rope to helpers. The templates form a chain of their
 * own: a jar that breaks leaves Shards, which in turn spawn a coin.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>A roofless shrine at the far end of the island, behind a door that wants the mysterious key.</summary>
public static class Temple
{
    /// <summary>
    /// The front wall stops 0.5 beyond HalfDoor on either side. A column stands at each end, and
    /// its shaft of radius 0.5 just reaches the edge of the door, so no gap shows.
    /// </summary>
    private const float HalfWidth = 7, Depth = 8.5f, HalfDoor = 1.6f;

    private static readonly Color Marble = Color.Hex(0xE4DED2);

    private static Template Jar => Template.Define("陶罐", jar => jar
        .Item(ShapeTag.SmallBox, new Vector3(0.5f, 0.62f, 0.5f), mass: 1.5f)
        .With(new Breakable { breakThreshold = 6, brokenProduct = Shards, brokenBias = Vector3.Up * 0.3f })
        .Looks(
            SmoothLathe(Roof, (0, -0.31f), (0.18f, -0.3f), (0.3f, 0), (0.15f, 0.22f), (0.19f, 0.31f), (0, 0.26f)).Striped(Cream, 7),
            Torus(0.1f, 0.03f, Roof.Darker()).Turned(x: 90).At(0.26f, 0.14f).Paired()));

    /// <summary>
    /// Nothing calls this object after it appears, so the burst, the sound and the coin each start
    /// by themselves. It removes itself after two seconds, which has to be long enough for the
    /// effects.
    /// </summary>
    private static Template Shards => Template.Define("Jar shards", shards =>
    {
        shards.Bursts(Bits.Chips(1, Roof, Cream), 12).PlayOnStart = true;
        shards.With(
            new SoundSource { Sound = Sounds.Crumble, PlayOnStart = true },
            new SpawnHelper { prefab = Goods.Coin, spawnOnStart = true },
            new DelayDestorySelf { delayTime = 2 });
    });

    private static Template Chronicle => Template.Define("神庙手记", book =>
    {
        book.Item(ShapeTag.SmallBox, new Vector3(0.5f, 0.16f, 0.64f), mass: 0.6f).Looks(
            Box(0.5f, 0.04f, 0.64f, Magic).Row(2, y: 0.12f), Box(0.44f, 0.1f, 0.58f, Cream),
            Box(0.06f, 0.16f, 0.64f, Magic.Darker()).At(-0.23f),
            Star(0.13f, Gold).Turned(x: 90).At(y: 0.08f));
        var page = book.AddWorldLabel("第一只兔子在这里种下了第一根胡萝卜。从那天起，岛上再也没有谁挨过饿。", Vector3.Zero).SheetOf();
        // The page is made at the book's origin, and this keeps it 2 above. Following in the late
        // update lets the book finish moving first, so the page doesn't trail a frame behind.
        page.Add(new QMWFollow { followTarget = book, positionOffset = Vector3.Up * 2, useLateUpdate = true });
        // The page is handed over switched off, so the text stays hidden until KiboBook shows it.
        book.Add(new KiboBook { bookUI = page.Inactive() });
    });

    public static void Build(SceneObject parent)
    {
        var temple = parent.AddChild("Temple", new(36, 0, 61.5f));
        AddWalls(temple);
        AddDoor(temple.AddChild("Door"));

        temple.AddChild("Idol", new(0, 0, 7)).Blocks(2.4f, 3, 1.6f).Stands(
            Box(2.4f, 0.5f, 1.6f, Stone).Standing(),
            Blob(1.4f, 1.5f, 1.2f, Marble).At(y: 1.1f), Ball(0.6f, Marble).At(y: 2.1f),
            (Blob(0.34f, 1.2f, 0.2f, Marble) + Blob(0.18f, 0.85f, 0.1f, Pink).At(z: -0.07f)).Turned(z: -12).At(0.3f, 3).Paired(),
            Ball(0.06f, Ink).At(0.22f, 2.2f, -0.53f).Paired(), Ball(0.07f, Pink).At(0, 2.05f, -0.59f),
            Blob(0.5f, 0.3f, 0.6f, Marble).At(0.45f, 0.6f, -0.45f).Paired());
        Chests.Portable(temple, new(0, 0, 4.6f), Magic, Treasures.GoldenCarrot);
        temple.Place(Chronicle, new(-3, 0.09f, 5), 15);
        // The jar's profile reaches from -0.31 to 0.31 around its origin, so a height of 0.31
        // stands it on the floor.
        foreach (var (x, z) in ((float, float)[])[(4, 6.6f), (5, 6), (5.3f, 7.1f)])
            temple.Place(Jar, new(x, 0.31f, z));
        temple.Strew(Scenery.Crystal, (-5.4f, 7), (-9, 2), (9.2f, 1.5f), (15, 6));
        temple.Strew(Scenery.MagicTree, (-11, 7), (11.5f, 7.5f), (-15.5f, 4.5f), (16, 2));
        temple.Strew(Scenery.Fern, (-5, -1), (4.6f, -1.1f), (-8, -0.6f));
        Signs.Readable(temple, "Inscription", new(-3.6f, 0, -1.8f), "只有神秘钥匙能打开这扇门。", "它在西边森林的尽头，花苞会为你指路。");
        AddBellRope(temple.AddChild("Bell rope", new(6, 0, -1.6f)));
    }

    private static void AddWalls(SceneObject temple)
    {
        // An open path from the left of the door round the back to the right of it. The missing
        // stretch between the last point and the first is the doorway, so don't close the path.
        Vector3[] corners =
        [
            new(-HalfDoor - 0.5f, 0, 0), new(-HalfWidth, 0, 0), new(-HalfWidth, 0, Depth),
            new(HalfWidth, 0, Depth), new(HalfWidth, 0, 0), new(HalfDoor + 0.5f, 0, 0),
        ];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            Borders.Wall(temple, from, to);

            // Low in front, so that the camera sees in.
            float height = from.Z + to.Z == 0 ? 1 : 1.9f, length = Vector3.Distance(from, to);
            // The box is long in z, and the yaw turns it along the wall. The z of two ends adds up
            // to 0 only for the front pieces, which run from 2.1 to 7 and so are 4.9 long and 1
            // high; the other three walls get 1.9.
            temple.AddChild("Masonry", (from + to) / 2, (to - from).Yaw).Stands(
                Box(0.9f, height, length, Marble).Striped(Marble.Darker(0.07f), 4).Standing(),
                Box(1.05f, 0.18f, length, Teal).At(y: height));
        }
        // The paving has four rows of six. Adding i / 6 shifts the pattern by one in each row:
        // tile 0 is light and tile 6 dark. With i alone the even row length would give stripes.
        temple.Stands(
            Group(corners.Select(corner => Column(corner.Z > 0 ? 3.4f : 2.3f).At(corner))),
            Many(24, i => Box(2.05f, 0.1f, 1.9f, (i + i / 6) % 2 == 0 ? Marble : Marble.Darker(0.08f))
                .At((i % 6 - 2.5f) * 2.15f, -0.02f, 1.3f + i / 6 * 2)),
            Box(2.8f, 0.1f, 1.1f, Marble).Row(3, z: 1.25f).At(0, -0.02f, -1.5f));
        // The globes sit 0.35 above the column heights used just before, 3.4 and 2.3. Change both
        // places together.
        temple.Shines(
            Group(corners.Select(corner => Ball(0.28f, MagicGlow).At(corner + Vector3.Up * (corner.Z > 0 ? 3.75f : 2.65f)))));
        temple.AddChild("Light", new(0, 2.5f, 3)).Add(new Lamp { Color = MagicGlow, Range = 9 });
    }

    private static Shape Column(float height) => Group(
        Box(1.25f, 0.35f, 1.25f, Stone).Standing(), Cylinder(0.5f, height, Marble).Wedged(Marble.Darker(0.08f), 12).Standing(),
        Box(1.2f, 0.25f, 1.2f, Teal).At(y: height));

    private static void AddDoor(SceneObject door)
    {
        door.Layer = Layers.Barrier;
        // Blocks up to 12, far above the leaf of 2.3, so the door can't be jumped while it is
        // locked.
        door.Blocks(HalfDoor * 2, 12, 0.7f).Looks(
            Box(HalfDoor * 2, 2.3f, 0.5f, Magic.Darker(0.2f), round: 0.2f).Standing(),
            Box(1.3f, 1.9f, 0.6f, Magic).At(0.75f, 1.15f).Paired(),
            Torus(0.55f, 0.08f, Gold).Turned(x: 90).At(0, 1.25f, -0.33f),
            Star(0.42f, MagicGlow).At(0, 1.25f, -0.33f));
        // The tag has to match the key that Trails.AddBuds lays on its altar.
        door.Usable(
            new QMWDoor { keyTag = Keys.TempleTag, onInteractEffectPrefab = Effects.Magic }, "神庙的大门", "开锁", Actions.FirstInteract);
        door.Saved();
    }

    private static void AddBellRope(SceneObject post)
    {
        const float Link = 0.4f, Top = 3;
        post.Blocks(0.3f, Top, 0.3f).Stands(
            Cylinder(0.12f, Top + 0.3f, Red).Standing(), Box(1.5f, 0.18f, 0.2f, Red).At(-0.55f, Top + 0.15f),
            Ball(0.22f, Gold).At(-1.1f, Top));

        // Turned, so that it sways across the view.
        var rope = post.AddChild("Rope", new(-1.1f, Top, 0), yaw: 90);
        // The first body is kinematic, so it stays put and carries the rest. Without it the rope
        // would fall.
        List<Body> links = [rope.AddChild("Hook").Add(new Body { IsKinematic = true })];
        for (int i = 0; i < 4; i++)
        {
            // Link centres hang at -0.2, -0.6, -1 and -1.4. The capsules are drawn 0.12 longer
            // than a link, so that no gaps open when the rope bends.
            var link = rope.AddChild("Link", Vector3.Down * Link * (i + 0.5f))
                .Looks(Capsule(0.06f, Link + 0.12f, White).Striped(Red, 4));
            // The socket is at the link's top end and ties it to the last body in the list. That
            // is the link above only as long as this one hasn't been added yet.
            link.Add(Joint.Socket(links[^1], Vector3.Up * Link / 2));
            links.Add(link.Add(new Body { LinearDamping = 1, AngularDamping = 3 }));
        }
        // After the loop the last body is the lowest link, so the bell swings with it.
        links[^1].Object.Looks(Cone(0.14f, 0.35f, Gold).At(y: -Link / 2 - 0.1f));
        // Index 0 is the hook, the body that must not be swayed.
        rope.Add(new RopeAnimator
        {
            segments = [.. links],
            fixedSegmentIndex = 0,
            baseTorqueStrength = 0.8f,
            torqueAmplitudeOffset = 0.4f,
            baseWaveSpeed = 2.5f,
        });
    }
}
