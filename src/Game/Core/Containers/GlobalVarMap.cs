/*
 * Offers static access to one VarTable through the singleton. A missing name or another type makes
 * a read give default, or throw if raise is set.
 */
namespace Fernhallow.Game;

/// <summary>Typed variables of the scene, by name.</summary>
public class GlobalVarMap : SingletonMono<GlobalVarMap>
{
    private readonly VarTable globalDict = new();

    public static void SetGlobalVar<T>(string key, T value) => Instance.globalDict.Set(key, value);

    public static bool TryGetGlobalVar<T>(string key, out T? value) => Instance.globalDict.TryGet(key, out value);

    public static T? GetGlobalVar<T>(string key, bool raise = false) => Instance.globalDict.Get<T>(key, raise);
}
