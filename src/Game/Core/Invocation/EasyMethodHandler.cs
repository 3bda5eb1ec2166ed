namespace Fernhallow.Game;

/// <summary>Runs a component's method for one player. This base runs it here and now; the networked handler picks the peer.</summary>
public class EasyMethodHandler : SingletonMono<EasyMethodHandler>
{
    public static void InvokeMethod(Component component, string? playerName, Action method) =>
        Instance.InvokeMethodImpl(component, method, playerName);

    public static void InvokeMethod(Component component, Action method) => Instance.InvokeMethodImpl(component, method, null);

    public static void InvokeMethod<T>(Component component, string? playerName, Action<T> method, T arg) =>
        Instance.InvokeMethodImpl(component, playerName, method, arg);

    public static void InvokeMethod<T>(Component component, Action<T> method, T arg) =>
        Instance.InvokeMethodImpl(component, null, method, arg);

    /// <summary>For a step whose result stands in the world. A guest's runs on the host, where the guest is shown it from.</summary>
    public static void InvokeInWorld(Component component, string? playerName, Action method) =>
        InvokeMethod(component, Network.GuestNamed(playerName) is null ? playerName : null, method);

    protected virtual void InvokeMethodImpl(Component component, Action method, string? playerName)
    {
        UsageCheck(component, method);
        method();
    }

    protected virtual void InvokeMethodImpl<T>(Component component, string? playerName, Action<T> method, T arg)
    {
        UsageCheck(component, method);
        method(arg);
    }

    /// <summary>Refuses a call that could not be found again by object, class name and method name.</summary>
    protected static void UsageCheck(Component? component, Delegate? method)
    {
        if (component.IsGone())
        {
            throw new ArgumentNullException(nameof(component), "null component passed");
        }

        if (method is null)
        {
            throw new ArgumentNullException(nameof(method), "null method passed");
        }

        if (MethodInfoHelper.IsAnonymousMethod(method.Method))
        {
            throw new ArgumentException("Anonymous method is not allowed to be used as EasyMethod.");
        }

        if (component.Object.GetAll<Component>().Count(component.GetType().IsInstanceOfType) > 1)
        {
            throw new ArgumentException("Duplicated components will cause unknown behavior while using EasyMethod.");
        }
    }
}
