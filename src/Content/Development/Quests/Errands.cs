/*
 * Sets up four rabbit stations with their quests, the loose supplies those quests call for, a tree
 * to chop and the on-screen task list. Build makes the stations first as Stand records, because
 * the quests need their mats and reward points. Stand.Offers then attaches a quest to the scene
 * and lists it with the station's rabbit. The conversations come from ErrandTrees, whose case
 * names and spoken amounts have to agree with the quests configured here.
 */
using Fernhallow.Game.Kibo.Quest;
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The task quests: islanders with a mat before them, the things they ask for, and the task list.</summary>
internal static class Errands
{
    /// <summary>
    /// The row has no size of its own, so its corners coincide and the label and the check mark are
    /// both placed from the same point.
    /// </summary>
    public static Template TaskRow => Template.Define("Task row", row =>
    {
        row.Sized(0, 0).Pin(Anchor.TopLeft);
        var label = row.AddRect("TextMesh", 600, 40).Pin(Anchor.TopLeft)
            .Add(new Label { FontSize = 26, Bold = true, Alignment = Anchor.TopLeft });
        (label.OutlineWidth, label.OutlineColor) = (4, Theme.Panel);
        row.AddIcon(Icons.Check, 32).Pin(Anchor.TopRight, -4).Object.Name = "FinishMark";
    });

    /// <summary>
    /// The rod runs from 0.45 out near the ground to the middle at height 0.35, so its five copies
    /// lean together into a cone. The flame rises from 0.2 to 0.95, out of the top of the wood.
    /// </summary>
    public static Template Campfire => Template.Define("篝火", fire => fire
        .Looks(
            Rock(0.18f, Stone).Ring(8, 0.62f),
            Rod(new(0, 0.05f, 0.45f), new(0, 0.35f, 0), 0.08f, WoodDark).Ring(5),
            SmoothLathe(Orange, (0, 0.2f), (0.24f, 0.4f), (0.12f, 0.7f), (0, 0.95f)).Gradient(Yellow))
        .AddChild("Smoke", Vector3.Up).Streams(Bits.Steam(Stone), rate: 3));

    /// <summary>
    /// The quarter turns lay the cylinders along x, the long side of the item's box. The paler core
    /// is thinner but 0.02 longer than the bark, so it shows by 0.01 at both ends.
    /// </summary>
    public static Template Twig => Template.Define("木棍", twig => twig
        .Item(ShapeTag.SmallBox, new Vector3(0.9f, 0.14f, 0.14f), mass: 0.3f, KiboTag.Wood)
        .Looks(
            Cylinder(0.06f, 0.9f, Wood).Turned(z: 90),
            Cylinder(0.04f, 0.92f, WoodLight).Turned(z: 90),
            Rod(new(0.2f, 0, 0), new(0.3f, 0.12f, 0.05f), 0.03f, WoodDark)));

