namespace Fernhallow.Engine;

/// <summary>A line that a tree wants shown. The tree waits for <see cref="Continue"/>.</summary>
public sealed record SubtitleRequest(DialogueActor? Actor, string Text, Action Continue);

/// <summary>One thing to choose; <see cref="Index"/> is what to answer with.</summary>
public readonly record struct ChoiceOption(string Text, int Index);

/// <summary>A choice that a tree wants made, within <see cref="AvailableTime"/> seconds when that is above 0.</summary>
public sealed record ChoiceRequest(
    DialogueActor? Actor, IReadOnlyList<ChoiceOption> Options, Action<int> Select,
    float AvailableTime = 0, bool ShowLastStatement = false);

/// <summary>What running trees announce. Every listener hears every tree, and the first answer counts.</summary>
public static class DialogueRequests
{
    static DialogueRequests() => Run.OnReset(() =>
    {
        Paused = Finished = Failed = null;
        Subtitle = null;
        Choice = null;
    });

    public static event Action<DialogueController>? Paused, Finished;

    /// <summary>A node threw and its tree has ended early, so its closing nodes never ran.</summary>
    public static event Action<DialogueController>? Failed;

    public static event Action<SubtitleRequest>? Subtitle;

    public static event Action<ChoiceRequest>? Choice;

    internal static void RaisePaused(DialogueController controller) => Paused?.Invoke(controller);

    internal static void RaiseFinished(DialogueController controller) => Finished?.Invoke(controller);

    internal static void RaiseFailed(DialogueController controller) => Failed?.Invoke(controller);

    internal static void Raise(SubtitleRequest request) => Subtitle?.Invoke(request);

    internal static void Raise(ChoiceRequest request) => Choice?.Invoke(request);
}
