namespace Fernhallow.Game.Vemm.Container;

/// <summary>Two values that belong together, such as a crop and its price.</summary>
public class Pair<T1, T2>(T1 first, T2 second)
{
    public T1 first = first;
    public T2 second = second;

    public static Pair<T1, T2> MakePair(T1 first, T2 second) => new(first, second);

    public void Unpack(out T1 fst, out T2 sec) => (fst, sec) = (first, second);
}
