/*
 * Grows vegetables from seeds laid in slots, from loose seed to glowing seed to crop. The
 * templates form that chain: CarrotSeeds names GlowingCarrot, which names the carrot and its giant
 * form, while FloodSeed puts a different seed component into the same looks. Bed joins a slot, a
 * dry and a wet mesh and a receiver for water. Build then places beds that differ only in their
 * starting fields, along with tools, a seed slot and a machine that turns vegetables into seeds.
 */
namespace Fernhallow.Content;

/// <summary>Farming in item slots: seeds made of vegetables, which glow and swell while their bed is wet.</summary>
public static class SlotFarm
{
    public static Template CarrotSeeds => Template.Define("Loose carrot seeds", t => t
        .Item(ShapeTag.SmallBox, new Vector3(0.4f, 0.25f, 0.4f), mass: 0.3f)
        .KnownAs("胡萝卜种子")
        .Looks(Taper(0.16f, 0.24f, 0.2f, Palette.Wood), Ball(0.06f, Palette.Carrot).Ring(5, 0.1f).At(y: 0.11f))
        .With(new Seed { glowingPrefab = GlowingCarrot, additiveGravity = 0, isCantBePicked = true }));

    /// <summary>
    /// The condition for a giant compares names, so it is taken from the enum member rather than
    /// typed as text.
    /// </summary>
    public static Template GlowingCarrot => Template.Define("Glowing carrot seed", t => Glows(t, Palette.Carrot, new GlowingSeed
    {
        vegetablePrefab = Crops.Carrot,
        gaintVegetablePrefab = Crops.GiantCarrot,
        gaintCondVegetableName = nameof(VegetableType.Carrot),
    }));

    public static Template FloodSeed =>
        Template.Define("Flood seed", t => Glows(t, Palette.Magic, new BugGlowingSeed { vegetablePrefab = Crops.Carrot }));

    public static Template Bed => Template.Define("Slot bed", t =>
    {
        var slot = t.AddChild("Slot", Vector3.Up * 0.1f).Senses(0.5f, 0.5f, 0.5f);
        slot.Layer = Layers.FarmLand;
        var land = new FarmLand
        {
            farmSlot = slot.Add(new FarmSlot()),
            dryMesh = t.AddChild("Dry").Looks(Earth(Palette.Soil)),
            wetMesh = t.AddChild("Wet").Looks(Earth(Palette.WetSoil)).Inactive(),
        };
        // The filter lets through water damage only, so a bucket or a raindrop counts and other
        // hits do not.
        t.Senses(1.4f, 0.5f, 1.4f).With(new FarmLandDamageRecevier { damageTagFilter = [DamageTags.Water] });
        t.Usable(land, "田地", "种植", Actions.FirstInteract);
    });

    public static void Build(SceneObject farm)
    {
        farm.Place(Bed, new(-5, 0, 4)).Name = "Dry bed";
        farm.Place(FarmTools.Bucket, new(-3, 0.3f, 1));
        farm.Place(FarmTools.Tap, new(-6, 0, 0));
        farm.Place(CarrotSeeds, new(-8, 0.2f, 1));
        farm.Place(CarrotSeeds, new(-9.5f, 0.2f, 1));

        // Eight ripe beds round an empty one, waiting for a giant.
        for (var i = 0; i < 9; i++)
        {
            // Column from the remainder and row from the whole division: i = 5 gives x -16 + 2 * 2
            // = -12 and z 3 + 1 * 2 = 5. The empty bed, i = 4, is thus the middle one at (-14, 5).
            var bed = farm.Place(Bed, new(-16 + i % 3 * 2, 0, 3 + i / 3 * 2)).Require<FarmLand>();
            (bed.isWetOnStart, bed.isAlwayWet, bed.defaultGrowingSeedPrefabs) = (true, true, i == 4 ? [] : [GlowingCarrot]);
        }

        var endless = farm.Place(Bed, new(-14, 0, -3)).Require<FarmLand>();
        (endless.isWetOnStart, endless.isAlwayWet, endless.defaultGrowingSeedPrefabs) = (true, true, [GlowingCarrot]);
        endless.enableCycleGrowing = true;

        // Keeps the template's own settings, unlike its neighbours, so it has to be sown and
        // watered by hand before the pest has anything to bother.
        var pestered = farm.Place(Bed, new(-18, 0, -3));
        pestered.AddChild("Pest")
            .Looks(Blob(0.3f, 0.2f, 0.4f, Palette.Purple).At(0.5f, 0.2f) + Ball(0.1f, Palette.Ink).At(0.5f, 0.22f, -0.22f))
            .With(new SphereCollider { Radius = 0.6f, IsTrigger = true }, new ObjectDetectArea(), new FarmLandBug());

        var flood = farm.Place(Bed, new(-26, 0, 10)).Require<FarmLand>();
        (flood.isWetOnStart, flood.isAlwayWet, flood.defaultGrowingSeedPrefabs) = (true, true, [FloodSeed]);
        // Inactive switches the bed off at once and returns it, so the seeded bed waits until Y
        // switches it on; further presses change nothing. The key sits on the farm because a
        // component on the switched-off bed would get no updates to hear it.
        DevelopmentKey.On(farm, Key.Y).Bind(flood.Object.Inactive().SetActive, true);

        farm.AddChild("Seed slot", new(-10, 0, -3)).Looks(Taper(0.3f, 0.42f, 0.45f, Palette.Roof).Standing())
            .Slot(new SeedSlot(), Vector3.Up * 0.45f);
        AddSeedMachine(farm.AddChild("Seed machine", new(-6, 0, 13)));
    }

    private static void AddSeedMachine(SceneObject stand)
    {
        stand.AddDetectingMat("Vegetables in", new(-1.3f, 0, -2), Palette.Carrot);
        // Kept in a variable because the outlet hangs 0.6 above this mat. The two mats are 2 wide
        // with their centres 2.6 apart, which leaves a gap of 0.6, so seeds dropping here do not
        // land among the vegetables.
        var output = stand.AddDetectingMat("Seeds out", new(1.3f, 0, -2), Palette.Leaf);
        var machine = stand.Add(new SeedMachine
        {
            inputPoint = stand.AddFunnel(Palette.Leaf),
            outputPoint = output.AddChild("Outlet", Vector3.Up * 0.6f),
        });
        stand.AddBell("Seed machine bell", new(-3.5f, 0, -2)).Bind(machine.ChangeAllVegetableInAreaToSeed);
    }

    private static void Glows(SceneObject thing, Color color, GlowingSeed seed)
    {
        (seed.ripeTime, seed.ripeEffectPrefab, seed.gaintRipeEffectPrefab) = (3, Effects.Grow, Effects.Confetti);
        // Looks has to come before the material is replaced below, as that step requires the
        // MeshView.
        thing.Looks(Ball(0.25f, color), Leaves(3, 0.25f, Palette.LeafLight).At(y: 0.22f))
            .With(new SphereCollider { Radius = 0.25f, IsTrigger = true }, seed);
        thing.Require<MeshView>().Material = Scenery.Glowing;
    }

    private static Shape Earth(Color color) => Blob(1.4f, 0.22f, 1.4f, color) + Torus(0.7f, 0.06f, Palette.Wood);
}
