/*
 * Sets up the shops and work places outside the farm, each under its own child of the scene. Build
 * furnishes the camp shop, the beet shop and the capsule corner itself, and leaves the factory
 * kitchen, the brewery and the backyard garden to a helper each. Positions are map coordinates, as
 * in Places, so a move there or in WornGround does not carry these things along.
 */
namespace Fernhallow.Content;

/// <summary>The counters, pots and machines that stand away from the farm.</summary>
public static class Outposts
{
    /// <summary>Open ground near the factory's and the beet shop's counters, where their kits can be built.</summary>
    public static readonly Vector3 FactoryYard = new(-27, 0, 28.5f), ShopYard = new(-12, 0, 30);

    public static void Build(SceneObject scene)
    {
        var camp = scene.AddChild("Camp shop");
        camp.AddCounter("camp", "斧头", new(-8, 0, 18), Palette.LeafDark, endless: true).Slanting(new(-60, -90, 0));
        camp.Place(Scenery.LogPile, new(-11.2f, 0, 18.6f), yaw: 80);

        var beetShop = scene.AddChild("Beet shop counter");
        beetShop.AddCounter("beet shop", "工作台", new(-7, 0, 35), Palette.Beet, endless: true);
        // ShopYard must stay inside this area for a kit to be built there. The east edge at x = -3
        // keeps buildings one unit clear of the main path.
        beetShop.AddBuildingArea(new(-18, -3, 26, 41));
        beetShop.Place(Scenery.Barrel, new(-9.7f, 0, 35.6f));
        beetShop.Place(Scenery.LogPile, new(-13, 0, 36.5f));

        var fair = scene.AddChild("Capsule corner");
        fair.Place(CapsuleMachine.Machine, new(-41.5f, 0, -15));
        fair.AddCounter("coins", "扭蛋币", new(-36, 0, -14.5f), Palette.Pink, endless: true);

        AddFactoryKitchen(scene.AddChild("Factory kitchen"));
        AddBrewery(scene.AddChild("Brewery"));
        AddBackyardGarden(scene.AddChild("Backyard garden"));
    }

    private static void AddFactoryKitchen(SceneObject kitchen)
    {
        // FactoryYard, at (-27, 28.5), has to lie within these bounds, so change the two together.
        kitchen.AddBuildingArea(new(-42, -20, 26, 34));
        kitchen.AddCounter("factory", "烹饪锅", new(-23, 0, 33), Palette.Tomato, endless: true);
        kitchen.Place(Cookware.Grill, new(-28, 0, 33));
        kitchen.AddSownRow("Tomato beds", new(-34.5f, 0, 31.5f), Crops.Tomato, Crops.Tomato, Crops.Tomato, Crops.Tomato);
        kitchen.Place(SeedBags.Tomato, new(-30.6f, 0.31f, 32.6f));
        kitchen.Place(Vehicles.Basket, new(-38.5f, 0, 28), yaw: 270);
        kitchen.AddNotice("番茄随便摘", new(-34.5f, 0, 32.9f), width: 2.2f);
        kitchen.AddMushroom(Mushrooms.Shiitake, new(-40, 0, 31));
    }

    private static void AddBrewery(SceneObject brewery)
    {
        // WornGround paints a patch of half width 2.6 round (-10, 63.5) beneath this pot. Moving
        // the pot means moving that patch as well.
        brewery.Place(Cookware.MagicPot, new(-10, 0, 64));
        (Template Kind, float X, float Z)[] mushrooms =
        [
            (Mushrooms.Blue, -15.5f, 62), (Mushrooms.Blue, -17, 64.5f), (Mushrooms.White, -19, 62), (Mushrooms.Blue, -21, 64.5f),
            (Mushrooms.Red, -23, 62), (Mushrooms.White, -25, 64.5f), (Mushrooms.Blue, -27, 62), (Mushrooms.Brown, -29.5f, 64.5f),
            (Mushrooms.Red, -32, 62), (Mushrooms.Shiitake, -33, 64.5f),
        ];
        // The list zigzags between z = 62 and z = 64.5, which keeps neighbours more than 2.6
        // apart.
        foreach (var (kind, x, z) in mushrooms)
        {
            brewery.AddMushroom(kind, new(x, 0, z));
        }

        // The beds and the soil marked "Magic" share this point, so that moving it cannot part the
        // crops from their ground.
        var enchanted = new Vector3(-12.5f, 0, 68);
        brewery.AddSownRow("Enchanted beds", enchanted, MagicCrops.Kari, MagicCrops.Toma, MagicCrops.Pam);
        brewery.AddChild("Enchanted soil", enchanted).Senses(5, 0.5f, 2).Add(new KiboFallowLandEnv { envType = "Magic" });
        brewery.Place(Scenery.Crystal, new(-7.5f, 0, 66.5f));
        brewery.Place(Scenery.MagicTree, new(-20, 0, 69));
        brewery.Place(Scenery.MagicTree, new(-28, 0, 69), yaw: 100);
    }

    private static void AddBackyardGarden(SceneObject garden)
    {
        garden.Place(FarmTools.Tap, new(38, 0, -29.5f));
        garden.AddChild("Flower bed", new(43.2f, 0, -32)).Stands(Scenery.SoilBed(6, 3.3f));
        // Six columns and three rows, one unit apart, centred on the bed at (43.2, -32). Number 8
        // falls in column 2 of row 1, at (42.7, -32). The whole-number division makes the rows,
        // and a different count needs a bed of another size.
        for (var i = 0; i < 18; i++)
        {
            garden.Place(Garden.Flower, new(40.7f + i % 6, 0.04f, -33 + i / 6), yaw: i * 47);
        }

        garden.AddNotice("请给花苗浇水", new(43.2f, 0, -29.7f), width: 2.4f);
        garden.Place(Garden.HungryChest, new(51, 0, -31));
        garden.Place(Garden.Specimen, new(54.5f, 0, -29.5f));
        garden.Place(Garden.PicnicBasket, new(58.5f, 0, -32));
        garden.AddHonestyStand("backyard", new(64, 0, -31));
        garden.Place(Scenery.Parasol, new(61, 0, -29));
    }
}
