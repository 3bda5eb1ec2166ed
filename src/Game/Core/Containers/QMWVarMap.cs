/*
 * Gives each component its own VarTable. Setting a name again replaces both value and type, so
 * reads must use the latest type.
 */
namespace Fernhallow.Game;

/// <summary>Typed variables of one object, by name.</summary>
public class QMWVarMap : Component
{
    private readonly VarTable varDict = new();

    public void SetVar<T>(string key, T value) => varDict.Set(key, value);

    public bool TryGetVar<T>(string key, out T? value) => varDict.TryGet(key, out value);

    public T? GetVar<T>(string key, bool raise = false) => varDict.Get<T>(key, raise);
}
