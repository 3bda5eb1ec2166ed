/*
 * Listens to the action manager as a late handler while enabled, and builds sorted hint lines from
 * the manager's two description lists. The two virtual methods do nothing here: a subclass
 * overrides RegisterActionOnUpdate to call UpdateHintItems and hand the result to UpdateHintUI.
 */
namespace Fernhallow.Game;

/// <summary>An overlay that turns the frame's chosen actions into lines of a key and a label.</summary>
public abstract class InputHintMgrBase : Component, IQMWActionHandler
{
    /// <summary>
    /// Gives each action the key name to show and its rank, lowest first. Several actions may share
    /// a key name, as ExtraTrigger and RotateLeft do with Q; an action without an entry gets no
    /// hint.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, KeySortDesc> keyDict = new Dictionary<string, KeySortDesc>
    {
        ["FirstInteract"] = new("FirstInteract", 0),
        ["SecondInteract"] = new("SecondInteract", 1),
        ["ThirdInteract"] = new("ThirdInteract", 10),
        ["FInteract"] = new("FInteract", 2),
        ["ExtraTrigger"] = new("Q", 3),
        ["ItemInteract"] = new("ItemInteract", 4),
        ["RotateLeft"] = new("Q", 5),
        ["RotateRight"] = new("E", 6),
        ["Tab"] = new("Tab", 7),
        ["Backpack"] = new("PutAway", 8),
        ["DemolishMode"] = new("C", 9),
        ["DemolishInteract"] = new("FirstInteract", 0),
        ["ChooseDone"] = new("SecondInteract", 0),
        ["Grab"] = new("G", 0),
        ["Mouse"] = new("鼠标", -1),
    };

    public virtual void RegisterActionOnUpdate() { }

    public virtual void UpdateHintUI(List<KeyHintItem> hintItems) { }

    /// <summary>The local player's labelled actions that have a key, translated, in the order of their keys.</summary>
    public List<KeyHintItem> UpdateHintItems()
    {
        var manager = QMWPlayerActionManager.Instance;
        var items = new List<KeyHintItem>();
        // OrderBy is stable, so among equal ranks this order holds, with chosen actions ahead of
        // extra hints.
        foreach (var desc in manager.actionDescList.Concat(manager.hintDescList))
        {
            Log.Info(ColorStr.FH1_SpringGreen(desc.keyName));
            if (desc.keyDesc is { Length: > 0 } label && desc.playerName == QMWPlayerActionManager.LocalPlayerName
                && keyDict.TryGetValue(desc.keyName, out var key))
                items.Add(new(label, key));
        }
        // Clearing the rank after sorting makes items equal when label and key name match:
        // SecondInteract (1) and ChooseDone (0) then differ only by label.
        return [.. items.OrderBy(item => item.sortDesc.priority)
            .Select(item => new KeyHintItem(item.content.Localized(), item.sortDesc with { priority = 0 }))];
    }

    protected override void OnEnable() => QMWPlayerActionManager.Instance.RegisterLateActionHandler(this);

    /// <summary>
    /// The manager may be gone by now, and then there is nothing to leave.
    /// </summary>
    protected override void OnDisable() => QMWPlayerActionManager.TryGetInstance()?.UnregisterLateActionHandler(this);

    public readonly record struct KeySortDesc(string keyName, int priority);

    public readonly record struct KeyHintItem(string content, KeySortDesc sortDesc);
}
