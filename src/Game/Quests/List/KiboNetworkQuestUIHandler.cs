/*
 * Forwards quest-list commands for a named player to EasyMethodHandler.InvokeMethod, giving it the
 * list found in this scene and the method to run. IsUIActive takes another path: it reads the
 * state that KiboNetworkQuestUIHelper stores by player name.
 */
namespace Fernhallow.Game;

/// <summary>Works the quest list for a named player, on that player's machine.</summary>
public sealed class KiboNetworkQuestUIHandler : SingletonMono<KiboNetworkQuestUIHandler>
{
    private KiboNetworkQuestUIHelper? helper;

    /// <summary>
    /// The cast holds because the base class looks up the KiboNetworkQuestUIMgr slot. It is
    /// evaluated on the calling machine before anything is forwarded, so a command throws there
    /// when the scene has no list.
    /// </summary>
    private static KiboNetworkQuestUIMgr List => (KiboNetworkQuestUIMgr)KiboQuestUIMgr.Instance;

    /// <summary>
    /// Answers false as long as no helper has been found, since null == true is false.
    /// </summary>
    public bool IsUIActive(string playerName) => helper?.IsUIActive(playerName) == true;

    public void ShowQuestUI(string playerName) => EasyMethodHandler.InvokeMethod(List, playerName, List.ShowQuestUI);

    public void HideQuestUI(string playerName) => EasyMethodHandler.InvokeMethod(List, playerName, List.HideQuestUI);

    public void SwitchCategoryPrev(string playerName) => EasyMethodHandler.InvokeMethod(List, playerName, List.SwitchCategoryPrev);

    public void SwitchCategoryNext(string playerName) => EasyMethodHandler.InvokeMethod(List, playerName, List.SwitchCategoryNext);

    public void SelectItemNext(string playerName) => EasyMethodHandler.InvokeMethod(List, playerName, List.SelectItemNext);

    public void SelectItemPrev(string playerName) => EasyMethodHandler.InvokeMethod(List, playerName, List.SelectItemPrev);

    public void TraceSelectItem(string playerName) => EasyMethodHandler.InvokeMethod(List, playerName, List.TraceSelectItem);

    protected override void OnCreate() => helper = Scene.Find<KiboNetworkQuestUIHelper>(includeInactive: true);
}
