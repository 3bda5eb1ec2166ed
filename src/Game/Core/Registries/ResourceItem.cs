namespace Fernhallow.Game;

/// <summary>Something countable. Recipes, prices, quests and machines all match it by name, never by type.</summary>
public interface ResourceItem
{
    string resourceName { get; }
    SceneObject gameObject { get; }
}
