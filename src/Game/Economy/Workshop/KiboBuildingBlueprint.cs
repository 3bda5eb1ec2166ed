namespace Fernhallow.Game;

/// <summary>A building kit that is named after its building, and can teach a bench its recipe when it is picked up.</summary>
public class KiboBuildingBlueprint : Component
{
    public string workshopName = KiboWorkshop.BasicBench;
    public KiboRecipe? workshopRecipe;

    protected override void OnCreate()
    {
        if (Get<QMWBuildingPart>()?.buildingPrefab?.Get<KiboObjectIdentifier>() is { } building)
        {
            Get<KiboObjectIdentifier>()?.objectName = building.objectName + "蓝图";
        }

        if (workshopRecipe is { } recipe)
        {
            Require<PickableObject>().onPickedBy.AddListener(() => Teach(recipe));
        }
    }

    private void Teach(KiboRecipe recipe)
    {
        if (KiboWorkshopRecipeMgr.AddRecipeToWorkshop(workshopName, recipe))
        {
            string[] pieces = [workshopName, "获得新配方：", recipe.productName];
            EasyNotification.ShowNotification(string.Concat(pieces.Select(EasyLocalText.Localized)));
        }
    }
}
