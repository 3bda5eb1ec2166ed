/*
 * Checks recipe matching, the text of failed potions, and the pot and grill as they run in a
 * scene. The first two are plain calls on lists of names. The others put real objects on the
 * stage, let time pass and count what is left.
 */
namespace Fernhallow.Tests;

public class CookingTests : EconomyStage
{
    /// <summary>
    /// Order does not matter but amounts must be exact: two A and one B match, while a missing,
    /// surplus or foreign ingredient does not.
    /// </summary>
    [Theory]
    [InlineData("A B A", true)]
    [InlineData("A B", false)]
    [InlineData("A A A B", false)]
    [InlineData("A A B C", false)]
    public void ARecipeWantsExactlyItsDemands(string names, bool matches) =>
        Assert.Equal(matches, new KiboRecipe { demands = [new("A", 2), new("B", 1)] }.CheckMarch([.. names.Split(' ')]));

    /// <summary>
    /// Unknown names come first, sorted and in brackets, with repeats kept. Known ones are summed
    /// up as an amount: one gives 少量, two give 适量 and seven give 过量.
    /// </summary>
    [Theory]
    [InlineData("红魔法菇 蓝魔法菇 红魔法菇 X", "[X]\n火元素: 适量\n水元素: 少量")]
    [InlineData("Y X Y", "[X, Y, Y]")]
    [InlineData("帕姆 帕姆 帕姆 帕姆 帕姆 帕姆 帕姆", "秩序: 过量")]
    public void AFailedPotionSaysWhatWentIn(string names, string lines) =>
        Assert.Equal("失败的药水\n------------\n" + lines, MagicPot.ParsePosionText([.. names.Split(' ')]));

    /// <summary>
    /// A limit of -1 means no limit, so all five carrots go in; with 3, two are left over.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(-1, 5)]
    public void APotTakesUpToItsLimit(int limit, int taken)
    {
        var pot = Put(Buildings.Pot).Require<KiboPot>();
        pot.maxIngredientNum = limit;
        for (var i = 0; i < 5; i++)
        {
            Put(Crops.Carrot, y: 1.5f);
            Seconds(0.4f);
        }

        Assert.Equal((taken, 5 - taken), (pot.ingredients.Count, Count(Crops.Carrot)));
    }

    [Fact]
    public void APotDemolishedAtTheLastMomentServesNothing()
    {
        var pot = Put(Buildings.Pot).Require<KiboPot>();
        pot.AddIngredient(Put(Crops.Tomato, x: 5).Require<KiboIngredient>());
        pot.StartCook();
        // The pot is picked up as soon as it reaches Finish, before it has served. Two more
        // seconds must bring no dish, only the pot's kit.
        Until(() => pot.cookState == KiboPot.State.Finish);
        pot.Require<QMWBuilding>().OnInteract(null);
        Seconds(2);
        Assert.Equal((0, 1), (Count(Foods.RoastTomato), Count(Kits.Pot)));
    }

    [Fact]
    public void AGrillLeavesTheEndOfAChainUncooked()
    {
        var grill = Put(Cookware.Grill).GetInChildren<KiboFoodMaker>()!;
        var raw = Put(Mushrooms.Blue, x: 3).Require<PickableObject>();
        raw.PlacedTo(null, grill.slot);
        // The very same object must still lie in the slot after six seconds, neither replaced nor
        // burnt.
        Seconds(6);
        Assert.Same(raw, grill.slot.bottomHoldingItem);
    }
}
