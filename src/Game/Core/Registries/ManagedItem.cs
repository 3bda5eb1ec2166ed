namespace Fernhallow.Game;

/// <summary>A reference with the name that it is looked up by.</summary>
public struct ManagedItem<T>(string name, T item)
{
    public string name = name;
    public T item = item;
}
