namespace Fernhallow.Engine;

/// <summary>
/// A rule by which an animator fades from one clip (null: any other) to the next when its condition holds.
/// The condition reads only the animator it is given, so copies can share the rule.
/// </summary>
public readonly record struct ClipTransition(string? From, string To, Func<ClipAnimator, bool> When, float Fade = 0.1f);

/// <summary>Plays one clip at a time on its object and those under it. A disabled animator leaves them alone.</summary>
public sealed class ClipAnimator : Component
{
    private static readonly List<ClipAnimator> Playing = [];

    /// <summary>The clips that can be played by name.</summary>
    public List<Clip> Clips = [];

    /// <summary>The clip that plays until another is asked for.</summary>
    public string? FirstClip;

    public List<ClipTransition> Transitions = [];

    /// <summary>How fast time runs in the clip; 0 holds the pose.</summary>
    public float Speed = 1;

    private readonly Dictionary<string, float> parameters = [];
    private readonly List<ClipTrack.Binding> bindings = [];
    private float time;
    private float fadeTime;
    private float faded;
    private int playCount;

    public Clip? Current { get; private set; }

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void Play(string clipName, float progress = 0) => Begin(Named(clipName), progress, 0);

    /// <summary>Shows a clip at once, from a fraction of its length.</summary>
    public void Play(Clip clip, float progress = 0) => Begin(clip, progress, 0);

    /// <summary>Starts a clip, blending into it from the present pose.</summary>
    public void CrossFade(string clipName, float seconds) => Begin(Named(clipName), 0, seconds);

    internal static void StepAll(float seconds)
    {
        // Backwards, because an event may switch its own animator off.
        for (var i = Playing.Count - 1; i >= 0; i = Math.Min(i, Playing.Count) - 1)
        {
            try
            {
                Playing[i].Advance(seconds);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    protected override void OnEnable()
    {
        Playing.Add(this);
        if (Current is null && FirstClip is not null)
        {
            Play(FirstClip);
        }
    }

    protected override void OnDisable() => Playing.Remove(this);

    private Clip Named(string clipName) =>
        Clips.Find(clip => clip.Name == clipName) ?? throw new ArgumentException($"{Object.Name} has no clip \"{clipName}\".");

    private void Begin(Clip clip, float progress, float fade)
    {
        (Current, time, fadeTime, faded) = (clip, progress * clip.Length, fade, 0);
        playCount++;
        bindings.Clear();
        foreach (var track in clip.Tracks)
        {
            bindings.Add(track.Bind(Object));
        }

        if (Enabled)
        {
            Show(clip);
        }
    }

    private void Advance(float seconds)
    {
        FollowTransitions();
        if (Current is not { } clip)
        {
            return;
        }

        var before = time;
        time += seconds * Speed;
        faded += seconds;
        Show(clip);
        SendEvents(clip, before, time);
    }

    private void FollowTransitions()
    {
        foreach (var rule in Transitions)
        {
            var applies = rule.From is null ? Current?.Name != rule.To : Current?.Name == rule.From;
            if (applies && rule.When(this))
            {
                CrossFade(rule.To, rule.Fade);
                return;
            }
        }
    }

    private void Show(Clip clip)
    {
        var at = clip.Loops && clip.Length > 0 ? time % clip.Length : MathF.Min(time, clip.Length);
        var weight = faded >= fadeTime ? 1 : faded / fadeTime;
        for (var i = 0; i < bindings.Count; i++)
        {
            clip.Tracks[i].Show(bindings[i], at, weight);
        }
    }

    private void SendEvents(Clip clip, float from, float to)
    {
        var play = playCount;
        foreach (var clipEvent in clip.Events)
        {
            var due = clipEvent.Time;
            if (clip.Loops && due < from)
            {
                due += MathF.Ceiling((from - due) / clip.Length) * clip.Length;
            }

            if (play == playCount && from <= due && due < to)
            {
                Object.Send(clipEvent.Message, clipEvent.Argument);
            }
        }
    }
}
