/*
 * Redraws the workshop panel on each update while it is open. Showing and hiding only switch
 * workshopUI on and off; OnUpdate then pulls the recipes, the chosen index and the stock from
 * KiboWorkshopHandler, so nothing has to notify the panel of a change.
 */
namespace Fernhallow.Game;

/// <summary>The local player's workshop panel.</summary>
public class KiboWorkshopUIMgr : SingletonMono<KiboWorkshopUIMgr>
{
    public SceneObject workshopUI = null!;
    public Label productText = null!;
    public Label demandText = null!;
    public Label descText = null!;

    /// <summary>Shown while the chosen recipe cannot be paid.</summary>
    public SceneObject resourceHint = null!;

    public static void ShowWorkshopUI() => TryGetInstance()?.workshopUI.SetActive(true);

    public static void HideWorkshopUI() => TryGetInstance()?.workshopUI.SetActive(false);

    protected override void OnUpdate()
    {
        if (!workshopUI.IsActive || PlayerIdentifier.LocalName is not { } name)
        {
            return;
        }

        var handler = KiboWorkshopHandler.Instance;
        var recipes = handler.GetPlayerRecipes(name);
        var chosen = handler.GetPlayerChooseIdx(name);
        // Both columns come from the same list with one line per recipe, so names and demands line
        // up.
        productText.Text = Column(recipes, chosen, recipe => EasyLocalText.Localized(recipe.productName));
        demandText.Text = Column(recipes, chosen, recipe => string.Concat(recipe.demands.Select(Describe)));

        var current = recipes.ElementAtOrDefault(chosen);
        descText.Text = current is null ? "" : EasyLocalText.Localized(current.productDesc);
        // The texts are already set by now, so a failure while reading the stock is logged and
        // costs only the update of the hint.
        try
        {
            var stock = handler.GetPlayerResInfoDict(name);
            var demands = current?.demands ?? [];
            // A resource missing from the stock counts as 0. A demand of 3 against a stock of 2
            // shows the hint; with no recipe chosen the list is empty and the hint is hidden.
            resourceHint.SetActive(demands.Exists(demand => stock.GetValueOrDefault(demand.resourceName) < demand.amount));
        }
        catch (Exception error)
        {
            Log.Error($"Workshop Error: {error}");
        }
    }

    private static string Describe(ResourceDemand demand) => $"{demand.amount} {EasyLocalText.Localized(demand.resourceName)} ";

    /// <summary>
    /// Marks the chosen row red and the others grey; an index outside the list leaves all rows
    /// grey.
    /// </summary>
    private static string Column(List<KiboRecipe> recipes, int chosen, Func<KiboRecipe, string> cell) =>
        string.Join('\n', recipes.Select((recipe, i) => $"<color={(i == chosen ? "red" : "grey")}>{cell(recipe)}</color>"));
}
