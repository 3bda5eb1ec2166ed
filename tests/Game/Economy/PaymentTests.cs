/*
 * Checks everything that takes payment: counters, shop, bench, quest basket, selling machine and
 * capsule machine. A recurring rule is that one item pays once, even though destroyed objects may
 * linger until the frame ends. Taker wraps four kinds of payment in the same delegate so that they
 * can compete for one carrot. Other tests set up saved or half-finished states by writing the
 * fields directly, then run frames or call the load method.
 */
namespace Fernhallow.Tests;

public class PaymentTests : EconomyStage
{
    public static TheoryData<string> Takers => ["counter", "shop", "bench", "basket"];

    /// <summary>
    /// Each kind gets its turn as the first payer, so the carrot must be marked as spent in a way
    /// that the other three respect.
    /// </summary>
    [Theory]
    [MemberData(nameof(Takers))]
    public void OneCarrotPaysOnlyTheFirstOfTwoTakersInAFrame(string first)
    {
        var carrot = Put(Crops.Carrot, y: 0.2f);
        // The dictionary is filled at once, so all four areas stand over the carrot before anyone
        // pays.
        var takers = Takers.Select(row => row.Data).ToDictionary(name => name, Taker);
        Assert.True(takers[first]());
        // No frame has run yet. The first taker is asked again too, and must not be paid twice
        // with the same carrot.
        Assert.All(takers.Values, pay => Assert.False(pay()));
        Frames();
        Assert.True(carrot.IsGone());
    }

    /// <summary>
    /// Each demand of 5 could be met from 7 on its own, but together they need 10. The purchase
    /// must then fail as a whole and leave the stock untouched.
    /// </summary>
    [Theory]
    [InlineData(7, false, 7)]
    [InlineData(10, true, 0)]
    public void TwoDemandsOfOneCurrencyAddUp(int stock, bool sold, int left)
    {
        CurrencyMgr.Instance.GainSpecifiedCurrency("金币", stock);
        var five = new CurrencyDemand { currencyName = "金币", amount = 5 };
        var product = new ShopProduct { productPrefab = Things.Stone, currencyDemands = [five, five] };
        Assert.Equal(sold, ShoppingMgr.Instance.SimpleBuyProduct(product, null, Scene.Create("Counter")));
        Assert.Equal(left, CurrencyMgr.Instance.currency["金币"]);
    }

    [Fact]
    public void AGiantWithAHandleCountsOnce()
    {
        Put(Crops.GiantTomato);
        Assert.Equal(1, Scene.Create("Mat").Senses(6, 3, 6).Add(new ResourceArea()).CountResourcesOfType("巨大番茄"));
    }

    /// <summary>
    /// The item leaves either by being destroyed or by moving to another slot; both must cancel the
    /// sale.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnItemTakenBackDuringTheWaitIsNotSold(bool pocketed)
    {
        var machine = Put(Seller.Machine).Require<SellMachine>();
        var tomato = Put(Crops.Tomato, z: -3).Require<PickableObject>();
        tomato.PlacedTo(null, machine.inputSlot);
        // Long enough for the machine to notice the tomato, but short of the sale itself.
        Seconds(0.4f);
        if (pocketed)
        {
            tomato.Object.Destroy();
        }
        else
        {
            tomato.PlacedTo(null, Scene.Create("Shelf", new(0, 1, -2)).Add(new QMWItemSlot()));
        }

        Seconds(2);
        Assert.Equal(0, Count(Crops.Carrot));
    }

    [Fact]
    public void ALongFrameSpreadsThePayout()
    {
        var machine = Put(Seller.Machine).Require<SellMachine>();
        (machine.remainCarrot, machine.isOutputing, machine.remainOutputCD) = (12, true, -5);
        Frames();
        // A single frame pays out 5 of the 12 at most; the other 7 follow within the next three
        // frames, after which the machine switches itself off.
        Assert.Equal(5, Count(Crops.Carrot));
        Frames(3);
        Assert.Equal((12, false), (Count(Crops.Carrot), machine.isOutputing));
    }

