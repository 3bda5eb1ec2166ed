/*
 * Builds the stand where vegetables are traded for carrots: a crate with a sensor inside, a sign
 * for the prices and a tray for the payment. KiboVegePurchaseCrate is added last and receives the
 * sign, the sensor, the payment point and the rates.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The factory's crate, which pays in carrots for whichever vegetable it is after.</summary>
public static class PurchaseCrate
{
    private const float Width = 1.4f;

    public static void Build(SceneObject parent, Vector3 at)
    {
        var stand = parent.AddChild("Purchase crate", at);
        var crate = stand.AddCrate("Crate", Vector3.Zero, Width, Teal, height: 0.7f).TakesTosses(Width, 1.2f);
        var prices = Signs.Readable(stand, "Prices", new(-2.6f, 0, 0.6f), "");
        prices.refreshContentOnUpdate = true;
        stand.AddNotice("蔬菜收购", new(0, 0.5f, Width / 2 + 0.15f));
        // The tray and the payment point share x = 2.1 and z = -0.4, so that carrots drop onto the
        // tray from above; move them together.
        stand.AddChild("Tray", new(2.1f, 0, -0.4f)).Looks(Cylinder(0.9f, 0.04f, Straw) + Torus(0.9f, 0.07f, Wood));
        // By these rates, 6 甜菜 make three exchanges of 2 and bring 9 carrots, while 6 番茄 make six
        // and bring 18.
        stand.Add(new KiboVegePurchaseCrate
        {
            demandVegeList =
            [
                new("甜菜", demandNum: 6, vegeAmountPerExchange: 2, rewardAmountPerExchange: 3, Crops.Carrot),
                new("番茄", demandNum: 6, vegeAmountPerExchange: 1, rewardAmountPerExchange: 3, Crops.Carrot),
                new("南瓜", demandNum: 4, vegeAmountPerExchange: 1, rewardAmountPerExchange: 4, Crops.Carrot),
            ],
            rewardSpawnPoint = stand.AddChild("Payment point", new(2.1f, 1.3f, -0.4f)),
            rewardSpawnEffectPrefab = Effects.Pay,
            vegeInputArea = crate.AddChild("Intake").Senses(Width - 0.2f, 0.9f, Width - 0.2f)
                .Add(new ResourceTriggerArea { destoryTargetEnterItem = false, disableCollider = false }),
            chatInstance = prices,
        });
    }
}
