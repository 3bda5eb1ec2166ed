namespace Fernhallow.Engine;

/// <summary>
/// A named node with a pose, children and components. It is inert, and none of its components runs, until it is part of the
/// scene: by being spawned, by <see cref="Scene.Add"/>, or by becoming the child of an object that is.
/// </summary>
public partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private SceneObject? parent;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layers Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    } = Layers.Default;

    /// <summary>Stable for templates, their parts and authored objects. The parts of a copy take theirs from its root.</summary>
    public long Id { get; internal set; }

    /// <summary>The template of which this object is the root, or a copy of the root.</summary>
    public Template? Source { get; internal set; }

    /// <summary>The part of a template, or the authored object, from which this one was copied.</summary>
    internal SceneObject? Model { get; set; }

    /// <summary>The root of the copy that this object was made in, wherever it has moved since.</summary>
    internal SceneObject? Whole { get; set; }

    public bool InScene { get; private set; }

    /// <summary>This object's own switch, whatever those above it say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on with everything above it.</summary>
    public bool IsActive { get; private set; }

    /// <summary><see cref="Destroy()"/> has been called, and the object lasts only to the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Setting the parent keeps the pose in the world.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public SceneObject Root => parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    internal bool Persists { get; set; }

    internal MirrorNode? Mirror { get; set; }

    internal event Action? LayerChanged;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} already has an object.");
        component.Object = this;
        components.Add(component);
        if (InScene)
        {
            ComponentIndex.Add(component);
            component.Create();
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>Adds components and returns the object, for descriptions that go on.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>A new, empty child at a local position and heading.</summary>
    public SceneObject AddChild(string name, Vector3 at = default, float yaw = 0)
    {
        var child = new SceneObject(name) { LocalPosition = at, LocalRotation = Quaternion.Euler(0, yaw, 0) };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>An authored copy of a template as a child, under the template's own name.</summary>
    public SceneObject Place(SceneObject template, Vector3 at = default, float yaw = 0)
    {
        var copy = TreeCopier.Copy(template);
        copy.LocalPosition = at;
        copy.LocalRotation = Quaternion.Euler(0, yaw, 0) * template.LocalRotation;
        copy.SetParent(this, keepWorldPose: false);
        return copy;
    }

    /// <summary>A live copy that takes this object's local pose as its own under <paramref name="under"/>.</summary>
    public SceneObject Spawn(SceneObject? under = null) => Scene.Add(Copy(), under);

    /// <summary>A live copy at a pose in the world.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? under = null)
    {
        var copy = Copy();
        copy.LocalPosition = under?.ToLocalPoint(position) ?? position;
        copy.LocalRotation = under is null ? rotation : under.Rotation.Inverted * rotation;
        return Scene.Add(copy, under);
    }

    /// <summary>An inert copy, to be changed before <see cref="Scene.Add"/> brings it to life.</summary>
    public SceneObject Copy()
    {
        var copy = TreeCopier.Copy(this);
        copy.Name += "(Clone)";
        return copy;
    }

    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        newParent = newParent.IfAlive();
        if (newParent == parent || IsDestroyed)
            return;
        if (newParent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        if (InScene && newParent is { InScene: false })
            throw new InvalidOperationException($"{Path} is in the scene and {newParent.Path} is not.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        parent = newParent;
        (parent?.children ?? (InScene ? Scene.RootList : null))?.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            KeepPose(position, rotation, scale);

        if (InScene)
        {
            RefreshActive();
            foreach (var component in GetAllInChildren<Component>(includeInactive: true))
                component.Take(Steps.ParentChanged);
        }
        else if (parent is { InScene: true })
        {
            Scene.BringToLife([this]);
        }
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject? ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Switches the object off and returns it, for descriptions that go on.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Destroys the object and its children at the end of the frame. Asking twice does no harm.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        if (!InScene)
        {
            DestroyNow();
            return;
        }
        IsDoomed = true;
        Scene.DestroyLater(this);
    }

    public void Destroy(float afterSeconds) => Clock.After(afterSeconds, Destroy, this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        if (!InScene && Root is Template { IsFinished: true })
            throw new InvalidOperationException($"{Path} belongs to a template; destroy a copy instead.");
        IsDoomed = true;
        EndComponents();
        Unlink();
        MarkDestroyed();
    }

    public override string ToString() => Name;

    internal void Detach(Component component)
    {
        components.Remove(component);

        // The count alone would not show that another has taken its place.
        componentsAsked = -1;
    }

    /// <summary>Registers the tree with the scene and collects the components that are now due to wake.</summary>
    internal void Enter(List<Component> waking)
    {
        InScene = true;
        IsActive = ActiveSelf && parent?.IsActive != false;
        Scene.Register(this);
        foreach (var component in components)
        {
            ComponentIndex.Add(component);
            if (IsActive)
                waking.Add(component);
        }
        foreach (var child in children)
            child.Enter(waking);
    }

    /// <summary>A hook may move a child out to save it, so each child is looked at again when its turn comes.</summary>
    internal void EndComponents()
    {
        // Low orders are the engine's own (bodies, colliders): they end last, so that the game's hooks can still use them.
        foreach (var component in components.OrderByDescending(component => component.StepOrder).ToArray())
            component.End();
        foreach (var child in children.ToArray())
        {
            if (child.parent == this)
                child.EndComponents();
        }
    }

    private void MarkDestroyed()
    {
        foreach (var component in components.ToArray())
        {
            component.End();
            component.MarkDestroyed();
        }
        foreach (var child in children.ToArray())
            child.MarkDestroyed();
        Scene.Unregister(this);
        (IsDoomed, IsDestroyed, IsActive) = (true, true, false);
    }

    private void Unlink() => (parent?.children ?? (InScene ? Scene.RootList : null))?.Remove(this);

    private void RefreshActive()
    {
        if (!InScene || IsDestroyed || IsActive == (ActiveSelf && parent?.IsActive != false))
            return;
        var changed = new List<Component>();
        Switch(!IsActive, changed);
        if (IsActive)
        {
            Scene.Wake(changed);
            return;
        }
        Routine.StopInactive();
        foreach (var component in changed)
            component.RefreshRunning();
    }

    private void Switch(bool active, List<Component> changed)
    {
        IsActive = active;
        changed.AddRange(components);
        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.Switch(active, changed);
        }
    }
}
