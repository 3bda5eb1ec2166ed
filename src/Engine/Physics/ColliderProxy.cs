/*
 * Keeps one collider's entries in the query tree and the solver up to date. Events call Changed or
 * MarkInTree, which put the proxy on the simulation's stale lists; RefreshInTree and
 * RefreshInSolver later compare the collider with what was last stored and do only the work
 * needed. A blocking collider either gives its shape to the BodyLink of its owner or gets a static
 * body of its own. A trigger stays out of the solver and lives in the tree alone.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Fernhallow.Engine;

/// <summary>
/// A live collider's place in the query tree and in the solver. Changes only leave a mark and are worked off before the
/// next query or step, so switching a collider off and on again costs next to nothing.
/// </summary>
internal sealed class ColliderProxy : IDynamicTreeProxy
{
    // The tree holds a roomier box, so that small moves leave it alone.
    private const float Slack = 0.2f;

    private readonly Simulation simulation = Simulation.Current;
    /// <summary>
    /// The static body; set only while the collider blocks without an owner.
    /// </summary>
    private RigidBody? fixture;
    /// <summary>
    /// True while the proxy is on the matching list of the simulation, which keeps it from being
    /// listed twice.
    /// </summary>
    private bool staleInTree;
    private bool staleInSolver;
    /// <summary>
    /// As of the last RefreshInSolver. A change of either forces the shape out and in again.
    /// </summary>
    private (bool IsTrigger, Layers Layer) role;

    public ColliderProxy(Collider collider)
    {
        Collider = collider;
        Object = collider.Object;
        Order = simulation.NextOrder();
        Object.Moved += OnMoved;
        Object.LayerChanged += Changed;
    }

    public Collider Collider { get; }

    public SceneObject Object { get; }

    /// <summary>Counts up in order of creation, and keeps query results and notices in a stable order.</summary>
    public int Order { get; }

    public bool IsOn { get; private set; }

    public bool IsInTree { get; private set; }

    public ContactInterest Interest => Object.ContactInterest | (Owner?.Object.ContactInterest ?? 0);

    /// <summary>The body that holds the collider, as of the last step.</summary>
    public Body? Owner { get; private set; }

    public ColliderShape? Shape { get; private set; }

    /// <summary>
    /// As of the last RefreshInTree, so it can lag behind the collider.
    /// </summary>
    public Solid InWorld { get; private set; }

    /// <summary>
    /// Relative to the owner's pose, or in world space without an owner; default while the collider
    /// does not block.
    /// </summary>
    public Solid InOwner { get; private set; }

    /// <summary>It has moved or changed since the triggers last looked.</summary>
    public bool Stirred { get; set; }

    /// <summary>The step at which whatever it overlaps enters anew.</summary>
    public int RearmedAt { get; private set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; private set; }

    public void Switch(bool on)
    {
        IsOn = on;
        Rearm();
    }

    public void Rearm()
    {
        RearmedAt = simulation.Steps;
        Changed();
    }

    public void Forget()
    {
        // Only ends the subscriptions. Tree and solver are left by way of Switch(false) and the
        // refreshes after it.
        Object.Moved -= OnMoved;
        Object.LayerChanged -= Changed;
    }

    public void Notify(ContactInterest kind, in Collision contact)
    {
        if (!Collider.IsAlive() || !contact.Collider.IsAlive())
            return;
        Object.Hear(kind, contact);
        // A collider on the body's own object must not be heard twice.
        if (Owner != null && Owner.Object != Object)
            Owner.Object.Hear(kind, contact);
    }

    public void Changed()
    {
        MarkInTree();
        if (!staleInSolver)
        {
            staleInSolver = true;
            simulation.StaleInSolver.Add(this);
        }
    }

    private void MarkInTree()
    {
        if (!staleInTree)
        {
            staleInTree = true;
            simulation.StaleInTree.Add(this);
        }
    }

    public void RefreshInTree()
    {
        staleInTree = false;
        var solid = IsOn ? Collider.InWorld() : default;
        // A collider whose centre is out of play is treated like one switched off, and returns by
        // itself once a later refresh finds it in play.
        if (!IsOn || !Simulation.IsInPlay(solid.Center))
        {
            if (IsInTree)
            {
                IsInTree = false;
                simulation.Tree.RemoveProxy(this);
                simulation.Triggers.Stir(this);
            }

            return;
        }

        if (IsInTree && solid == InWorld)
            return;
        InWorld = solid;
        simulation.Triggers.Stir(this);
        var box = solid.Box();
        // The exact volume is already stored above; only the tree is spared. A box from -0.5 to
        // 0.5 is held as -0.7 to 0.7: a move of 0.1 fits, one of 0.3 reaches 0.8 and updates the
        // tree.
        if (IsInTree && JBoundingBox.Contains(WorldBoundingBox, box))
            return;
        WorldBoundingBox = new JBoundingBox(box.Min - new JVector(Slack), box.Max + new JVector(Slack));
        if (IsInTree)
        {
            simulation.Tree.Update(this);
        }
        else
        {
            simulation.Tree.AddProxy(this, active: false);
            IsInTree = true;
        }
    }

    public void RefreshInSolver()
    {
        staleInSolver = false;
        // A body that is not in the solver cannot hold a shape, so the collider counts as static.
        var owner = IsOn && Collider.Body is { InWorld: true } body ? body : null;
        var blocks = IsOn && !Collider.IsTrigger;
        var solid = !blocks ? default : owner != null ? Collider.Within(owner.Object) : Collider.InWorld();
        // Must be worked out before role and Owner are overwritten.
        var sameRole = owner == Owner && role == (Collider.IsTrigger, Object.Layer);
        role = (Collider.IsTrigger, Object.Layer);
        simulation.Triggers.Count(this);
        Object.WatchPose();
        if (!sameRole)
        {
            simulation.Triggers.Stir(this);
        }
        else if (solid == InOwner)
        {
            return;
        }

        // A static shape that kept its size only needs its body placed anew. All other changes
        // take the shape out and put it back.
        var moves = sameRole && blocks && fixture != null && (solid.Half, solid.Radius) == (InOwner.Half, InOwner.Radius);
        // Still needs the old Owner, to detach from it.
        if (!moves)
            LeaveSolver();
        Owner = owner;
        InOwner = solid;
        if (moves)
        {
            PlaceFixture();
        }
        else if (blocks)
        {
            EnterSolver();
        }
    }

    /// <summary>The owner has left the solver and taken the shape with it.</summary>
    public void Orphan()
    {
        Owner = null;
        // Makes the next refresh see a difference, so that a blocking collider enters the solver
        // again.
        InOwner = default;
        Changed();
    }

    private void OnMoved()
    {
        // When a pose is being written from the solver, the collider's place within its owner
        // stays the same, so only the tree needs a look.
        if (simulation.Writing != null && Owner != null)
        {
            simulation.Unread.Add(Object);
            MarkInTree();
        }
        else
        {
            Changed();
        }
    }

    private void EnterSolver()
    {
        Shape ??= new ColliderShape(this);
        simulation.Shapes[Shape.ShapeId] = Shape;
        if (Owner != null)
        {
            // The link sets the shape's Solid and adds it before the next solve.
            Owner.Link.Attach(this);
            return;
        }

        fixture = simulation.World.CreateRigidBody();
        fixture.MotionType = MotionType.Static;
        // The static body carries the place and the turn, so the shape sits at its origin and
        // PlaceFixture alone can move it.
        Shape.Solid = InOwner with { Center = Vector3.Zero, Rotation = Quaternion.Identity };
        PlaceFixture();
        fixture.AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }

    private void PlaceFixture()
    {
        fixture!.Position = InOwner.Center;
        fixture.Orientation = Quaternion.Normalize(InOwner.Rotation);
    }

    private void LeaveSolver()
    {
        if (Shape == null)
            return;
        if (fixture != null)
        {
            simulation.Remove(fixture);
            fixture = null;
        }

        // Does nothing if the link no longer lists this part. Shape itself is kept for the next
        // entry.
        Owner?.Link.Detach(this);
        simulation.Shapes.Remove(Shape.ShapeId);
    }
}
