namespace Fernhallow.Engine;

/// <summary>Runs one dialogue tree at a time, with that run's variables and cast.</summary>
public sealed class DialogueController : Component
{
    private readonly Dictionary<string, DialogueActor?> cast = [];
    private DialogueActor? instigator;
    private Action<bool>? onFinish;
    private DialogueStep? current;
    private DialogueNode? pending;
    private bool hasPending, advancing;
    private int startFrame;

    /// <summary>The tree being run; none between conversations.</summary>
    public DialogueTree? Tree { get; private set; }

    public Blackboard Blackboard { get; private set; } = new();

    public bool IsTalking => Tree is not null;

    /// <summary>
    /// Starts a tree, in place of one that still runs. Its first node runs in the next frame, so that the caller can
    /// set variables and actors after this call. <paramref name="onFinish"/> is told whether the tree reached its end.
    /// </summary>
    public void StartDialogue(DialogueTree tree, DialogueActor? instigator = null, Action<bool>? onFinish = null)
    {
        ArgumentNullException.ThrowIfNull(tree);
        Stop();
        Tree = tree;
        Blackboard = new Blackboard();
        cast.Clear();
        this.instigator = instigator;
        this.onFinish = onFinish;
        (pending, hasPending, startFrame) = (tree.First, true, Clock.FrameCount);
    }

    public void SetActor(string name, DialogueActor? actor) => cast[name] = actor;

    /// <summary>Whoever plays that role; a role that was never cast is played by the instigator.</summary>
    public DialogueActor? GetActor(string name) => cast.GetValueOrDefault(name, instigator);

    public void Stop() => Finish(success: false);

    protected override void OnUpdate()
    {
        if (hasPending && Clock.FrameCount != startFrame)
        {
            RunPending();
        }
    }

    // A tree stands still while its owner is switched off.
    protected override void OnDisable()
    {
        if (IsTalking)
        {
            DialogueRequests.RaisePaused(this);
        }
    }

    internal void Advance(DialogueStep from, DialogueNode? to)
    {
        if (from != current)
        {
            return;
        }

        (current, pending, hasPending) = (null, to, true);
        if (!advancing && IsRunning)
        {
            RunPending();
        }
    }

    internal void Fail(DialogueStep step, Exception error)
    {
        Log.Error($"The dialogue of {Object.Name} failed at {step.Node}: {error}");
        if (step == current)
        {
            Stop();
            DialogueRequests.RaiseFailed(this);
        }
    }

    // A loop, not recursion: most nodes end inside their own start.
    private void RunPending()
    {
        advancing = true;
        while (hasPending && Clock.FrameCount != startFrame)
        {
            hasPending = false;
            if (pending is null)
            {
                Finish(success: true);
                continue;
            }

            var step = current = new DialogueStep(this, pending);
            try
            {
                step.Node.Enter(step);
            }
            catch (Exception error)
            {
                Fail(step, error);
            }
        }

        advancing = false;
    }

    private void Finish(bool success)
    {
        if (!IsTalking)
        {
            return;
        }

        var callback = onFinish;
        (Tree, current, hasPending, onFinish) = (null, null, false, null);
        DialogueRequests.RaiseFinished(this);
        callback?.Invoke(success);
    }
}
