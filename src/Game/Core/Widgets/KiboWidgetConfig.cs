namespace Fernhallow.Game;

/// <summary>Describes a kind of stackable item.</summary>
public class KiboWidgetConfig : Asset
{
    public string widgetName = "";

    /// <summary>How many make a full stack.</summary>
    public int maxPile;

    public SceneObject? prefab;
}
