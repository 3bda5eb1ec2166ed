/*
 * Fills the panel for PopupNotificationQueueMgr, which supplies the texts and the button actions
 * and decides when to show or hide it.
 */
namespace Fernhallow.Game;

/// <summary>The pop-up panel. It keeps the pointer free for as long as it shows.</summary>
public class PopupNotificationUI : Component
{
    public Label titleText = null!;
    public Label contentText = null!;
    public SceneObject btnParent = null!;
    public SceneObject btnPrefab = null!;

    public void ShowNotification(string title, string content, IReadOnlyList<string> btnTexts, IReadOnlyList<Action?> btnActions)
    {
        titleText.Text = title;
        contentText.Text = content;
        // The panel is reused, so the buttons of the previous pop-up go first.
        foreach (var child in btnParent.Children)
        {
            child.Destroy();
        }

        // The two lists run in parallel, so btnActions needs an entry for each text; a null entry
        // leaves that button without a listener.
        for (var i = 0; i < btnTexts.Count; i++)
        {
            var button = btnPrefab.Spawn(btnParent);
            button.GetInChildren<Label>(includeInactive: true)!.Text = btnTexts[i];
            if (btnActions[i] is { } action)
            {
                button.GetInChildren<Button>(includeInactive: true)!.OnClick.AddListener(action);
            }
        }

        Object.SetActive(true);
    }

    public void HideNotification() => Object.SetActive(false);

    protected override void OnUpdate() => Pointer.Free();
}
