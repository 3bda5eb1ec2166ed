/*
 * Keeps per-player records of the backpack panel and feeds KiboBackpackHandler its lists. OnUpdate
 * copies the local panel's open state and selection into the two dictionaries, which the handler's
 * queries read. In the other direction, the Sync methods fetch items and key bindings from
 * KiboBackpackMgr, and the Apply methods store them on the handler.
 */
namespace Fernhallow.Game;

/// <summary>Knows whose backpack panel is open and what is selected in it, and hands the panel its lists.</summary>
public class KiboBackpackHelper : Component
{
    private readonly Dictionary<string, bool> activeDict = [];
    private readonly Dictionary<string, long> selectDict = [];

    // Just before the action manager asks the backpack for its offers.
    protected override int StepOrder => -11;

    /// <summary>
    /// A player with no record yet counts as having the panel closed.
    /// </summary>
    public bool IsUIActive(string playerName) => activeDict.GetValueOrDefault(playerName);

    /// <summary>
    /// Gives None until a selection has been recorded for the player.
    /// </summary>
    public long GetSelectedItemPrefabId(string playerName) => selectDict.GetValueOrDefault(playerName, KiboBackpackItemInfo.None);

    public void SetUIActive(string playerName, bool active) => activeDict[playerName] = active;

    public void SetSelectedPrefabId(string playerName, long prefabId) => selectDict[playerName] = prefabId;

    public void SyncInfoToClient(string playerName)
    {
        ApplyBackpackInfoLocally(playerName, KiboBackpackMgr.GetPlayerBackpackItems(playerName));
        SyncBindingInfoToClient(playerName);
    }

    public void SyncBindingInfoToClient(string playerName) =>
        ApplyBindingInfoLocally(playerName, KiboBackpackMgr.Instance.GetPlayerKeyBindings(playerName));

    /// <summary>
    /// Replaces the handler's whole list; nothing is merged with the earlier entries.
    /// </summary>
    public void ApplyBackpackInfoLocally(string playerName, List<KiboBackpackItemInfo> itemInfos) =>
        KiboBackpackHandler.Instance.itemInfos = itemInfos;

    public void ApplyBindingInfoLocally(string playerName, List<long> bindingInfos) =>
        KiboBackpackHandler.Instance.bindingInfos = bindingInfos;

    protected override void OnUpdate()
    {
        var (playerName, panel) = (QMWPlayerActionManager.LocalPlayerName, KiboBackpackUIMgr.TryGetInstance());
        SetUIActive(playerName, panel is { Object.ActiveSelf: true });
        // The selection is read only while the panel is open, so after closing the last one stays
        // on record. Check IsUIActive too where that matters.
        if (panel is { Object.ActiveSelf: true })
        {
            SetSelectedPrefabId(playerName, panel.GetSelectedItemPrefabId());
        }
    }
}
