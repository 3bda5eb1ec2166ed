/*
 * Registers on start as a late handler of the action manager, whose callback then fills the hints
 * from the chosen actions. Desktop bodies are filled by position in the list, mobile hints by
 * action name, and both ways end in ShowHintUI or HideHintUI.
 */
namespace Fernhallow.Game;

/// <summary>Fills a fixed set of hint bodies, or two mobile hints, with the frame's chosen actions.</summary>
public class QMWHintManager : Component, IQMWActionHandler
{
    /// <summary>
    /// The values are nullable so that a key without an entry yields null, which means no icon, and
    /// not the enum's first member, MouseLeft.
    /// </summary>
    private static readonly Dictionary<string, InteractHintType?> keyTypeDict = new()
    {
        [Actions.FirstInteract] = InteractHintType.MouseLeft,
        [Actions.SecondInteract] = InteractHintType.MouseRight,
        ["F"] = InteractHintType.KeyF,
    };

    /// <summary>
    /// Paired by index with mobileHintList; Zip stops at the shorter of the two.
    /// </summary>
    private static readonly string[] MobileActions = [Actions.FirstInteract, Actions.SecondInteract];

    public bool useMobileHint;

    /// <summary>Carried only: the hints come from the action manager.</summary>
    public QMWPlayerInteractionManager? manager;

    public List<SceneObject> hintBodyList = [];

    /// <summary>The first is for "FirstInteract" and the second for "SecondInteract".</summary>
    public List<SceneObject> mobileHintList = [];

    public void RegisterActionOnUpdate()
    {
        var descs = QMWPlayerActionManager.Instance.actionDescList;
        if (useMobileHint)
            ShowMobileHints(descs);
        else
            ShowHints(descs);
    }

    public void ShowHintUI(SceneObject hintUI, InteractHintType? type, string text)
    {
        // Keep activation first: HintTypeSelector.OnCreate picks the left mouse icon and would
        // overwrite a type set before it ran.
        hintUI.SetActive(true);
        hintUI.Get<HintTypeSelector>()?.RefreshHintType(type);
        hintUI.GetInChildren<Label>()?.Text = text;
    }

    public void ShowMobileHintUI(SceneObject hintUI, InteractHintType? type, string text) => ShowHintUI(hintUI, type, text);

    public void HideHintUI(SceneObject hintUI) => hintUI.SetActive(false);

    public void HideMobileHintUI(SceneObject hintUI) => HideHintUI(hintUI);

    protected override void OnStart() => QMWPlayerActionManager.Instance.RegisterLateActionHandler(this);

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.L))
            mobileHintList.ForEach(hint => hint.SetActive(!hint.ActiveSelf));
    }

    private void ShowHints(List<InputDesc> descs)
    {
        for (int i = 0; i < hintBodyList.Count; i++)
        {
            // Spare bodies are hidden so that old text does not linger: with four bodies and two
            // actions, bodies 2 and 3 go dark.
            if (i < descs.Count)
                ShowHintUI(hintBodyList[i], keyTypeDict.GetValueOrDefault(descs[i].keyName), descs[i].keyDesc!);
            else
                HideHintUI(hintBodyList[i]);
        }
        if (descs.Count <= hintBodyList.Count)
            return;
        // This index is the first action left without a body: with three bodies it is 3, the
        // fourth action. The return above guarantees that it exists.
        Log.Info($"{descs[hintBodyList.Count]}: {descs[hintBodyList.Count].keyDesc}");
        Log.Error($"Can't show more than {hintBodyList.Count} hints!");
    }

    private void ShowMobileHints(List<InputDesc> descs)
    {
        foreach (var (action, hint) in MobileActions.Zip(mobileHintList))
        {
            // The last description of an action wins; without a match the default value carries no
            // label, and the hint is hidden.
            if (descs.FindLast(desc => desc.keyName == action).keyDesc is { } label)
                ShowMobileHintUI(hint, keyTypeDict[action], label);
            else
                HideMobileHintUI(hint);
        }
    }
}
