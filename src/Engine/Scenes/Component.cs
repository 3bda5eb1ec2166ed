namespace Fernhallow.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its public fields and public auto-properties are its authored
/// data, which a copy carries; everything else starts afresh in the copy.
/// </summary>
public abstract partial class Component
{
    private bool created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an active object of the scene: true between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool HasStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower orders take every step earlier; equal ones go in the order in which they joined the scene.</summary>
    protected internal virtual int StepOrder => 0;

    /// <summary>When this component joined the scene.</summary>
    internal long Serial { get; set; }

    /// <summary>The step lists that hold this component.</summary>
    internal Steps Listed { get; set; }

    private bool Ending { get; set; }

    /// <summary>The first component of this class or interface on the same object.</summary>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Like <see cref="Get{T}"/>, for a neighbour without which this component cannot work.</summary>
    public T Require<T>() where T : class => Object.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>(bool includeInactive = false) where T : class => Object.GetInParents<T>(includeInactive);

    /// <summary>Takes this component, not its object, away at the end of the frame.</summary>
    public void Remove()
    {
        if (Object.InScene)
            Scene.RemoveLater(this);
        else
            RemoveNow();
    }

    public void RemoveNow()
    {
        End();
        MarkDestroyed();
        Object.Detach(this);
    }

    /// <summary>Runs up to its first wait at once. It stops when the object is switched off or this component goes.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAllOf(this);

    public override string ToString() => $"{GetType().Name} on {Object?.Name}";

    /// <summary>Runs once, when the object is first active in the scene, also while the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first fixed step or update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Runs when the cameras have their poses for the frame: the place to follow something on screen.</summary>
    protected virtual void OnAfterCameras() { }

    /// <summary>The object, or one above it, has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did, while the object still counts as alive.</summary>
    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (created || Ending || !Object.IsActive || Network.KeepsAsleep(this))
            return;
        created = true;
        Take(Steps.Create);
    }

    internal void RefreshRunning()
    {
        bool shouldRun = created && Enabled && !Ending && Object.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            StepLists.Add(this);
        Take(shouldRun ? Steps.Enable : Steps.Disable);
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Take(Steps.Start);
    }

    /// <summary>Runs the closing hooks, once.</summary>
    internal void End()
    {
        if (Ending)
            return;
        Ending = true;
        RefreshRunning();
        if (created)
            Take(Steps.Destroy);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        ComponentIndex.NoteRemoval();
    }

    /// <summary>One component's failure is logged, and the frame goes on.</summary>
    internal void Take(Steps step)
    {
        try
        {
            switch (step)
            {
                case Steps.Update: OnUpdate(); break;
                case Steps.FixedStep: OnFixedStep(); break;
                case Steps.LateUpdate: OnLateUpdate(); break;
                case Steps.AfterCameras: OnAfterCameras(); break;
                case Steps.Create: OnCreate(); break;
                case Steps.Enable: OnEnable(); break;
                case Steps.Start: OnStart(); break;
                case Steps.ParentChanged when created: OnParentChanged(); break;
                case Steps.Disable: OnDisable(); break;
                case Steps.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error) when (error is not CannotRunException)
        {
            Log.Exception(error, this);
        }
    }
}
