namespace Fernhallow.Content;

/// <summary>The farm's three vegetables and their giants. The carrot is money too, and so it alone fits the backpack.</summary>
public static class Crops
{
    /// <summary>The resource name in which prices are given.</summary>
    public const string Money = "胡萝卜";

    private static readonly Color PumpkinSkin = Color.Hex(0xF2A131);

    public static Template Carrot => Template.Define(Money, t => t
        .Item(ShapeTag.SmallBox, new Vector3(0.62f, 0.22f, 0.22f), mass: 0.3f, KiboTag.Vegetable, KiboTag.Ingredient)
        .Looks(ProduceLooks.Carrot(0.52f, Palette.Carrot, Palette.Leaf).Turned(z: -90).At(-0.06f))
        .Produce(VegetableType.Carrot, price: 1)
        .CooksInto(Foods.RoastCarrot)
        .Pocketable()
        .Require<Vegetable>().seedPrefab = SlotFarm.CarrotSeeds);

    public static Template PlantedCarrot => Template.Define("在土里的" + Money, t =>
    {
        t.Senses(0.5f, 0.7f, 0.5f).Looks(ProduceLooks.CarrotRoot(0.7f, Palette.Carrot).At(y: -0.12f)).Grows(GiantPlantedCarrot);
        t.Plant(Carrot, Leaves(5, 0.5f, Palette.Leaf, rise: 58), Palette.LeafLight, height: 0.36f, thickness: 0.12f);
    });

    public static Template Tomato => Template.Define("番茄", t => t
        .Item(ShapeTag.SmallBox, radius: 0.26f, mass: 0.4f, KiboTag.Vegetable, KiboTag.Ingredient)
        .Looks(ProduceLooks.Tomato(0.3f, Palette.Tomato, Palette.Leaf))
        .Produce(VegetableType.Tomato, price: 2)
        .Grows(GiantTomato)
        .CooksInto(Foods.RoastTomato));

    /// <summary>An axe chops it up as well as a pot cooks it.</summary>
    public static Template Pumpkin => Template.Define("南瓜", t => t
        .Item(ShapeTag.Box, new Vector3(0.7f, 0.58f, 0.7f), mass: 2, KiboTag.Vegetable, KiboTag.Ingredient)
        .Looks(ProduceLooks.Pumpkin(0.4f, PumpkinSkin, Palette.WoodDark))
        .Produce(VegetableType.Pumpkin, price: 3)
        .Grows(GiantPumpkin)
        .CooksInto(Foods.PumpkinPieces)
        .With(new KiboIngredientDmgReciver { damageTagFilter = [DamageTags.Chop] }));

    public static Template GiantCarrot => Template.Define("巨大" + Money, t => t
        .Item(
            new PBPickableObject { shapeTag = ShapeTag.Box },
            Hefted(new BoxCollider { Size = new(2.4f, 0.85f, 0.85f) }, 0.42f),
            mass: 6,
            KiboTag.Vegetable)
        .Looks(ProduceLooks.Carrot(2.1f, Palette.Carrot, Palette.Leaf).Turned(z: -90).At(-0.2f, 0.42f, 0.3f))
        .Produce(VegetableType.GiantCarrot, price: 14)
        .HeldFromBelow());

    public static Template GiantPlantedCarrot => Template.Define("在土里的巨大" + Money, t =>
    {
        t.Senses(1.4f, 1.6f, 1.4f).Looks(ProduceLooks.CarrotRoot(2.8f, Palette.Carrot).At(y: -0.6f)).With(new KiboGaintPullable());
        t.Plant(GiantCarrot, Leaves(6, 1.6f, Palette.Leaf, rise: 55), Palette.LeafLight, height: 1.1f, thickness: 0.4f);
    });

    public static Template GiantTomato => Template.Define("巨大番茄", t =>
        Giant(t, VegetableType.GiantTomato, price: 24, ProduceLooks.Tomato(1, Palette.Tomato, Palette.Leaf), height: 1.7f));

    public static Template GiantPumpkin => Template.Define("巨大南瓜", t =>
        Giant(t, VegetableType.GiantPumpkin, price: 32, ProduceLooks.Pumpkin(1.1f, PumpkinSkin, Palette.WoodDark), height: 1.6f)
            .Grows());

    /// <summary>Lets the thing grow on a plot, and a field of it merge into a giant.</summary>
    public static SceneObject Grows(this SceneObject crop, SceneObject? giant = null) =>
        crop.With(new KiboVegetable { gaintVegePrefab = giant }, new KiboVegetableComponent());

    public static SceneObject CooksInto(this SceneObject item, SceneObject? food) =>
        item.With(new KiboIngredient { ingredientName = item.Name, foodPrefab = food });

    public static SceneObject Produce(this SceneObject item, VegetableType kind, int price) => item.With(
        new Vegetable { vegetableName = kind.ToString() },
        new VegetableTag { vegetableType = kind },
        new Sellable { price = price });

    /// <summary>From its front it is towed by rope; from any other side it can be heaved up.</summary>
    private static SceneObject Giant(SceneObject giant, VegetableType kind, int price, Shape looks, float height)
    {
        var collider = Hefted(new BoxCollider { Size = new(1.6f, height, 1.6f) }, height / 2);
        var vine = Tube(0.08f, 0.05f, Palette.Leaf, new(0, height, 0.6f), new(0, height - 0.2f, 1.35f), new(0, 0.7f, 1.65f));

        // The handle has a name of its own, or areas would count the giant twice.
        giant.Looks(looks.At(collider.Center), vine).Draggable(collider, mass: 12, new(0, 0.7f, 1.6f), "藤蔓");
        giant.With(
            new QMWFocusable { focusHandlePoint = giant.AddChild("Middle", collider.Center) },
            new PBPickableObject
            {
                shapeTag = ShapeTag.Box,
                pickHint = giant.Name,
                pickEffectPrefab = Effects.Pick,
                dropEffectPrefab = Effects.Land,
            },
            new KiboObjectIdentifier { objectId = giant.Name, objectName = giant.Name, tags = [KiboTag.Vegetable] },
            new KiboPickable());
        return giant.Produce(kind, price).HeldFromBelow();
    }

    /// <summary>
    /// A giant's origin lies under its near side, so that it is carried above the hands instead of through the head.
    /// </summary>
    private static BoxCollider Hefted(BoxCollider collider, float up)
    {
        collider.Center = new Vector3(0, up, collider.Size.Z * 0.35f);
        return collider;
    }

    private static SceneObject HeldFromBelow(this SceneObject giant) =>
        giant.Gripped(new(-0.4f, 0.12f, 0.1f), new(0.4f, 0.12f, 0.1f));
}
