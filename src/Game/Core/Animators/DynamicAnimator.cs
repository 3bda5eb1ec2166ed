namespace Fernhallow.Game;

/// <summary>Plays any clip on an animator, by name or by hand, running or frozen at one frame.</summary>
public class DynamicAnimator : Component
{
    /// <summary>The one on the same object when not set.</summary>
    public ClipAnimator? animator;

    public bool autoPlayAnimOnEnable;
    public bool autoPlayAnimOnStart;
    public string autoPlayAnimName = "";
    public DynamicAnim[] dynamicAnims = [];

    private readonly Dictionary<string, Clip?> animDict = [];

    /// <summary>The animator whose clip this one replaces; null until the start.</summary>
    public ClipAnimator? overrideAnimator { get; private set; }

    private ClipAnimator Animator => animator ??= Object.Get<ClipAnimator>() ?? Object.Add(new ClipAnimator());

    public void PlayAnim(Clip? clip, float normalizedTime = 0) => Play(clip, normalizedTime, speed: 1);

    /// <summary>Plays a clip from its start; the form that an event can be bound to.</summary>
    public void Restart(Clip clip) => PlayAnim(clip);

    public void PlayAnimFrame(Clip? clip, float process) => Play(clip, process, speed: 0);

    public void PlayAnimByName(string clipName, float normalizedTime = 0)
    {
        if (animDict.TryGetValue(clipName, out var clip))
        {
            PlayAnim(clip, normalizedTime);
        }
    }

    public void PlayAnimByNameFrame(string clipName, float process)
    {
        if (animDict.TryGetValue(clipName, out var clip))
        {
            PlayAnimFrame(clip, process);
        }
    }

    public void PauseAnim() => Animator.Speed = 0;

    protected override void OnCreate()
    {
        foreach (var (clipName, clip) in dynamicAnims)
        {
            animDict[clipName] = clip;
        }
    }

    protected override void OnEnable()
    {
        if (overrideAnimator is not null && autoPlayAnimOnEnable)
        {
            PlayAnimByName(autoPlayAnimName);
        }
    }

    protected override void OnStart()
    {
        overrideAnimator = Animator;
        if (autoPlayAnimOnStart)
        {
            PlayAnimByName(autoPlayAnimName);
        }
    }

    private void Play(Clip? clip, float progress, float speed)
    {
        if (clip is null)
        {
            Log.Error("Animation clip is null.");
            return;
        }

        Animator.Play(clip, progress);
        Animator.Speed = speed;
    }

    /// <summary>A clip and the name by which it is asked for.</summary>
    public readonly record struct DynamicAnim(string clipName, Clip? clip);
}
