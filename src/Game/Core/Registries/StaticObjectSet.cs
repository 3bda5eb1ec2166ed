/*
 * Validates its entries once, on construction, and leaves look-ups to ManagedItems.
 */
namespace Fernhallow.Game;

/// <summary>Named references shared between scenes.</summary>
public class StaticObjectSet : Asset
{
    public List<ManagedItem<object?>> managedItems;

    public StaticObjectSet(params IEnumerable<ManagedItem<object?>> items)
    {
        // The list is its own copy, so names filled in by Validate stay here.
        managedItems = [.. items];
        ManagedItems.Validate(managedItems, nameof(StaticObjectSet));
    }

    public T? GetObject<T>(string name) where T : class => ManagedItems.Find<T>(managedItems, name);
}
