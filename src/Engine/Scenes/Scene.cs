namespace Fernhallow.Engine;

/// <summary>The one loaded scene: its objects, the searches over them, and the way to the next scene.</summary>
public static class Scene
{
    internal static readonly List<SceneObject> RootList = [];

    private static readonly Dictionary<long, SceneObject> ById = [];
    private static readonly Queue<SceneObject> DoomedObjects = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static ScenePlan? next;

    /// <summary>Raised when a scene's objects have been created and enabled, before any of them starts.</summary>
    public static event Action? Loaded;

    public static IReadOnlyList<ScenePlan> Catalog { get; private set; } = [];

    public static string Name { get; private set; } = "";

    /// <summary>The scene's place in the catalog, or -1.</summary>
    public static int Index { get; private set; } = -1;

    /// <summary>True while objects go because the scene is left or the program ends.</summary>
    public static bool IsTearingDown { get; private set; }

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>A new, empty, live object.</summary>
    public static SceneObject Create(string name, Vector3 at = default) => Add(new SceneObject(name) { LocalPosition = at });

    /// <summary>Brings an inert tree to life, as a root or with its local pose under a parent.</summary>
    public static SceneObject Add(SceneObject tree, SceneObject? under = null)
    {
        if (tree.InScene || tree is Template || tree.Parent is not null)
            throw new InvalidOperationException($"{tree.Path} is not a loose inert tree.");
        if (under.IsAlive())
        {
            tree.SetParent(under, keepWorldPose: false);
            return tree;
        }
        RootList.Add(tree);
        BringToLife([tree]);
        return tree;
    }

    /// <summary>Makes an object a root that outlasts scene loads.</summary>
    public static void Persist(SceneObject survivor)
    {
        survivor.Parent = null;
        survivor.Persists = true;
    }

    /// <summary>Gives an object the id that it had when it was saved. It may be inert still.</summary>
    public static void Reidentify(SceneObject restored, long id)
    {
        Unregister(restored);
        restored.Id = id;
        if (restored.InScene)
            Register(restored);
    }

    public static SceneObject? WithId(long id) => ById.GetValueOrDefault(id);

    /// <summary>The oldest component of a class or interface.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var component in ComponentIndex.Of(typeof(T)))
        {
            if (includeInactive || component.Object.IsActive)
                return component as T;
        }
        return null;
    }

    /// <summary>All components of a class or interface, oldest first; appended to <paramref name="into"/> when given one.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in ComponentIndex.Of(typeof(T)))
        {
            if (includeInactive || component.Object.IsActive)
                into.Add((T)(object)component);
        }
        return into;
    }

    /// <summary>The first object of that name. This walks the whole scene: keep the result.</summary>
    public static SceneObject? Named(string name, bool includeInactive = false) =>
        Objects().FirstOrDefault(candidate => candidate.Name == name && (includeInactive || candidate.IsActive));

    public static IEnumerable<SceneObject> Objects() => RootList.SelectMany(root => root.Tree());

    /// <summary>Changes the scene before the next frame.</summary>
    public static void Load(string name) => next = PlanNamed(name);

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int index) => next = Catalog[index];

    /// <summary>Changes the scene at once; only for use between frames.</summary>
    public static void Open(string name) => Open(PlanNamed(name));

    /// <inheritdoc cref="Open(string)"/>
    public static void Open(ScenePlan plan)
    {
        next = null;
        TearDown(includePersistent: false);
        (Name, Index) = (plan.Name, Catalog.ToList().IndexOf(plan));
        var roots = plan.Author().Children.ToArray();
        foreach (var root in roots)
            root.SetParent(null, keepWorldPose: false);
        RootList.AddRange(roots);
        BringToLife(roots);
        Routine.ResumeInNewScene();
        Loaded?.Invoke();
    }

    internal static void Begin(IReadOnlyList<ScenePlan> catalog) =>
        (Catalog, Name, Index, next, Loaded) = (catalog, "", -1, null, null);

    internal static void OpenNext()
    {
        if (next is not null)
            Open(next);
    }

    internal static void TearDown(bool includePersistent)
    {
        IsTearingDown = true;

        // A closing hook may make new objects, such as a manager created on demand: those go too.
        while (RootList.FindAll(root => includePersistent || !root.Persists) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.EndComponents());
            leaving.ForEach(root => root.DestroyNow());
        }
        DestroyDoomed();
        Delays.DropOwnerless();
        IsTearingDown = false;
    }

    internal static void BringToLife(ReadOnlySpan<SceneObject> trees)
    {
        var waking = new List<Component>();
        foreach (var tree in trees)
            tree.Enter(waking);
        Wake(waking);
    }

    /// <summary>Each order is created and then enabled as a whole before the next begins.</summary>
    internal static void Wake(List<Component> waking)
    {
        waking.Sort(StepLists.InOrder);
        for (int first = 0, end = 0; first < waking.Count;)
        {
            for (; end < waking.Count && waking[end].StepOrder == waking[first].StepOrder; end++)
                waking[end].Create();
            for (; first < end; first++)
                waking[first].RefreshRunning();
        }
    }

    internal static void Register(SceneObject joining)
    {
        if (joining.Id == 0)
            joining.Id = joining is { Whole: { Id: not 0 } whole, Model: { } model } ? ObjectIds.OfPart(whole.Id, model.Id)
                : ObjectIds.Fresh();
        ById[joining.Id] = joining;
    }

    internal static void Unregister(SceneObject leaving)
    {
        if (WithId(leaving.Id) == leaving)
            ById.Remove(leaving.Id);
    }

    internal static void DestroyLater(SceneObject doomed) => DoomedObjects.Enqueue(doomed);

    internal static void RemoveLater(Component doomed) => DoomedComponents.Enqueue(doomed);

    internal static void DestroyDoomed()
    {
        while (DoomedComponents.Count + DoomedObjects.Count > 0)
        {
            if (DoomedComponents.TryDequeue(out var component))
                component.RemoveNow();
            else
                DoomedObjects.Dequeue().DestroyNow();
        }
        ComponentIndex.Sweep();
    }

    private static ScenePlan PlanNamed(string name) =>
        Catalog.FirstOrDefault(plan => plan.Name == name) ?? throw new ArgumentException($"There is no scene named \"{name}\".");
}
