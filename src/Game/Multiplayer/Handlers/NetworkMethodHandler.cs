/*
 * Breaks a delegate down into its object, the full name of the component's class and the method's
 * name, and gives these to the helper, which decides whether to run it here.
 */
namespace Fernhallow.Game;

/// <summary>Runs a method that is meant for one player only where that player sits. Nothing is sent.</summary>
public class NetworkMethodHandler : EasyMethodHandler
{
    private NetworkMethodHelper? helper;

    /// <summary>
    /// Looked up on first use and then kept, so a call may come before any set-up of this handler.
    /// </summary>
    private NetworkMethodHelper Helper => helper ??= Scene.Find<NetworkMethodHelper>(includeInactive: true)!;

    protected override void InvokeMethodImpl(Component component, Action method, string? playerName) => SafeRun.Run(() =>
    {
        UsageCheck(component, method);
        Helper.RpcInvokeMethod(playerName, component.Object, component.GetType().FullName!, method.Method.Name);
    });

    protected override void InvokeMethodImpl<T>(Component component, string? playerName, Action<T> method, T arg) => SafeRun.Run(() =>
    {
        UsageCheck(component, method);
        // Null matches none of these types, so a null argument is refused like an unsupported one,
        // before the helper is reached.
        if (arg is not (int or string or SceneObject or float or bool or Vector3 or Color or Quaternion or Vector2))
        {
            throw new ArgumentException("NetworkMethodHandler: Unsupported argument type.");
        }

        Helper.RpcInvokeMethod(playerName, component.Object, component.GetType().FullName!, method.Method.Name, arg);
    });
}
