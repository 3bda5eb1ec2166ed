namespace Fernhallow.Game;

/// <summary>Named references to objects, components and assets, placed in a scene.</summary>
public class SceneObjectSet : Component
{
    public List<ManagedItem<object?>> managedItems = [];

    public T? GetObject<T>(string name) where T : class => ManagedItems.Find<T>(managedItems, name);

    protected override void OnCreate() => ManagedItems.Validate(managedItems, nameof(SceneObjectSet));
}
