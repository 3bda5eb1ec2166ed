namespace Fernhallow.Game;

/// <summary>A row or a tab that looks different while it is the selected one.</summary>
public class SelectableUI : Component
{
    public List<SceneObject> selectedObjects = [];
    public List<SceneObject> unselectedObjects = [];
    public bool selected;

    /// <summary>The state that the objects were last switched to.</summary>
    public bool actualSelectedState;

    public bool isSelected => selected;

    public void SetSelected(bool selected)
    {
        this.selected = actualSelectedState = selected;
        foreach (var shown in selectedObjects)
        {
            shown.SetActive(selected);
        }

        foreach (var hidden in unselectedObjects)
        {
            hidden.SetActive(!selected);
        }
    }

    protected override void OnCreate() => SetSelected(selected);
}
