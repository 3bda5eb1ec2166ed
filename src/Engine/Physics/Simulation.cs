using Jitter2;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Fernhallow.Engine;

/// <summary>One run's physical world: the solver, the tree that answers queries, and the changes that await them.</summary>
internal sealed class Simulation : IBroadPhaseFilter
{
    // Things are put out of the way by parking them far below the island, where floats are too coarse to collide with.
    private const float Abyss = -10_000;

    private static Simulation? current;

    private readonly List<ColliderProxy> found = [];
    private readonly List<BodyLink> moving = [];
    private int order;

    private Simulation()
    {
        World.Gravity = Physics.Gravity;
        World.SolverIterations = (8, 4);

        // With the regular solver two runs of one seed and the same input drifted apart in the last digits, and then took
        // different courses. This one solves in a repeatable order; what it costs did not show in the island's figures.
        World.SolveMode = SolveMode.Deterministic;
        World.BroadPhaseFilter = this;
        World.NarrowPhaseFilter = null;
        World.DynamicTree.Filter = MayEverTouch;
        Triggers = new TriggerWatch(this);
        Collisions = new CollisionWatch(this);
    }

    public static Simulation Current => current ??= new Simulation();

    public World World { get; } = new();

    /// <summary>Every live collider, triggers included, at its object's pose.</summary>
    public DynamicTree Tree { get; } = new(static (_, _) => false);

    public TriggerWatch Triggers { get; }

    public CollisionWatch Collisions { get; }

    public Dictionary<ulong, ColliderShape> Shapes { get; } = [];

    public List<ColliderProxy> StaleInTree { get; } = [];

    public List<ColliderProxy> StaleInSolver { get; } = [];

    public List<Joint> StaleJoints { get; } = [];

    /// <summary>Bodies that were moved, pushed or reshaped since the last step.</summary>
    public List<BodyLink> Touched { get; } = [];

    /// <summary>Dynamic bodies whose objects were carried off by a parent's, and must be put back.</summary>
    public List<BodyLink> Displaced { get; } = [];

    /// <summary>The body whose pose is being handed to its object right now.</summary>
    public BodyLink? Writing { get; private set; }

    /// <summary>The objects that this handing over has moved.</summary>
    public List<SceneObject> Unread { get; } = [];

    public int Steps { get; private set; }

    public static void Reset()
    {
        current?.World.Dispose();
        current = null;
    }

    public static bool IsInPlay(Vector3 position) => position.Y > Abyss && position.IsSound;

    public static bool Collide(ColliderProxy a, ColliderProxy b)
    {
        if (!LayerRules.Meet(a.Object.Layer, b.Object.Layer))
            return false;
        if (a.Owner != null && b.Owner != null)
        {
            foreach (var joint in a.Owner.Link.Joints)
            {
                if (joint.Joins(b.Owner.Link))
                    return false;
            }
        }

        return true;
    }

    public static void WakeNeighbours(RigidBody body)
    {
        foreach (var contact in body.Contacts)
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
    }

    public int NextOrder() => ++order;

    public void Remove(RigidBody body)
    {
        WakeNeighbours(body);
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        World.Remove(body);
    }

    /// <summary>Solves one fixed step and delivers its notices.</summary>
    public void Step()
    {
        RefreshSolver();
        World.Step(Clock.FixedStep, multiThread: false);
        ReadBodies();
        Show(1);
        Triggers.Look();
        Steps++;
        Collisions.Deliver();
        Triggers.Deliver();
    }

    /// <summary>Poses the objects of moving bodies at a share of the way through the last step.</summary>
    public void Show(float share)
    {
        foreach (var link in moving)
            link.Show(share);
        for (int i = 0; i < Displaced.Count; i++)
        {
            Displaced[i].ShowAgain();
        }

        Displaced.Clear();
    }

    public void Write(BodyLink link, Vector3 position, Quaternion rotation)
    {
        Writing = link;
        link.Body.Object.SetPose(position, rotation);
        Writing = null;
        foreach (var moved in Unread)
            moved.WatchPose();
        Unread.Clear();
    }

    /// <summary>The colliders that may reach into a box, oldest first. The list lasts until the next call.</summary>
    public List<ColliderProxy> Near(in JBoundingBox box)
    {
        var sink = BeginSearch();
        Tree.Query(ref sink, box);
        return found;
    }

    public List<ColliderProxy> Near(Vector3 origin, Vector3 direction)
    {
        var sink = BeginSearch();
        Tree.Query(ref sink, origin, direction);
        return found;
    }

    public void RefreshTree()
    {
        foreach (var proxy in StaleInTree)
            proxy.RefreshInTree();
        StaleInTree.Clear();
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        return a.WorldBoundingBox.Min.Y > Abyss && Collide(a.Proxy, b.Proxy);
    }

    private static bool MayEverTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ((ColliderShape)proxyA).Proxy.Owner != ((ColliderShape)proxyB).Proxy.Owner;

    private Sink BeginSearch()
    {
        RefreshTree();
        found.Clear();
        return new Sink(found);
    }

    private void RefreshSolver()
    {
        foreach (var proxy in StaleInSolver)
            proxy.RefreshInSolver();
        StaleInSolver.Clear();

        // Moving kinematic bodies put themselves back on the list for the next step.
        var count = Touched.Count;
        for (int i = 0; i < count; i++)
            Touched[i].BeforeSolve();
        Touched.RemoveRange(0, count);
        foreach (var joint in StaleJoints)
            joint.Build();
        StaleJoints.Clear();
    }

    private void ReadBodies()
    {
        moving.Clear();
        foreach (var body in World.RigidBodies.Active)
        {
            if (body.MotionType == MotionType.Dynamic && body.Tag is BodyLink link)
                moving.Add(link);
        }

        foreach (var link in moving)
            link.AfterSolve();
    }

    private readonly struct Sink(List<ColliderProxy> list) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (ColliderProxy)item;
            var place = list.Count;
            while (place > 0 && list[place - 1].Order > proxy.Order)
                place--;
            list.Insert(place, proxy);
        }
    }
}
