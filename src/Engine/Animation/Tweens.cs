namespace Fernhallow.Engine;

/// <summary>Runs every tween, and finds them again by their target.</summary>
public static class Tweens
{
    private static readonly List<Tween> All = [];

    /// <summary>Stops the tweens of an object, body or other target where they are, without calling back.</summary>
    public static void KillTweens(this object target) => ForEachOf(target, static tween => tween.Kill());

    /// <summary>Takes the tweens of an object, body or other target to their ends, and calls back at once.</summary>
    public static void CompleteTweens(this object target) => ForEachOf(target, static tween => tween.Complete());

    internal static void Add(Tween tween) => All.Add(tween);

    internal static void Step(float seconds)
    {
        // Tweens that a callback starts first move in the next frame.
        for (int i = 0, count = All.Count; i < count && i < All.Count; i++)
        {
            var tween = All[i];
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error);
            }
        }

        All.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Reset()
    {
        All.ForEach(static tween => tween.Kill());
        All.Clear();
    }

    private static void ForEachOf(object target, Action<Tween> action)
    {
        for (int i = 0, count = All.Count; i < count && i < All.Count; i++)
        {
            if (ReferenceEquals(All[i].Target, target))
            {
                action(All[i]);
            }
        }
    }
}