    /// <summary>
    /// A negative index becomes 0 and shows its product's ghost. One that is too large becomes 3,
    /// where there is no product left to show.
    /// </summary>
    [Theory]
    [InlineData(-4, 0, 1)]
    [InlineData(99, 3, 0)]
    public void ACounterMakesSenseOfAnySavedIndex(int saved, int index, int ghosts)
    {
        var counter = Stage(stage => stage.AddCounter("tools", "工具", default, Palette.Red));
        counter.sellerComponent.curProductIndex = saved;
        counter.sellerComponent.OnLoadFromSaveFile();
        Assert.Equal((index, ghosts), (counter.curProductIndex, counter.previewRoot.Children.Count));
    }

    /// <summary>
    /// Prizes are tracked by their place in the list, not by identity, so the same prize listed
    /// twice can be won twice before null comes. A saved list that is too short or too long for the
    /// two entries must not change that.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void APrizeListedTwiceIsWonTwiceWhateverTheLengthOfTheSavedList(int savedLength)
    {
        var machine = Put(CapsuleMachine.Machine).Require<KiboGashaponMachine>();
        var prize = machine.setting.gashaponInfos[0];
        machine.setting = new GashaponMachineSetting { gashaponInfos = [prize, prize] };
        (machine.gashaponIsGetteds, machine.isInitGashaponIsGetteds) = ([.. new bool[savedLength]], true);
        Frames();
        Assert.Equal([prize, prize, null], [.. Enumerable.Range(0, 3).Select(_ => machine.GetRandomGashaponWithoutRepetition())]);
    }

    [Fact]
    public void APileOfThreeHundredCarrotsFallsAsleep()
    {
        // Sixteen carrots make a layer of four by four, 0.7 apart. The last one, i = 299, is in
        // layer 18 and starts at 0.5 + 18 * 0.7 = 13.1 before the pile collapses.
        var carrots = Enumerable.Range(0, 300)
            .Select(i => Crops.Carrot.Spawn(
                new Vector3(i % 4 * 0.7f, 0.5f + i / 16 * 0.7f, i / 4 % 4 * 0.7f), Dice.Rotation).Require<Body>())
            .ToList();
        Until(() => carrots.TrueForAll(body => body.IsSleeping), 30);
        // Below zero a carrot would have sunk through the ground, and above 3 the pile would still
        // be a tower.
        Assert.All(carrots, body => Assert.InRange(body.Position.Y, 0, 3));
    }

    /// <summary>Something with an area of its own over the origin that wants one carrot, and tells whether it was paid.</summary>
    private static Func<bool> Taker(string kind)
    {
        var place = Scene.Create(kind).Senses(2, 2, 2);
        var area = place.Add(new ResourceArea());
        // The result is not needed; the call makes every area look at its items before the first
        // payment.
        area.GetAreaItems();
        // Nine units away, so that delivered goods do not land in the area being paid from.
        var outlet = Scene.Create("Outlet", new(9, 1, 0));
        var product = new ShopProduct { productPrefab = Things.Stone, resourceDemands = [new(Crops.Money, 1)] };
        var recipe = new KiboRecipe { productPrefab = Things.Stone, demands = [new(Crops.Money, 1)] };
        switch (kind)
        {
            case "counter":
                place.Add(new QMWSlotSellerComponent());
                var counter = place.Add(new QMWSlotSeller { shopProducts = [product], resourceArea = area, previewRoot = outlet });
                return () => counter.PurchaseCurProduct(null);
            case "shop":
                return () => ShoppingMgr.Instance.SimpleBuyProduct(product, area, outlet);
            case "bench":
                var bench = place.Add(new KiboWorkshop { resourceArea = area, productPos = outlet });
                return () => KiboWorkshopMgr.CreateProductWithRecipe(bench, recipe);
            default:
                var basket = place.Add(new BasketQuest { questItemList = recipe.demands });
                return () =>
                {
                    // The condition must be read before the resources are destroyed, because
                    // afterwards the carrot no longer counts.
                    var isMet = basket.CheckMeetCondition();
                    basket.DestoryResources();
                    return isMet;
                };
        }
    }
}
