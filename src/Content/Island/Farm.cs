/*
 * Places everything on the western farm when the scene is built. Build makes one parent at the
 * origin, so positions given to the helpers are island coordinates, with x growing to the east and
 * z to the north. Each further field is made as a pair, a hidden field and a visible preview on
 * the same spot, and both go to the component that holds the levels. The roadblock hangs from the
 * scene itself and not from the farm.
 */
namespace Fernhallow.Content;

/// <summary>The west half of the farm: fields in the south, the market in the north, and the roadblock on the way out.</summary>
public static class Farm
{
    /// <summary>The middle of the field that is there from the start.</summary>
    public static readonly Vector3 FirstField = new(-8.5f, 0, -32.5f);

    /// <summary>Open ground on which anything can be built.</summary>
    public static readonly Vector3 Yard = new(-14, 0, -17);

    /// <summary>
    /// The z shared by the counters and the buying machine; the sign and the sacks are offset from
    /// it, so the row moves as one.
    /// </summary>
    private const float MarketRow = -9.5f;

    public static void Build(SceneObject scene)
    {
        var farm = scene.AddChild("Farm");
        farm.AddBuildingArea(Places.FarmSouthWest);
        farm.AddBuildingArea(Places.FarmNorthWest);
        AddFields(farm);
        AddToolCorner(farm);
        AddMarket(farm);
        AddRoadblock(scene);
    }

    private static void AddFields(SceneObject farm)
    {
        farm.AddField("First field", FirstField);
        // Holds a field and its preview for levels two to four. The first field stands from the
        // start and has no entry. Fields lie 7 apart from east to west, at x -8.5, -15.5 and
        // -22.5, and the fourth lies 6.5 south of the third.
        var levels = farm.Add(new FallowLandUpdate());
        (levels.lv2FallowLands, levels.lv2FallowLandsPreview) = AddFieldForSale(farm, "Second field", FirstField with { X = -15.5f });
        (levels.lv3FallowLands, levels.lv3FallowLandsPreview) = AddFieldForSale(farm, "Third field", FirstField with { X = -22.5f });
        (levels.lv4FallowLands, levels.lv4FallowLandsPreview) = AddFieldForSale(farm, "Fourth field", new(-22.5f, 0, -39));

        farm.AddSownRow("Kitchen garden", new(-7.75f, 0, -38.5f), Crops.PlantedCarrot, Crops.PlantedCarrot);
        farm.Place(Plots.GiantSeedRing, new(-12.5f, 0, -39));
        farm.AddNotice("巨大种子专用", new(-12.5f, 0, -37.1f), width: 2.2f);
        foreach (var z in new[] { -38, -39.5f })
        {
            farm.Place(Plots.WildGround, new(-17, 0, z));
        }

        farm.Place(Scenery.Scarecrow, new(-12, 0, -29.5f));
        farm.Place(Scenery.HayBale, new(-26.6f, 0, -29), yaw: 20);
        farm.Place(Scenery.Wheelbarrow, new(-19, 0, -28.4f), yaw: 70);
        // Runs down the west side, turns at the middle point and follows the south side, leaving
        // the other two sides open.
        Scenery.Fence(farm, new(-27.5f, 0, -31), new(-27.5f, 0, -42.5f), new(-18, 0, -42.5f));
    }

    /// <summary>
    /// Returns the field first and the preview second, and the caller's assignments depend on that
    /// order. Only the preview starts active.
    /// </summary>
    private static (SceneObject Plots, SceneObject Preview) AddFieldForSale(SceneObject farm, string name, Vector3 at)
    {
        const float Side = 3 * Plots.Size;
        // A striped slab as wide as three plots, with a post at each of the four corners and a
        // rope along each side.
        var preview = farm.AddChild(name + " for sale", at).Reserves(Side).Saved().Looks(
            Box(Side, 0.05f, Side, Palette.Straw.Darker(0.08f), 0.02f).Striped(Palette.Straw, 9, Vector3.UnitZ),
            Cylinder(0.07f, 0.5f, Palette.WoodDark).Standing().Row(2, x: Side).Row(2, z: Side),
            Rod(new(-Side / 2, 0.06f, 0), new(Side / 2, 0.06f, 0), 0.03f, Palette.Cream).Ring(4, Side / 2));
        // A child of the preview at its north edge, so it is hidden together with it.
        preview.AddNotice("田地出售中", new(0, 0, Side / 2), width: 2);
        return (farm.AddField(name, at).Saved().Inactive(), preview);
    }

