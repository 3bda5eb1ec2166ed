namespace Fernhallow.Game;

/// <summary>A workbench: it makes things of the materials that lie in its area.</summary>
public class KiboWorkshop : Component, IFocusable, ITriggerInteractable
{
    public const string BasicBench = "基础工作台";

    /// <summary>The key of the bench's recipes, and its resource name.</summary>
    public string workshopName = BasicBench;

    public List<KiboRecipe> recipes = [];
    public ResourceArea resourceArea = null!;
    public SceneObject productPos = null!;
    public SceneObject? productEffectPrefab;

    public string interactAction => "ItemInteract";
    public string interactDesc => "使用工作台";
    public InteractComp? interactor => null;

    public bool CheckFocusCond(InteractComp interactor) => CheckInteractCond(interactor);

    public bool CheckInteractCond(InteractComp interactor) => !QMWBuilding.CheckPlayerDemolish(interactor);

    public bool OnInteract(InteractComp interactor)
    {
        KiboWorkshopMgr.EnterWorkshopMode(interactor.PlayerName!, this);
        return true;
    }

    protected override void OnCreate()
    {
        recipes = KiboWorkshopRecipeMgr.GetRecipesByWorkshop(workshopName) ?? [];
        Get<KiboObjectIdentifier>()?.objectName = workshopName;
    }
}
