/*
 * Keeps callbacks in lists by event name and runs them in order of registration when the name is
 * triggered. An item goes inactive through RemoveSelf, after a once call, or when its checker
 * returns true. The overload decides the table: a callback registered without an argument does not
 * hear TriggerEvent with one, even if that argument is null. The static methods work on the tables
 * of Instance, so registrations belong to that object.
 */
namespace Fernhallow.Game;

/// <summary>The scene's bus of named events. Events with and without an argument are two separate tables.</summary>
public class EasyEvent : SingletonMono<EasyEvent>
{
    private readonly Dictionary<string, List<EasyCallbackItem>> callbackDict = [];
    private readonly Dictionary<string, List<EasyCallbackItemWithArgument>> callbackDictWithArgument = [];

    /// <summary>
    /// The returned item is the caller's handle for withdrawing the callback; without RemoveSelf it
    /// goes on listening.
    /// </summary>
    public static EasyCallbackItem RegisterCallback(string name, Action callback) =>
        AddCallbackItem(Instance.callbackDict, name, new(callback, null, false));

    public static void RegisterOnceCallback(string name, Action callback) =>
        AddCallbackItem(Instance.callbackDict, name, new(callback, null, true));

    /// <summary>Asks <paramref name="checker"/> on every trigger until it returns true.</summary>
    public static void RegisterAutoCallback(string name, Func<bool> checker) =>
        AddCallbackItem(Instance.callbackDict, name, new(null, checker, false));

    public static EasyCallbackItemWithArgument RegisterCallback(string name, Action<object?> callback) =>
        AddCallbackItem(Instance.callbackDictWithArgument, name, new(callback, null, false));

    public static void RegisterOnceCallback(string name, Action<object?> callback) =>
        AddCallbackItem(Instance.callbackDictWithArgument, name, new(callback, null, true));

    public static void RegisterAutoCallback(string name, Func<object?, bool> checker) =>
        AddCallbackItem(Instance.callbackDictWithArgument, name, new(null, checker, false));

    public static void TriggerEvent(string name) => Trigger(Instance.callbackDict, name, null);

    public static void TriggerEvent(string name, object? argument) => Trigger(Instance.callbackDictWithArgument, name, argument);

    /// <summary>Completes at the next trigger of the name without an argument.</summary>
    public static Task WaitForEvent(string name)
    {
        var heard = new TaskCompletionSource();
        // Triggers are not remembered: one raised before this registration does not complete the
        // task.
        RegisterOnceCallback(name, () => heard.TrySetResult());
        return heard.Task;
    }

    private static TItem AddCallbackItem<TItem>(Dictionary<string, List<TItem>> table, string name, TItem item)
    {
        if (!table.TryGetValue(name, out var items))
        {
            table[name] = items = [];
        }

        items.Add(item);
        return item;
    }

    private static void Trigger<TItem>(Dictionary<string, List<TItem>> table, string name, object? argument)
        where TItem : EasyCallbackItemBase
    {
        if (!table.TryGetValue(name, out var items))
        {
            return;
        }

        // Whoever registers during this pass first hears the next one.
        foreach (var item in items.ToArray())
        {
            // An item withdrawn earlier in this pass is still in the copied array, but Hear checks
            // its active flag and skips it.
            item.Hear(argument);
        }

        // Inactive items are swept only here, so one withdrawn between triggers stays in the list
        // until its name is next raised. Sweeping during a nested trigger does not disturb the
        // outer pass, which walks its own copy.
        items.RemoveAll(static item => !item.active);
    }
}
