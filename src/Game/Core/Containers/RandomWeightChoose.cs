/*
 * Draws a number up to the total weight, then subtracts weights in list order until nothing is
 * left.
 */
namespace Fernhallow.Game;

/// <summary>Weighted random choice.</summary>
public static class RandomWeightChoose
{
    public static T? Choose<T>(IReadOnlyList<RandomWeightInfo<T>> weightInfos)
    {
        var rest = Dice.Range(0f, weightInfos.Sum(info => info.weight));
        RandomWeightInfo<T>? lastLikely = null;
        foreach (var info in weightInfos)
        {
            // With weights 1 and 3, a draw of 2.5 leaves 1.5, then -1.5, so the second entry is
            // chosen.
            rest -= info.weight;
            if (rest <= 0)
            {
                return info.value;
            }

            lastLikely = info.weight > 0 ? info : lastLikely;
        }

        // Rounding can leave a crumb after the last entry.
        if (lastLikely is { } last)
        {
            return last.value;
        }

        // An empty list ends here and gives default.
        Log.Error("random failed, please fix this bug");
        return default;
    }
}
