namespace Fernhallow.Content;

/// <summary>The managers that building and crafting need in every scene with a player.</summary>
public static class EconomyServices
{
    public static void Build(SceneObject scene)
    {
        scene.AddChild("Economy").With(
            new QMWBuildingMgr(),
            new KiboWorkshopMgr(),
            new KiboWorkshopRecipeMgr
            {
                workshopSettings = [new() { workshopName = KiboWorkshop.BasicBench, recipes = EconomyData.RecipesOf("bench") }],
            });
        WorkshopPanel.Build(scene);
    }
}
