namespace Fernhallow.Game.Vemm.Utils;

/// <summary>Small list helpers.</summary>
public static partial class UtilClass
{
    public static List<T> MakeList2<T>(T a, T b) => [a, b];

    public static List<T> MakeList3<T>(T a, T b, T c) => [a, b, c];

    public static List<T> AppendList<T>(List<T> first, IEnumerable<T> second)
    {
        first.AddRange(second);
        return first;
    }

    /// <summary>The earliest element with the highest score; one that scores minus infinity is never chosen.</summary>
    public static T? FindBest<T>(IReadOnlyList<T> list, Func<T, float> socreFunc)
    {
        var (best, bestScore) = (default(T), float.NegativeInfinity);
        for (var i = 0; i < list.Count; i++)
        {
            var score = socreFunc(list[i]);
            if (score > bestScore)
            {
                (best, bestScore) = (list[i], score);
            }
        }

        return best;
    }
}
