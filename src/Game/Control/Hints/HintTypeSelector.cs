namespace Fernhallow.Game;

public enum InteractHintType { MouseLeft, MouseRight, KeyF }

/// <summary>Shows one of a hint's three icons.</summary>
public class HintTypeSelector : Component
{
    public SceneObject mouseLeftObj = null!, mouseRightObj = null!, keyFObj = null!;

    /// <param name="type">Null for an action that has no icon.</param>
    public void RefreshHintType(InteractHintType? type)
    {
        mouseLeftObj.SetActive(type == InteractHintType.MouseLeft);
        mouseRightObj.SetActive(type == InteractHintType.MouseRight);
        keyFObj.SetActive(type == InteractHintType.KeyF);
    }

    protected override void OnCreate() => RefreshHintType(InteractHintType.MouseLeft);
}
