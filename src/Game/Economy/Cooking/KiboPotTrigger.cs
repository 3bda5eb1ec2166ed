/*
 * Starts cooking when a player interacts with the pot: the condition reads the pot's state and
 * contents, and the interaction hands over to StartCook.
 */
namespace Fernhallow.Game;

/// <summary>Starts the pot on the same object.</summary>
public class KiboPotTrigger : QMWTriggerInteractable
{
    public KiboPot pot = null!;

    public KiboPotTrigger() => interactDesc = "";

    public override string interactAction => "ItemInteract";

    /// <summary>
    /// Both lists are summed, so a single entry in either (0 + 1) is enough.
    /// </summary>
    public override bool CheckInteractCond(InteractComp interactor) =>
        pot.cookState == KiboPot.State.Idle && pot.ingredients.Count + pot.foodPrefabList.Count > 0;

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        pot.StartCook();
        return true;
    }

    protected override void OnCreate()
    {
        pot = Require<KiboPot>();
        if (string.IsNullOrEmpty(interactDesc))
        {
            interactDesc = "开始烹饪";
        }
    }
}
