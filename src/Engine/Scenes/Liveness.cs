using System.Diagnostics.CodeAnalysis;

namespace Fernhallow.Engine;

/// <summary>Tests a reference of any static type, an interface too, for pointing at something destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this object? thing) => thing switch
    {
        Component component => !component.IsDestroyed,
        SceneObject sceneObject => !sceneObject.IsDestroyed,
        _ => thing is not null,
    };

    public static bool IsGone([NotNullWhen(false)] this object? thing) => !thing.IsAlive();

    /// <summary>The reference itself, or null once it is gone: <c>target.IfAlive()?.Stop()</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class => thing.IsAlive() ? thing : null;
}
