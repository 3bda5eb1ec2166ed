/*
 * Turns the economy's JSON files into the objects that shops, pots, plots and the capsule machine
 * take. Counters, recipes and grow tables are kept by name in their files and fetched through
 * Section; prices and prizes are read whole. Rows are first read into the private records, then
 * converted, with TemplateAt resolving template paths by reflection. A missing section or bad path
 * throws an error that names the file.
 */
using System.Reflection;

namespace Fernhallow.Content;

/// <summary>
/// Prices, recipes, grow times and prizes, as the files in <c>data/economy</c> give them.
/// They name a template by the property that holds it, such as "Crops.Tomato".
/// </summary>
public static class EconomyData
{
    private const string Prices = "economy/prices.json";
    /// <summary>
    /// Inside this class the name means this path and hides the Counters class.
    /// </summary>
    private const string Counters = "economy/counters.json";
    private const string Recipes = "economy/recipes.json";
    private const string Growing = "economy/growing.json";
    private const string Prizes = "economy/prizes.json";

    /// <summary>What the selling machine pays, in carrots.</summary>
    public static List<SellPriceConfig> SellPrices() =>
        [.. GameData.Json<Dictionary<string, int>>(Prices).Select(row => new SellPriceConfig(row.Key, row.Value))];

    /// <summary>What a counter sells, in order.</summary>
    public static List<ShopProduct> ProductsOf(string counter) =>
        Section<ProductRow>(Counters, counter).ConvertAll(row => new ShopProduct
        {
            productName = row.Name,
            prodectDiscribe = row.About,
            productPrefab = TemplateAt(row.Template, Counters),
            resourceDemands = [new ResourceInfo(Crops.Money, row.Carrots)],
        });

    /// <summary>
    /// Needs maps each ingredient's name to its amount, and each pair becomes one demand of the
    /// recipe.
    /// </summary>
    public static List<KiboRecipe> RecipesOf(string maker) => Section<RecipeRow>(Recipes, maker).ConvertAll(row => new KiboRecipe
    {
        productName = row.Name,
        productDesc = row.About,
        productPrefab = TemplateAt(row.Template, Recipes),
        demands = [.. row.Needs.Select(need => new ResourceDemand(need.Key, need.Value))],
    });

    /// <summary>
    /// Each row becomes an entry with its own place and a single plant, so several plants for one
    /// place take several rows.
    /// </summary>
    public static KiboGrowInfo GrowTable(string seed) => new()
    {
        VegeInfos = [.. Section<GrowRow>(Growing, seed).Select(row => new KiboVegeInfo
        {
            growInfo = new GrowInfo
            {
                envType = row.Where,
                vegeInfo = new VegeInfo
                {
                    vegePrefab = TemplateAt(row.Template, Growing),
                    growUpTime = row.Seconds,
                    randomWeight = row.Weight,
                },
            },
        })],
    };

    /// <summary>
    /// The capsule is the same for each prize; only the gift and its weight come from the row.
    /// </summary>
    public static GashaponMachineSetting CapsulePrizes() => new()
    {
        gashaponInfos = [.. GameData.Json<PrizeRow[]>(Prizes).Select(row => new GashaponInfo
        {
            gashaponPrefab = CapsuleMachine.Capsule,
            giftPrefab = TemplateAt(row.Template, Prizes),
            randomWeight = row.Weight,
        })],
    };

    /// <summary>
    /// A missing name yields null and throws, but a section that is present and empty passes and
    /// gives an empty list.
    /// </summary>
    private static List<T> Section<T>(string file, string name) =>
        GameData.Json<Dictionary<string, List<T>>>(file).GetValueOrDefault(name)
            ?? throw GameData.Malformed(file, $"\"{name}\", which is missing");

    /// <summary>
    /// "Crops.Tomato" splits into holder and property, finds the type Crops in this namespace and
    /// reads its public static property Tomato. Any other number of parts, an unknown type or
    /// property, or a value that is no Template ends in the throw. The compiler does not see these
    /// paths, so renaming a template property means changing the data files too.
    /// </summary>
    private static Template TemplateAt(string path, string file) =>
        path.Split('.') is [var holder, var property]
        && typeof(EconomyData).Assembly.GetType($"{typeof(EconomyData).Namespace}.{holder}")
            ?.GetProperty(property, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) is Template template
            ? template
            : throw GameData.Malformed(file, $"\"{path}\", which is no template");

    private sealed record ProductRow(string Name, string Template, int Carrots, string About);

    private sealed record RecipeRow(string Name, string Template, Dictionary<string, int> Needs, string About = "");

    private sealed record GrowRow(string Template, float Seconds, float Weight = 100, string Where = GrowInfo.DefaultEnvType);

    private sealed record PrizeRow(string Template, float Weight = 100);
}
