namespace Fernhallow.Engine;

/// <summary>
/// A change spread over time. It reads its starting point when it first moves, and ends silently with its target.
/// </summary>
public sealed class Tween
{
    /// <summary>The number of loops of a tween that runs until it is killed.</summary>
    public const int Forever = -1;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? show;
    private Action? onComplete;
    private Ease ease;
    private Curve? curve;
    private float elapsed;
    private int loops = 1;
    private bool backAndForth;

    /// <summary>
    /// Starts a tween: <paramref name="begin"/> notes the starting point and returns what shows a given progress.
    /// </summary>
    internal Tween(object target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.duration = duration;
        this.begin = begin;
        Tweens.Add(this);
    }

    /// <summary>What the tween is filed under, to be killed or completed by.</summary>
    public object Target { get; }

    public bool IsRunning { get; private set; } = true;

    private bool IsOrphaned => Target.IsGone();

    /// <summary>Hands a number on its way from one value to another to <paramref name="set"/>, every frame.</summary>
    public static Tween Value(object target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, () => t => set(from + (to - from) * t));

    /// <summary>Hands a point on its way from one place to another to <paramref name="set"/>, every frame.</summary>
    public static Tween Value(object target, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        new(target, duration, () => t => set(from + (to - from) * t));

    /// <summary>Calls an action after a while, unless the target is gone or its tweens are killed first.</summary>
    public static Tween Delay(object target, float seconds, Action action) =>
        new Tween(target, seconds, static () => static _ => { }).Then(action);

    public Tween Eased(Ease by)
    {
        (ease, curve) = (by, null);
        return this;
    }

    /// <summary>Eases by a curve over 0..1; no curve leaves the ease as it is.</summary>
    public Tween Eased(Curve? by)
    {
        curve = by;
        return this;
    }

    /// <summary>Holds the tween back for some seconds.</summary>
    public Tween After(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays the tween several times, or <see cref="Forever"/>: each time from its start, or back and forth.</summary>
    public Tween Looped(int times = Forever, bool backAndForth = false)
    {
        loops = times;
        this.backAndForth = backAndForth;
        return this;
    }

    /// <summary>Adds an action for the moment the tween ends or is completed.</summary>
    public Tween Then(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without calling back.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and calls back at once. An endless tween has no end, and stops where it is.</summary>
    public void Complete()
    {
        var hasEnd = IsRunning && loops != Forever && !IsOrphaned;
        Kill();
        if (hasEnd)
        {
            Show(backAndForth && loops % 2 == 0 ? 0 : 1);
            onComplete?.Invoke();
        }
    }

    internal void Advance(float seconds)
    {
        if (IsOrphaned)
        {
            Kill();
        }

        elapsed += seconds;
        if (!IsRunning || elapsed < 0)
        {
            return;
        }

        if (duration <= 0 || (loops != Forever && elapsed >= duration * loops))
        {
            Complete();
            return;
        }

        var lap = (int)(elapsed / duration);
        var t = elapsed / duration - lap;
        Show(backAndForth && lap % 2 == 1 ? 1 - t : t);
    }

    private void Show(float t) => (show ??= begin())(curve?.Evaluate(t) ?? ease.Evaluate(t));
}
