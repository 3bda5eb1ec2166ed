/*
 * Stands between the backpack logic and the panel. Each public panel operation names a player and
 * passes a parameterless Impl method to EasyMethodHandler, and the Impl then acts on the local
 * KiboBackpackUIMgr. Showing and refreshing first have KiboBackpackHelper fill itemInfos and
 * bindingInfos. Questions about the panel's state are answered from the helper's records, not from
 * the panel.
 */
namespace Fernhallow.Game;

/// <summary>Sends each operation on a backpack panel to the machine where that player sits.</summary>
public class KiboBackpackHandler : SingletonMono<KiboBackpackHandler>
{
    /// <summary>What the panel on this machine lists, tools first.</summary>
    public List<KiboBackpackItemInfo> itemInfos = [];

    /// <summary>The template on each number key.</summary>
    public List<long> bindingInfos = [];

    private KiboBackpackHelper helper = null!;
    /// <summary>
    /// Carries the tab index to SwitchCategoryPrevImpl, since the invoked method takes no
    /// arguments.
    /// </summary>
    private int cacheCategoryIndex;

    /// <summary>
    /// Null while no panel exists, in which case the Impl methods do nothing.
    /// </summary>
    private static KiboBackpackUIMgr? Panel => KiboBackpackUIMgr.TryGetInstance();

    public bool IsUIActive(string playerName) => helper.IsUIActive(playerName);

    public long GetSelectedItemPrefabId(string playerName) => helper.GetSelectedItemPrefabId(playerName);

    /// <summary>
    /// Renews only the key bindings; the item list stays as it was.
    /// </summary>
    public virtual void SyncKeyInfoToClient(string playerName) => helper.SyncBindingInfoToClient(playerName);

    public virtual void ShowBackpackUI(string playerName)
    {
        // The lists are filled before the panel is told to show itself, so that it does not open
        // on old entries.
        helper.SyncInfoToClient(playerName);
        AdService.ShowSecondInterstitial();
        EasyMethodHandler.InvokeMethod(this, playerName, ShowBackpackUIImpl);
    }

    public virtual void HideBackpackUI(string playerName)
    {
        AdService.ShowSecondInterstitial();
        EasyMethodHandler.InvokeMethod(this, playerName, HideBackpackUIImpl);
    }

    public virtual void RefreshBackpackUI(string playerName)
    {
        helper.SyncInfoToClient(playerName);
        EasyMethodHandler.InvokeMethod(this, playerName, RefreshBackpackUIImpl);
    }

    /// <summary>
    /// Here the panel works out the next tab itself, whereas SwitchCategoryPrev expects its caller
    /// to have wrapped the index, as BackpackPanelKeys does.
    /// </summary>
    public void SwitchCategoryNext(string playerName) => EasyMethodHandler.InvokeMethod(this, playerName, SwitchCategoryNextImpl);

    /// <summary>Switches to the given tab.</summary>
    public void SwitchCategoryPrev(string playerName, int categoryIndex)
    {
        // Must be set before the call below, which leads to the method that reads it.
        cacheCategoryIndex = categoryIndex;
        EasyMethodHandler.InvokeMethod(this, playerName, SwitchCategoryPrevImpl);
    }

    public void SelectItemNext(string playerName) => EasyMethodHandler.InvokeMethod(this, playerName, SelectItemNextImpl);

    public void SelectItemPrev(string playerName) => EasyMethodHandler.InvokeMethod(this, playerName, SelectItemPrevImpl);

    /// <summary>
    /// Takes a helper already in the scene, even an inactive one, and adds one only if there is
    /// none. The public methods that use the helper need this to have run.
    /// </summary>
    protected override void OnCreate() =>
        helper = Scene.Find<KiboBackpackHelper>(includeInactive: true) ?? Object.Add<KiboBackpackHelper>();

    private void ShowBackpackUIImpl() => Panel?.ShowBackpackUI();

    private void HideBackpackUIImpl() => Panel?.HideBackpackUI();

    private void RefreshBackpackUIImpl() => Panel?.RefreshBackpackUI();

    private void SwitchCategoryNextImpl() => Panel?.SwitchCategoryNext();

    private void SwitchCategoryPrevImpl() => Panel?.SwitchToCategory(cacheCategoryIndex, keepIdx: false);

    private void SelectItemNextImpl() => Panel?.SelectItemNext();

    private void SelectItemPrevImpl() => Panel?.SelectItemPrev();
}
