namespace Fernhallow.Content;

/// <summary>
/// The selling machine: produce goes onto the scales on the left, carrots gather in the jar and drop into the tray.
/// </summary>
public static class Seller
{
    private const float JarX = 0.95f;
    private const float JarZ = -0.55f;
    private const float JarWidth = 1.15f;

    public static Template Machine => Template.Define("Selling machine", t =>
    {
        t.Looks(
                Box(3.5f, 2.5f, 0.9f, Palette.Teal, 0.25f).Below(-0.95f, Palette.Teal.Darker(0.3f)).Standing().At(z: 0.6f),
                Box(1.6f, 0.8f, 1.1f, Palette.Teal.Lighter(0.2f), 0.15f).Standing().At(-0.9f, 0, -0.3f),
                Lathe(Palette.Gold, (0, 0.78f), (0.2f, 0.78f), (0.68f, 0.98f), (0.62f, 1), (0.2f, 0.9f), (0, 0.9f))
                    .At(-0.9f, 0, -0.4f),
                Box(1.7f, 0.62f, 0.1f, Palette.Cream).At(-0.8f, 1.95f, 0.13f),
                Cylinder(0.2f, 0.08f, Palette.White).Turned(x: 90).At(-0.9f, 0.45f, -0.86f),
                Rod(new(-0.9f, 0.45f, -0.92f), new(-0.8f, 0.56f, -0.92f), 0.02f, Palette.Red),
                Box(0.09f, 1.3f, 0.09f, Palette.Gold).Row(2, x: JarWidth).Row(2, z: JarWidth).At(JarX, 1.85f, JarZ),
                Taper(0.85f, 0.3f, 0.35f, Palette.Gold).At(JarX, 2.62f, JarZ),
                ProduceLooks.Carrot(0.9f, Palette.Carrot, Palette.Leaf).Turned(z: -75).At(-0.9f, 2.72f, 0.5f))
            .Solid(new(0, 1.25f, 0.6f), new(3.5f, 2.5f, 0.9f))
            .Solid(new(-0.9f, 0.45f, -0.3f), new(1.6f, 0.9f, 1.1f));
        t.AddSignText("蔬菜收购", new(-0.8f, 1.95f, 0.07f), 1.55f, 0.5f, 0.34f);
        t.AddCrate("Tray", new(JarX, 0, JarZ - 0.2f), 1.7f, Palette.Gold, height: 0.32f);

        t.Add(new SellMachine
        {
            inputSlot = AddScales(t),
            door = AddJar(t),
            productPos = t.AddChild("Outlet", new(JarX, 2.1f, JarZ)),
            saleEffectPrefab = Effects.Pay,
            carrotPrefab = Crops.Carrot,
            priceConfigs = EconomyData.SellPrices(),
        });
    });

    /// <summary>They take tosses instead of holding one item, so that a backpack full of beets can be emptied onto them.</summary>
    private static QMWLossySlot AddScales(SceneObject machine)
    {
        var scales = machine.AddChild("Scales", new(-0.9f, 0.92f, -0.4f)).TakesTosses(0.8f, 0.45f).With(new SellVegetableSlot());
        var slot = scales.Require<QMWLossySlot>();
        slot.interactDesc = "出售";
        return slot;
    }

    /// <returns>The jar's floor.</returns>
    private static SceneObject AddJar(SceneObject machine)
    {
        var jar = machine.AddChild("Jar", new(JarX, 1.2f, JarZ));
        jar.Add(new MeshView
        {
            Mesh = Box(JarWidth, 1.3f, JarWidth, Palette.White, 0.04f).Standing().Mesh,
            Material = CapsuleMachine.Glass,
        });

        // The sides reach far above the lid, so that a big payout piles up instead of spilling over.
        foreach (var side in new[] { -0.7f, 0.7f })
        {
            jar.Solid(new(side, 2, 0), new(0.25f, 4, 1.6f)).Solid(new(0, 2, side), new(1.6f, 4, 0.25f));
        }

        return jar.AddChild("Door")
            .Looks(Box(JarWidth + 0.1f, 0.1f, JarWidth + 0.1f, Palette.Roof))
            .With(new BoxCollider { Size = new(JarWidth, 0.2f, JarWidth), Center = Vector3.Down * 0.05f });
    }
}
