/*
 * Checks the authored templates, scenes and data tables against each other. All and Recipes gather
 * components and recipes from the object trees, Carry reports referenced templates that lack a
 * needed component, and the other two tests compare item names and prices. The trees are built
 * once and shared by the tests, which must therefore leave them unchanged.
 */
namespace Fernhallow.Tests;

/// <summary>What the economy's rules take for granted about templates and data files.</summary>
public class EconomyContentTests : Sandbox
{
    private static readonly List<SceneObject> Everything =
        [.. TemplateCatalog.All.Concat(SceneCatalog.All.Select(scene => scene.Author())).SelectMany(root => root.Tree())];

    [Fact]
    public void EveryTemplateCarriesWhatItsUserLooksFor()
    {
        Carry<KiboIngredient>(All<KiboObjectIdentifier>()
            .Where(item => item.CheckTag(KiboTag.Ingredient) || item.CheckTag(KiboTag.MagicMaterial)).Select(item => item.Object));
        Carry<Body>(All<KiboIngredient>().Select(ingredient => ingredient.foodPrefab));
        Carry<Body>(Recipes().Select(recipe => recipe.productPrefab));
        Carry<PBPickableObject>(All<QMWSlotSeller>().SelectMany(counter => counter.shopProducts).Select(product => product.productPrefab));
        Carry<KiboGiftBox>(EconomyData.CapsulePrizes().gashaponInfos.Select(prize => prize.gashaponPrefab));
        // The preview wins where a kit has one; the building itself is checked only in its
        // absence.
        Carry<Collider>(All<QMWBuildingPart>().Select(kit => kit.previewPrefab ?? kit.buildingPrefab));
        Carry<QMWBuildingPart>(All<QMWBuilding>().Select(building => building.buildingPartPrefab));
        Carry<KiboVegetable>(All<KiboClassicSeed>().SelectMany(seed => seed.growInfo.VegeInfos)
            .Select(row => row.growInfo.vegeInfo.vegePrefab));
    }

    [Fact]
    public void EveryPriceAndRecipeNamesAnItemThatExists()
    {
        var items = All<PBPickableObject>().Select(item => item.Get<ResourceItem>()?.resourceName).ToHashSet();
        var named = EconomyData.SellPrices().Select(row => row.itemName)
            .Concat(Recipes().SelectMany(recipe => recipe.demands).Select(demand => demand.resourceName));
        Assert.All(named, name => Assert.Contains(name, items));
    }

    [Fact]
    public void NothingSellsForMoreThanItCosts()
    {
        // Throws on a second row for the same item, so a double price fails here too.
        var prices = EconomyData.SellPrices().ToDictionary(row => row.itemName, row => row.price);
        Assert.InRange(prices.GetValueOrDefault(Crops.Money), 0, 1);
        // An item without a price reads as 0 and passes. With a first demand of 5, a selling price
        // from 0 to 5 passes.
        Assert.All(
            All<QMWSlotSeller>().SelectMany(counter => counter.shopProducts),
            product => Assert.InRange(prices.GetValueOrDefault(product.productName), 0, product.resourceDemands[0].amount));
    }

    private static IEnumerable<T> All<T>() where T : class => Everything.SelectMany(thing => thing.GetAll<T>());

    private static IEnumerable<KiboRecipe> Recipes() =>
        All<KiboPot>().SelectMany(pot => pot.recipes!.managedItems.Cast<KiboRecipe>()).Concat(EconomyData.RecipesOf("bench"));

    /// <summary>
    /// Null references are dropped by OfType and so are not judged here; Distinct names a template
    /// once however many rows point to it.
    /// </summary>
    private static void Carry<T>(IEnumerable<SceneObject?> templates) where T : class =>
        Assert.Empty(templates.OfType<SceneObject>().Where(template => !template.Has<T>())
            .Select(template => $"{template} lacks {typeof(T).Name}").Distinct());
}
