/*
 * Joins the current key hints into one label, a line per hint, then measures that label to size
 * the plate behind it.
 */
namespace Fernhallow.Game;

/// <summary>The key hints as lines of text on a plate that fits them.</summary>
public class GenericHintMgr : InputHintMgrBase
{
    public SceneObject hintUI = null!;
    public UIRect background = null!;
    public Label textMesh = null!;

    public override void RegisterActionOnUpdate()
    {
        var manager = QMWPlayerActionManager.Instance;
        // An overlay still showing gets one more pass after both lists empty, because that pass
        // hides it.
        if (hintUI.ActiveSelf || manager.actionDescList.Count + manager.hintDescList.Count > 0)
            UpdateHintUI(UpdateHintItems());
    }

    public override void UpdateHintUI(List<KeyHintItem> hintItems)
    {
        var lines = hintItems.Select(item => $"<color=red>[{item.sortDesc.keyName.Localized()}]</color> {item.content}");
        textMesh.Text = string.Join('\n', lines);
        hintUI.SetActive(hintItems.Count > 0);
        // The nearly unbounded width keeps long lines from wrapping, so the preferred size
        // measured next follows the text's own line breaks.
        textMesh.Rect.Size = new Vector2(textMesh.FontSize * 10000, textMesh.FontSize);
        background.Size = new Vector2(textMesh.PreferredWidth, textMesh.PreferredHeight) + new Vector2(1.5f * textMesh.FontSize);
    }
}