    public static void Build(SceneObject scene)
    {
        AddTaskList(scene.AddScreen("Task list", ScreenLayer.Hud));
        var home = Station(scene, "灰耳朵", -8, Stone, RabbitProp.Scarf);
        var forest = Station(scene, "大熊", -20, WoodDark, RabbitProp.Axe);
        var rabbit = Station(scene, "小兔", 4, White, RabbitProp.Flower);
        var buyer = Station(scene, "菜贩", 16, Straw, RabbitProp.StrawHat);

        var axe = home.Offers(new AxeQuest
        {
            dialogueTree = ErrandTrees.Axe,
            homeResourceArea = home.Mat,
            forestResourceArea = forest.Mat,
            roastedCarrot = Foods.RoastCarrot,
            axe = Things.Axe,
            campfire = Campfire,
            homeRewardPos = scene.AddChild("Fireside", new(-10.5f, 0, 9)),
            forestRewardPos = forest.Reward,
        });
        // Offers has already listed this quest with the home rabbit. Adding the same object to the
        // forest rabbit's list lets both share one progress; a second Offers call would also
        // attach the quest to another scene object.
        forest.Partner.questItemList.Add(new() { quest = axe });
        home.Offers(new CartQuest
        {
            dialogueTree = ErrandTrees.Cart,
            resourceArea = home.Mat,
            cart = Things.Cart,
            rewardPos = home.Reward,
        });
        home.Offers(new FoundationQuest
        {
            dialogueTree = ErrandTrees.Foundation,
            resourceArea = home.Mat,
            foundation = Kits.Foundation,
            carrotAmount = 5,
        });
        home.Offers(new SecretBaseQuest
        {
            dialogueTree = ErrandTrees.SecretBase,
            basket = Kits.Basket,
            tent = Kits.Tent,
            rewardPos = home.Reward,
        });
        rabbit.Offers(new RabbitBackpackQuest { dialogueTree = ErrandTrees.Backpack, resourceArea = rabbit.Mat });
        rabbit.Offers(new GiantVegeQuest
        {
            dialogueTree = ErrandTrees.PackedCarrots,
            resourceArea = rabbit.Mat,
            reward = Goods.Coin,
            rewardPos = rabbit.Reward,
        });
        buyer.Offers(new SellOrderQuest
        {
            dialogueTree = ErrandTrees.Orders,
            resourceArea = buyer.Mat,
            reward = Goods.Coin,
            rewardPos = buyer.Reward,
        });

        AddSapling(scene, new(-14, 0, 1));
        (SceneObject Item, int Count)[] supplies =
        [
            (Mushrooms.Shiitake, 2), (Crops.Carrot, 6), (Twig, 7), (Things.Stick, 5), (Things.Stone, 3), (Crops.Carrot, 6),
            (Crops.Tomato, 6), (Crops.Pumpkin, 6), (Goods.PackedCarrot, 3), (Goods.PackedTomato, 2), (Goods.PackedPumpkin, 2),
            (Trees.Log, 1),
        ];
        // Columns stand 3.2 apart from x = -20, and those after the sixth move 3 further east.
        // Column 5 lies at -4, column 6 at 2.2 and the last, column 11, at 18.2.
        foreach (var (column, (item, count)) in supplies.Index())
        {
            scene.AddSupplies(-20 + column * 3.2f + (column > 5 ? 3 : 0), -3, item, count);
        }

        scene.Place(Crops.GiantCarrot, new(21, 1, 1));
        scene.Place(Crops.GiantTomato, new(25, 1, 1));
        scene.Place(Crops.GiantPumpkin, new(29, 1, 1));
    }

    /// <summary>
    /// For a station at x = -8 the mat lies at -4 and the reward point at -10.5. Stations are 12
    /// apart, so a mat at x + 4 keeps clear of the next reward point at x + 9.5.
    /// </summary>
    private static Stand Station(SceneObject scene, string name, float x, Color fur, RabbitProp prop) => new(
        scene.Rabbit(name, new(x, 0, 6), fur, Teal, prop)
            .Converses(name, new KiboGenericNPC { handleQuests = true, switchCamera = true }),
        scene.AddMat(name + "'s mat", new(x + 4, 0, 8), 4, 3),
        scene.AddChild("Reward point", new(x - 2.5f, 1, 5)));

    private static void AddSapling(SceneObject scene, Vector3 at)
    {
        var sapling = scene.AddChild("Sapling", at).With(new CapsuleCollider { Radius = 0.3f, Height = 3, Center = Vector3.Up })
            .Looks(
                Taper(0.26f, 0.18f, 1.8f, WoodDark).Standing(),
                Ball(0.8f, Palette.Leaf).At(y: 2.2f),
                Ball(0.5f, LeafLight).At(0.4f, 2.6f));
        // Healing on death without being destroyed leaves the sapling standing, so it can be
        // chopped down again for another log.
        var health = sapling.Breakable(DamageTags.Chop, hp: 10, Effects.Chop);
        (health.healOnDeath, health.destorySelfOnDeath) = (true, false);
        // The emitter turns the death into a bus event; "ChopWood" is bound here as the argument
        // of EmitEasyEvent.
        health.onDeath.Bind(sapling.Add(new KiboEasyEventEmitter()).EmitEasyEvent, "ChopWood");
        health.onDeathDropOutObjPrefabs = [Trees.Log];
    }

    private static void AddTaskList(SceneObject screen)
    {
        var rows = screen.AddRect("Rows", 640, 0).Pin(Anchor.TopLeft, 640, -Theme.Margin).Require<UIRect>();
        screen.Add(new KiboQuestGFXMgr { gfxUI = screen, gfxRect = rows, gfxAnchorPos = rows, gfxTemplate = TaskRow });
    }

    private sealed record Stand(KiboGenericNPC Partner, ResourceArea Mat, SceneObject Reward)
    {
        /// <summary>
        /// The quest gets its own child under the reward point, named after its type, such as
        /// "CartQuest". Returning it lets the caller share it with another rabbit, as the axe quest
        /// needs.
        /// </summary>
        public T Offers<T>(T quest) where T : KiboQuest
        {
            Partner.questItemList.Add(new() { quest = Reward.AddChild(typeof(T).Name).Add(quest) });
            return quest;
        }
    }
}
