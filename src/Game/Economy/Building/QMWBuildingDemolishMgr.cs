/*
 * Holds a demolition flag for each player name and pairs it with two filters: EnterDemolishMode
 * adds one on the player's actions and one on what they may focus, and ExitDemolishMode takes both
 * out. The filters keep no state of their own, so the same two methods serve several players at
 * once. The knocking down itself happens in QMWBuilding.OnInteract.
 */
namespace Fernhallow.Game;

/// <summary>A mode in which a player sees and does nothing but demolition. Scene bindings enter and leave it.</summary>
public class QMWBuildingDemolishMgr : SingletonMono<QMWBuildingDemolishMgr>, IQMWActionHandler
{
    public Dictionary<string, bool> playerStateDict = [];

    public bool IsPlayerInDemolishMode(string playerName)
    {
        // Asking about an unknown name stores it as false; TryAdd leaves a known player's flag as
        // it is.
        playerStateDict.TryAdd(playerName, false);
        return playerStateDict[playerName];
    }

    public void EnterDemolishMode(string playerName)
    {
        playerStateDict[playerName] = true;
        QMWPlayerActionManager.AddActionCondition(playerName, DemolishActionCond);
        FocusConditionsOf(playerName)?.Add(OnlyFocusBuilding);
    }

    public void ExitDemolishMode(string playerName)
    {
        playerStateDict[playerName] = false;
        QMWPlayerActionManager.RemoveActionCondition(playerName, DemolishActionCond);
        // Delegates with the same target and method are equal, so this finds the filter added on
        // entry, and repeats from entering twice go too.
        FocusConditionsOf(playerName)?.RemoveAll(condition => condition == OnlyFocusBuilding);
    }

    public bool DemolishActionCond(PendingAction action) => action.desc.keyName is "DemolishMode" or "DemolishInteract";

    public bool OnlyFocusBuilding(Component? component) => component is QMWBuilding;

    /// <summary>The mode only narrows what others offer.</summary>
    public void RegisterActionOnUpdate()
    {
    }

    public void RegisterPlayerActions(string playerName)
    {
    }

    protected override void OnEnable() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnDisable() => QMWPlayerActionManager.TryGetInstance()?.UnregisterActionHandler(this);

    private static List<Func<Component, bool>>? FocusConditionsOf(string playerName) =>
        PlayerDictionary.GetPlayer(playerName)?.Get<QMWPlayerInteractionManager>()?.extraFocusConds;
}
