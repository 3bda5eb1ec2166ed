/*
 * Furnishes the backyard with things that answer the player: a flower that blooms when watered, a
 * chest and a basket that trade goods for a reward, and a carrot on show. Each template builds its
 * child objects first and then hands them to the component that switches, opens or recolours them.
 * Components look one another up with Require, so whatever adds a component has to run before the
 * line that asks for it.
 */
namespace Fernhallow.Content;

/// <summary>What stands in the backyard: flowers to water, a hungry chest and a basket to fill.</summary>
public static class Garden
{
    private static readonly Material[] PetalFinishes = [new(), new() { Glow = 0.25f }];

    public static Template Flower => Template.Define("花苗", t =>
    {
        // The bloom starts inactive and its scale animation plays on enable, so activating it is
        // enough to make it pop open. Left active, it would show over the seedling from the start.
        var bloom = t.AddChild("Bloom").Inactive().Looks(
            Rod(Vector3.Zero, new(0, 0.62f, 0), 0.03f, Palette.Leaf),
            Leaves(3, 0.3f, Palette.LeafLight),
            Blob(0.2f, 0.12f, 0.2f, Palette.Yellow).At(y: 0.67f));
        // Water is the tag that a poured bucket carries. The petals are a child with a mesh of
        // their own, so the renderer handed over as flowerRend leaves out the stem and the yellow
        // heart.
        t.Senses(0.6f, 0.6f, 0.6f).With(
            new FlowerSeedDamageRecevier { damageTagFilter = [DamageTags.Water] },
            new Flower
            {
                flowerObj = bloom.With(new QMWScaleAnim { playOnEnable = true, animTime = 0.5f, animEase = Ease.OutBack }),
                flowerSeedObj = t.AddChild("Seedling").Looks(ProduceLooks.Sprout().Scaled(0.8f)),
                flowerRend = bloom.AddChild("Petals")
                    .Looks(Leaves(6, 0.34f, Palette.White, rise: 22, width: 0.24f).At(y: 0.62f)).Require<MeshView>(),
                flowerMats = PetalFinishes,
                randomFlowerColors = [Palette.Pink, Palette.Red, Palette.Orange, Palette.White, Palette.Sky, Palette.Purple],
            }).Saved();
    });

    public static Template HungryChest => Template.Define("贪吃的宝箱", t =>
    {
        t.AddCrate("Box", Vector3.Zero, 1.2f, Palette.Purple, height: 0.6f)
            .Looks(Cone(0.07f, 0.16f, Palette.White).Row(5, x: 0.22f).At(0, 0.66f, -0.6f));
        // The lid's origin lies at the back edge, z 0.62, and its shapes are shifted by -0.62 to
        // cover the box. That makes the origin the hinge; with the origin in the middle, the lid
        // would turn about its centre.
        var lid = t.AddChild("Lid", new(0, 0.66f, 0.62f)).Looks(
            Box(1.38f, 0.3f, 1.38f, Palette.Purple, 0.13f).Striped(Palette.Gold, 5, Vector3.UnitX).At(0, 0.13f, -0.62f),
            (Ball(0.15f, Palette.White) + Ball(0.07f, Palette.Ink).At(0, 0.04f, -0.11f)).At(0.28f, 0.36f, -1.05f).Paired());
        t.TakesTosses(1.2f, 0.9f).With(new QMWChestOpenAnim { door = lid, openAngle = 80 });
        // The line asks for three carrots, and the demand below holds the same count, so change
        // both together.
        t.Talks(1.6f, "肚子好饿……给我三根胡萝卜吧！");
        t.With(
            new KiboChester
            {
                resourceDemand = new(Crops.Money, 3),
                rewardPrefab = Treasures.GoldenCarrot,
                rewardEffectPrefab = Effects.Confetti,
            },
            new KiboChesterComponent()).Saved();
        // The input area is low, 0.5 high from the floor of the box, while tosses are released at
        // 0.9, so an item has to drop into the box to reach it.
        t.AddChild("Mouth").Senses(1, 0.5f, 1).Add(new KiboChesterInputArea());
    });

    public static Template PicnicBasket => Template.Define("野餐篮", t =>
    {
        // Goods are asked for by name, and the notice below repeats the names and counts as plain
        // text that must be kept in step.
        t.Senses(1.4f, 1.5f, 1.4f).With(
            new ResourceArea(),
            new BasketQuest { questItemList = [new("番茄", 2), new("南瓜", 1)], rewardPrefab = SeedBags.GiantSeed }).Saved();
        t.AddWicker();
        t.AddNotice("2 番茄 + 1 南瓜", new(0, 0, 1.1f), width: 2.4f);
    });

    /// <summary>A carrot on a stump that says its name when someone comes near.</summary>
    public static Template Specimen => Template.Define("Specimen", t =>
    {
        t.Looks(Taper(0.4f, 0.34f, 0.6f, Palette.WoodDark).Above(0.26f, Palette.WoodLight).Standing())
            .With(new BoxCollider { Size = new(0.7f, 0.6f, 0.7f), Center = new(0, 0.3f, 0) }, new QMWDummyFocusable())
            .Attended();
        // The curve starts and ends at 0 with its peak of 0.15 halfway, so repeated cycles join
        // without a jump.
        t.AddChild("Exhibit", Vector3.Up).Looks(ProduceLooks.Carrot(0.6f, Palette.Gold, Palette.Mint))
            .Add(new ObjectShower
            {
                spinDuration = 5,
                upDownDuration = 2,
                upDownCurve = Curve.Smooth((0, 0), (0.5f, 0.15f), (1, 0)),
            });
        // The label takes its name from the GoldenCarrot template, so renaming that treasure
        // renames the exhibit too.
        var label = t.Add(new ResourceItemUI
        {
            resItem = t.Add(new KiboObjectIdentifier { objectName = Treasures.GoldenCarrot.Name }),
            chatBubble = t.Bubble(1.9f),
        });
        label.chatBubble.useContinueHint = false;
        // Attended, called above, is what adds the QMWFocusable that these two lines require.
        t.Require<QMWFocusable>().onFocusEnterUEvent.Bind(label.ShowText);
        t.Require<QMWFocusable>().onFocusExitUEvent.Bind(label.HideText);
    });
}
