namespace Fernhallow.Game.Vemm.Utils;

/// <summary>Calls the public static method that a subclass names in its public field "selector".</summary>
public class RefFunc<T1, T2>
{
    public T2 Invoke(T1 t1)
    {
        var name = GetType().GetField("selector") is { } selector ? selector.GetValue(this)!.ToString() : null;
        var method = (name is null ? null : GetType().GetMethod(name)) ?? throw new MissingMethodException("Method not found!");
        return method.CreateDelegate<Func<T1, T2>>()(t1);
    }
}
