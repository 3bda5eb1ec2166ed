using System.Reflection;

namespace Fernhallow.Engine;

// Searches go by class or interface, in a stable order: the object itself, then its children depth first or its parents upward.
public partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }
        return null;
    }

    public bool Has<T>() where T : class => Get<T>() is not null;

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Appends to <paramref name="into"/> when given one, so that a search in every frame need not allocate.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        Collect(into ??= []);
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.GetAllInChildren(includeInactive, into);
        }
        return into;
    }

    public T? GetInParents<T>(bool includeInactive = false) where T : class
    {
        for (var above = this; above is not null; above = above.parent)
        {
            if ((includeInactive || above == this || above.IsActive || !InScene) && above.Get<T>() is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInParents<T>() where T : class
    {
        var found = new List<T>();
        for (var above = this; above is not null; above = above.parent)
            above.Collect(found);
        return found;
    }

    /// <summary>The direct child of that name, or the one at a path such as "Body/Head"; inactive ones count.</summary>
    public SceneObject? Child(string path)
    {
        foreach (var child in children)
        {
            if (child.Name == path)
                return child;
        }
        int slash = path.IndexOf('/');
        return slash < 0 ? null : Child(path[..slash])?.Child(path[(slash + 1)..]);
    }

    /// <summary>The first object of that name at any depth below this one; inactive ones count.</summary>
    public SceneObject? Descendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Descendant(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Calls the method of that name on each component that has one, and tells whether any did.</summary>
    public bool Send(string message, object? argument = null)
    {
        bool received = false;
        for (int i = 0; IsActive && i < components.Count; i++)
        {
            var component = components[i];
            if (Messages.Receiver(component.GetType(), message, argument) is not { } method)
                continue;
            received = true;
            try
            {
                object?[] arguments = method.GetParameters() is [] ? [] : [argument];
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }
        return received;
    }

    /// <summary>Sends a message to this object and to everything below it.</summary>
    public void Broadcast(string message, object? argument = null)
    {
        Send(message, argument);
        for (int i = 0; IsActive && i < children.Count; i++)
            children[i].Broadcast(message, argument);
    }

    /// <summary>Sends a message to this object and to everything above it.</summary>
    public void SendUpwards(string message, object? argument = null)
    {
        for (var above = this; above is not null; above = above.parent)
            above.Send(message, argument);
    }

    private void Collect<T>(List<T> into) where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDestroyed)
                into.Add(found);
        }
    }
}
