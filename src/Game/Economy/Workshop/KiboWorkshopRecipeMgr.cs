/*
 * Finds the recipes of a bench by its name and lets new ones be added while the game runs. Both
 * static methods go through SettingOf, which logs an unknown name and returns null. A KiboWorkshop
 * keeps the list it gets here, so a recipe added later appears at it without another lookup.
 */
namespace Fernhallow.Game;

/// <summary>The recipes of each kind of bench.</summary>
public class KiboWorkshopRecipeMgr : SingletonMono<KiboWorkshopRecipeMgr>
{
    public List<WorkshopSetting> workshopSettings = [];

    /// <summary>The list itself, which every bench of that name shares.</summary>
    public static List<KiboRecipe>? GetRecipesByWorkshop(string workshopName) => SettingOf(workshopName)?.recipes;

    /// <summary>
    /// False for an unknown bench as well as for a recipe it already has, so KiboBuildingBlueprint
    /// announces only real additions.
    /// </summary>
    public static bool AddRecipeToWorkshop(string workshopName, KiboRecipe recipe) =>
        SettingOf(workshopName)?.AddRecipe(recipe) ?? false;

    private static WorkshopSetting? SettingOf(string workshopName)
    {
        var setting = Instance.workshopSettings.Find(setting => setting.workshopName == workshopName);
        if (setting is null)
        {
            Log.Info("Workshop not found: " + workshopName);
        }

        return setting;
    }

    /// <summary>A kind of bench and what it can make.</summary>
    public class WorkshopSetting
    {
        public string workshopName = "";
        public List<KiboRecipe> recipes = [];

        public bool AddRecipe(KiboRecipe recipe)
        {
            // A blueprint teaches again each time it is picked up; this keeps the recipe from
            // being listed twice.
            if (recipes.Contains(recipe))
            {
                Log.Info($"Recipe {recipe.productName} already exists in workshop {workshopName}");
                return false;
            }

            recipes.Add(recipe);
            Log.Info($"Add recipe {recipe.productName} to workshop {workshopName}");
            return true;
        }
    }
}
