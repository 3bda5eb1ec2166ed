/*
 * Lays out the pond: a trigger for its surface, then shadows, rods, sign, bait box and a talking
 * fish around one bank object, and a pump elsewhere. The bait box and the pump work alike: using
 * them calls SpawnGameObject on a SpawnHelper, which brings a new fish shadow or a water blob.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The pond: fishing from its south bank, and a pump on the north one that makes blobs of water.</summary>
public static class FishingPond
{
    private static readonly SimWaterSetting Puddling = new() { waterEvapRadius = 0.9f };

    /// <summary>
    /// The small sphere is the solid core and the large trigger is the blob's reach. The mesh hangs
    /// 0.7 below the centre but the core only 0.3, so a resting blob sinks 0.4 into the ground.
    /// Frozen rotation keeps the white highlight on top.
    /// </summary>
    public static Template Blob => Template.Define("Water blob", blob => blob.With(
        new Body { LinearDamping = 2, Frozen = Freeze.Rotation },
        new SphereCollider { Radius = 0.3f },
        new SphereCollider { Radius = 1, IsTrigger = true },
        new SimWater { simSetting = Puddling },
        new MeshView
        {
            Mesh = (Kit.Blob(2, 1.4f, 2, Water).Gradient(Shallows) + Kit.Blob(0.45f, 0.15f, 0.3f, White).At(-0.35f, 0.6f, -0.3f))
                .Mesh,
            Material = new Material(new Color(1, 1, 1, 0.8f)) { SeeThrough = true },
        }));

    public static void Build(SceneObject parent)
    {
        Area water = Places.PondWater;
        // Two units high and centred one unit down, so its top lies at the water area's own
        // height. Being a trigger, it lets things sink through to the net that LostAndFound hangs
        // below.
        var surface = parent.AddChild("Pond surface", water.Centre + Vector3.Down)
            .With(new BoxCollider { Size = new(water.Width, 2, water.Depth), IsTrigger = true });
        surface.Layer = Layers.WaterSurface;

        // The origin is the middle of the south shore: positive z lies over the water, negative z
        // on land.
        var bank = parent.AddChild("Fishing bank", new(water.Centre.X, 0, water.South));
        // The yaw is worked out from the position, which gives scattered but repeatable headings:
        // (2, 7) faces 140 + 217 = 357 degrees.
        foreach (var (x, z) in ((float, float)[])[(-1.5f, 6), (2, 7), (4.5f, 4.5f), (-4.5f, 5), (0.5f, 3)])
            bank.Place(FishingGear.Shadow, new(x, 0, z), x * 70 + z * 31);
        // A roll of 90 degrees lays the rod on its side. Its collider is then 0.125 deep below the
        // origin, so a height of 0.14 just clears the ground.
        foreach (float x in (float[])[3.4f, 4.6f])
            bank.Place(FishingGear.Rod, new(x, 0.14f, -3.6f)).LocalEulerAngles = new(0, 20, 90);
        Signs.Readable(bank, "How to fish", new(7.8f, 0, -0.6f), "拿起鱼竿，朝着鱼影甩竿。", "鱼会先啄三下。等水花四溅，再按住收竿！", "鱼钓光了，就去撒点鱼饵。");
        AddBaitBox(bank.AddChild("Bait box", new(-4.2f, 0, -0.65f)), bank.AddChild("Feeding spot", new(-1, 0, 5)));
        AddCompanion(bank.AddChild("Talking fish", new(4.6f, 0, -0.6f)));
        AddPump(parent.AddChild("Pump", new(-58, 0, -42)));
    }

    private static void AddBaitBox(SceneObject box, SceneObject spot)
    {
        box.Blocks(0.9f, 0.6f, 0.6f).Stands(
            Box(0.9f, 0.5f, 0.6f, Teal).Standing(), Box(0.76f, 0.06f, 0.46f, WetSoil).At(y: 0.49f),
            Box(0.9f, 0.55f, 0.06f, Teal.Lighter()).Turned(x: 15).At(0, 0.74f, 0.36f),
            Many(3, i => Tube(0.04f, 0.04f, Pink, new(0, 0.48f, 0), new(0.03f, 0.66f, 0), new(0.13f, 0.7f, -0.04f)).Turned(y: i * 110)
                .At(i * 0.22f - 0.22f)));
        // This helper sits on the box and is told to spawn at the spot; the splash helper sits on
        // the spot itself. One use calls both.
        var bait = box.Add(new SpawnHelper { prefab = FishingGear.Shadow, spawnPos = spot });
        var splash = spot.Add(new SpawnHelper { prefab = Effects.Splash });
        var use = box.Usable(new QMWTriggerInteractable(), "鱼饵箱", "撒鱼饵", Actions.ItemInteract);
        use.onInteract.Bind(bait.SpawnGameObject);
        use.onInteract.Bind(splash.SpawnGameObject);
    }

    private static void AddCompanion(SceneObject tub)
    {
        tub.Blocks(1.3f, 1, 1.3f).Stands(
            Lathe(Wood, (0, 0), (0.62f, 0), (0.75f, 0.6f), (0.66f, 0.6f), (0.62f, 0.4f), (0, 0.4f)).Wedged(Wood.Darker(0.1f), 12),
            Torus(0.7f, 0.04f, Iron).At(y: 0.3f), Disc(0.65f, Shallows).At(y: 0.5f));
        // Only a drawing, so it can't be caught. Tilted nose up, its rear end dips below the water
        // disc at 0.5, which hides that FishBody has no tail.
        tub.AddChild("Fish", Vector3.Up * 0.8f, yaw: 235).Looks(FishingGear.FishBody(Orange).Scaled(1.7f).Turned(x: -45))
            .Add(new Drift { Bob = 0.06f, Roll = 6 });
        tub.With(
            new DialogueActor { ActorName = "鱼", DialogueOffset = new(0, 190, 0) },
            new FishDialogJumpSay { sentences = ["别钓我，我只是来泡澡的。", "跳得好！再高一点！", "表哥，是你吗？", "快抓住它，别让它蹦走了！"] });
    }

    private static void AddPump(SceneObject pump)
    {
        pump.Blocks(0.6f, 1.5f, 0.6f).Stands(
            Cylinder(0.42f, 0.16f, Stone).Standing(), Capsule(0.2f, 1.6f, Teal).Standing(),
            Tube(0.09f, 0.11f, Teal.Darker(), new(0, 1.2f, 0), new(0.5f, 1.3f, 0), new(0.85f, 1.05f, 0)),
            Rod(new(0, 1.55f, 0), new(-0.7f, 1.2f, 0), 0.05f, Red));
        var spout = pump.Add(new SpawnHelper { prefab = Blob, spawnPos = pump.AddChild("Spout", new(1, 0.9f, 0)) });
        pump.Usable(
            new QMWTriggerInteractable { onInteractEffectPrefab = Effects.Wet }, "水泵", "压水",
            Actions.ItemInteract).onInteract.Bind(spout.SpawnGameObject);
    }
}
