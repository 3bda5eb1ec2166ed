namespace Fernhallow.Engine;

/// <summary>A component that works on the rectangle of its object, and gives the object one if it has none.</summary>
public abstract class UIComponent : Component
{
    private UIRect? rect;

    public UIRect Rect => rect ??= Object.GetOrAdd<UIRect>();
}
