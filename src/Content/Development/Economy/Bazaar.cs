/*
 * Sets out the ways of turning goods into money and money into goods, each as a stand of its own.
 * The area sellers work on what lies on their mat when their bell is rung, the slot takes goods
 * directly, and the pumpkins give a coin when destroyed. The shelves show goods at a price, and
 * the shop trades a mix of carrots and gold for manure. Bells reach the machines through bound
 * events, so a stand's machine must exist before its bell is bound.
 */
namespace Fernhallow.Content;

/// <summary>Selling by the matful, selling for a purse of money, and what that money and the shared currencies buy.</summary>
public static class Bazaar
{
    /// <summary>
    /// Names the currency both in the shop's purse and in its price; the two must stay the same for
    /// the purse to pay.
    /// </summary>
    private const string Gold = "金币";

    public static Template RisingCoin => Template.Define("Rising coin", t => t.With(
        new GetMoneyEffect { coinIcon = t.AddChild("Coin", Vector3.Up * 1.5f).Looks(Goods.CoinLooks), movementTime = 0.6f },
        new SoundSource { Sound = Sounds.Coin, PlayOnStart = true },
        new DelayDestorySelf { delayTime = 0.55f }));

    public static void Build(SceneObject bazaar)
    {
        AddAreaSeller(bazaar.AddChild("Area seller", new(5, 0, 13)), new SellingMachine(), Palette.Blue);
        AddAreaSeller(bazaar.AddChild("Cauliflower seller", new(12, 0, 13)), new SellingCauliflowerMachine(), Palette.Mint);
        // Both crops lie on the cauliflower seller's mat, which is 2 wide round (12, 0, 11) and so
        // spans x 11 to 13. The tomato at 11.5 gives that machine something other than a
        // cauliflower to deal with.
        bazaar.Place(Thickets.Cauliflower, new(12.4f, 0.4f, 11))
            .With(new Vegetable { vegetableName = "Cauliflower" }, new Sellable());
        bazaar.Place(Crops.Tomato, new(11.5f, 0.4f, 11));
        for (var i = 0; i < 4; i++)
        {
            // Four pumpkins in a row at x 4, 5.6, 7.2 and 8.8.
            bazaar.Place(Crops.Pumpkin, new(4 + 1.6f * i, 0.4f, 0)).Add(new GetCoinOnDestroy { getCoinPrefab = RisingCoin });
        }

        bazaar.AddChild("Selling slot", new(5, 0, 5))
            .Looks(Lathe(Palette.Gold, (0, 0), (0.35f, 0), (0.2f, 0.5f), (0.55f, 0.9f), (0, 0.8f)))
            .With(new SoundSource { Sound = Sounds.Coin })
            .Slot(new SellingSlot { interactDesc = "出售" }, Vector3.Up * 0.8f);
        AddShelf(bazaar.AddChild("Special shelf", new(9, 0, 5)), "Special", Foods.PumpkinPie, autoPick: true);
        AddShelf(bazaar.AddChild("Plain shelf", new(12, 0, 5)), "Plain", Foods.Stew, autoPick: false);
        bazaar.AddChild("Unlocked star", new(9, 2, 6)).Looks(Star(0.4f, Palette.Gold)).Add(new ActiveAfterUnlock());

        AddShop(bazaar.AddChild("Shop", new(18, 0, 5)));
        bazaar.AddChild("Carrot eater", new(18, 0, -2)).Looks(Torus(0.9f, 0.06f, Palette.Carrot))
            .Senses(1.8f, 0.6f, 1.8f).Add(new ResourceTriggerArea { targetResourceItemName = Crops.Money });
    }

    private static void AddAreaSeller(SceneObject stand, SellingMachine machine, Color color)
    {
        stand.AddDetectingMat("Mat", new(0, 0, -2), color);
        // AddFunnel returns the mouth rather than the stand, and that is the point to which sold
        // goods fly. It is set before the machine joins the stand.
        machine.flyTarget = stand.AddFunnel(color);
        var total = stand.AddWorldLabel("", new(0, 2.4f, 0));
        stand.With(machine, new SellingTotalPriceUI { sm = machine, text = total, totalPriceUI = total.SheetOf() });
        stand.AddBell(stand.Name + " bell", new(2.2f, 0, -4)).Bind(machine.SellAllSellableInArea);
    }

    private static void AddShelf(SceneObject shelf, string name, Template good, bool autoPick)
    {
        // The collider is 0.86 high from the ground up, which meets the top of the board: its
        // middle at 0.8 plus half of its 0.12 thickness.
        shelf.Looks(
            Box(1.2f, 0.12f, 0.8f, Palette.Wood).At(y: 0.8f), Box(0.12f, 0.8f, 0.7f, Palette.WoodDark).Standing().Row(2, x: 1))
            .With(new BoxCollider { Size = new(1.2f, 0.86f, 0.8f), Center = new(0, 0.43f, 0) });
        // Only the mesh of the good is put on show, so the display has none of its behaviour; the
        // template itself is kept as the prefab to hand over. The template needs a MeshView.
        shelf.AddChild("Good", Vector3.Up * 1.02f)
            .With(new MeshView { Mesh = good.Require<MeshView>().Mesh }, new Perchasable { price = 3, pickablePrefab = good });
        shelf.Usable(new GoodShelf { shelfName = name, autoPick = autoPick }, good.Name, "购买", Actions.ItemInteract);
    }

    private static void AddShop(SceneObject shop)
    {
        var store = shop.Add(new CurrencyMgr());
        // Enough for three purchases at 1 gold each, which also take six carrots at 2 each.
        store.currency[Gold] = 3;
        var till = shop.With(new ShoppingMgr()).Add(new Till
        {
            area = shop.AddBin("Payment", Vector3.Zero, 1.2f, Palette.Wood),
            product = new ShopProduct
            {
                productName = FarmTools.Manure.Name,
                productPrefab = FarmTools.Manure,
                resourceDemands = [new(Crops.Money, 2)],
                currencyDemands = [new() { currencyName = Gold, amount = 1 }],
            },
        });
        shop.AddFloatingText("2 carrots + 1 gold", new(0, 1.6f, 0), 0.3f);
        shop.AddBell("Shop bell", new(2.6f, 0, 0)).Bind(till.Buy);
    }

    /// <summary>
    /// Holds the product and the payment bin so that Buy needs no arguments and can be bound
    /// straight to the bell. The purchase itself goes through the shared ShoppingMgr, which the
    /// shop adds before its till.
    /// </summary>
    private sealed class Till : Component
    {
        public ShopProduct product = null!;
        public ResourceArea area = null!;

        public void Buy() => ShoppingMgr.Instance.SimpleBuyProduct(product, area, null);
    }
}
