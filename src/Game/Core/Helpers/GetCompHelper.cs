namespace Fernhallow.Game;

/// <summary>Component searches through a subtree.</summary>
public static class GetCompHelper
{
    /// <summary>The first one, depth first, inactive objects included.</summary>
    public static T? GetComponentInChildrenAndChildren<T>(SceneObject parent) where T : class =>
        parent.GetInChildren<T>(includeInactive: true);

    /// <summary>The parent's own, then the active ones below it.</summary>
    public static T[] GetComponentsInChildren<T>(SceneObject parent) where T : class =>
    [
        .. parent.GetAll<T>().Take(1),
        .. parent.Children.Where(child => child.IsActive).SelectMany(child => child.GetAllInChildren<T>()),
    ];
}