    private static void AddToolCorner(SceneObject farm)
    {
        farm.Place(FarmTools.Tap, new(-4.2f, 0, -29.2f));
        farm.Place(FarmTools.Bucket, new(-4.4f, 0.26f, -31));
        farm.Place(SeedBags.Carrot, new(-7.2f, 0.31f, -28.8f));
        farm.Place(SeedBags.Tomato, new(-9.4f, 0.31f, -28.8f));
        farm.AddSeedBox(SeedShooting.CarrotBullet, ProduceLooks.Carrot(0.4f, Palette.Carrot, Palette.Leaf), new(-14.6f, 0, -28));
        farm.AddSeedBox(SeedShooting.TomatoBullet, ProduceLooks.Tomato(0.2f, Palette.Tomato, Palette.Leaf), new(-16.6f, 0, -28));
        farm.Place(Vehicles.Basket, new(-4.2f, 0, -40.5f));
        farm.Place(FarmTools.Manure, new(-4.4f, 0.26f, -35));
        farm.Place(FarmTools.Manure, new(-4.2f, 0.26f, -35.8f), yaw: 30);
    }

    private static void AddMarket(SceneObject farm)
    {
        farm.Place(Seller.Machine, new(-5.6f, 0, MarketRow));
        // These lines explain rules of play: carrots go in the crate to the right of a counter,
        // and vegetables that do not fit the backpack travel by basket. They also quote a button's
        // name, so keep them in step with the game.
        Signs.Readable(farm, "Market sign", new(-8.25f, 0, MarketRow + 0.2f),
            "怎么买东西：把胡萝卜丢进柜台右边的木箱，再到柜台前购买。",
            "胡萝卜多了？先装进背包，面对柜台打开背包，选中它，按住「持续扔出」。",
            "甜菜也能这样一口气卖给收购机。别的蔬菜装不进背包，用菜篮子拉吧！");
        // The four counters stand 4.8 apart, from x -10.8 westwards to -25.2.
        farm.AddCounter("tools", "工具", new(-10.8f, 0, MarketRow), Palette.Roof).Slanting(new(0, 0, -60));
        farm.AddCounter("upgrades", "农场扩建", new(-15.6f, 0, MarketRow), Palette.Blue);
        farm.AddCounter("plots", "田地", new(-20.4f, 0, MarketRow), Palette.Leaf, endless: true);
        farm.AddCounter("seeds", "种子", new(-25.2f, 0, MarketRow), Palette.Gold, endless: true);
        farm.Place(Scenery.Sacks, new(-18, 0, MarketRow + 1));
        farm.Place(Scenery.Planter, new(-26.5f, 0, -19.5f));
        farm.Place(Scenery.Bench, new(-23.5f, 0, -19.5f));
    }

    private static void AddRoadblock(SceneObject scene)
    {
        // A quarter of the gap is both the distance of each half's centre from the middle and half
        // the length of its wall. With a gap of 8, the centres are at -2 and 2 and the walls run
        // from -4 to 0 and from 0 to 4.
        var half = Vector3.Right * Places.RoadblockGap / 4;
        var roadblock = scene.AddChild("Roadblock", Places.Roadblock);
        foreach (var side in new[] { -half, half })
        {
            // The wall is a child of its half of the roadblock, so it moves or is hidden with it.
            // Wall adds its thickness to the length, so the two overlap in the middle and leave no
            // slit.
            Borders.Wall(roadblock.Place(Buildings.Roadblock, side), -half, half);
        }
    }
}
