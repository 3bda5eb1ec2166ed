namespace Fernhallow.Game;

/// <summary>The draw behind grow tables and capsule prizes.</summary>
internal static class WeightedDraw
{
    /// <summary>The index of the entry drawn, or -1 when the weights allow none.</summary>
    public static int Index<T>(IReadOnlyList<T> entries, Func<T, float> weightOf)
    {
        var rest = Dice.Range(0f, entries.Sum(weightOf));
        for (var i = 0; i < entries.Count; i++)
        {
            rest -= weightOf(entries[i]);
            if (rest <= 0)
            {
                return i;
            }
        }

        Log.Info("random false, please fix this bug");
        return -1;
    }
}
