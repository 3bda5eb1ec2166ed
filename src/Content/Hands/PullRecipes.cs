namespace Fernhallow.Content;

/// <summary>Recipes for what is pulled by hand or towed by rope.</summary>
public static class PullRecipes
{
    private const float BeetRegrowSeconds = 25, RowSpacing = 3;

    private static readonly Curve RestingStalk = Curve.Smooth((0, 1), (0.45f, 0.85f), (1, 0.8f));
    private static readonly Curve StretchedStalk = Curve.Smooth((0, 1.1f), (0.45f, 0.4f), (1, 0.75f));

    /// <summary>A crop in the ground. Give the thing itself the looks of what shows at the soil, and leave 4 free round it.</summary>
    /// <param name="crown">What the hands take hold of, modelled upright with the top of the stalk as its origin.</param>
    public static PullableObject Plant(
        this SceneObject thing, Template yield, Shape crown, Color stalk, float height = 0.4f, float thickness = 0.2f,
        PullableObject? pullable = null)
    {
        pullable = thing.Pullable(pullable ?? new PullableObject(), crown, stalk, height, thickness);
        pullable.pulloutPickOPrefab = yield;
        pullable.pulledOutEffect ??= Effects.Pull;
        pullable.pickHint = yield.Get<PickableObject>()?.pickHint ?? yield.Name;
        var identifier = thing.Add(new KiboObjectIdentifier { objectName = thing.Name });
        thing.With(new KiboPullable(), new KiboPullableIDComp { kiboObjectIdentifier = identifier, pullableObject = pullable })
            .Saved();
        return pullable;
    }

    /// <summary>Has a plant come back some time after each pull. Its parent is its spot, and must have no other child.</summary>
    public static void GrowsBack(this SceneObject plant, float seconds)
    {
        plant.Require<PullableObject>().destroyOnPullOut = false;
        plant.With(new NetworkActive(), new Sprouts());
        var spawner = new SetActiveSpawner { targetObjs = [plant] };
        plant.Parent!.With(
            spawner,
            new KiboNetworkActiveSpawner { useInitialSpawn = false },
            new KiboRespawnMsrmHelper { spawner = spawner, respawnDelay = seconds });
    }

    /// <summary>Rows of beets that soon grow back, to the north and east of the first one.</summary>
    public static void AddBeetRows(this SceneObject field, Vector3 first, int rows, int columns, float spacing = 3)
    {
        for (var row = 0; row < rows; row++)
        {
            field.AddChild("Furrow", first + new Vector3((columns - 1) * spacing / 2, 0, row * RowSpacing))
                .Stands(Scenery.SoilBed(columns * spacing - 0.5f, 1.5f));
            for (var column = 0; column < columns; column++)
            {
                field.AddChild("Beet spot", first + new Vector3(column * spacing, 0, row * RowSpacing))
                    .Place(Things.BeetPlant, yaw: 70 * (row + 2 * column))
                    .GrowsBack(BeetRegrowSeconds);
            }
        }
    }

    /// <summary>Anything rooted, with a stalk that stretches: a lever, a band, a creature. Its "Head" points along +z.</summary>
    /// <param name="thickness">Of the stalk; 0 leaves the stalk out.</param>
    public static T Pullable<T>(
        this SceneObject thing, T pullable, Shape? crown, Color stalk, float height, float thickness,
        PullableQMWIKController? rig = null)
        where T : PullableObject
    {
        var top = Vector3.Up * height;
        var neck = thing.AddChild("Neck");
        var head = thing.AddChild("Head", top);
        neck.LocalRotation = head.LocalRotation = Quaternion.Look(Vector3.Up, Vector3.Zero);
        if (crown is not null)
        {
            head.Looks(crown.Turned(x: 90));
        }

        if (thickness > 0)
        {
            thing.AddLimb("Stalk", neck, head, height * 0.95f, thickness, stalk).jointScaleScaleCurve = RestingStalk;
        }

        // In a pull the head faces the puller, so its right is the puller's left.
        (pullable.root, pullable.head) = (thing, head);
        (pullable.lHaft, pullable.rHaft) = (head.AddChild("LHaft", new(0.14f, 0, 0)), head.AddChild("RHaft", new(-0.14f, 0, 0)));
        pullable.startPullEffect ??= Effects.Tug;

        rig ??= new PullableQMWIKController { duangAnimTime = 0.6f, duangAnimStrength = 0.22f };
        (rig.root, rig.head, rig.neckRoot, rig.defaultFollowTarget) = (thing, head, neck, thing.AddChild("Rest", top));
        rig.pullOutProcessJointScaleScaleCurve = StretchedStalk;
        thing.Focusable(top / 2).With(pullable, rig).Require<QMWFocusable>().lookAtTarget = thing.AddChild("Eye level", top);
        return pullable;
    }

    /// <summary>
    /// Something heavy that slides along on a rope with its +z ahead. Model it round its origin, with its collider.
    /// </summary>
    /// <param name="handle">Where the ropes are tied.</param>
    /// <param name="anySide">It can be tied from behind as well, and then swings round.</param>
    public static DraggableObject Draggable(
        this SceneObject thing, Collider collider, float mass, Vector3 handle, string handleName, bool anySide = false)
    {
        collider.Surface = new Surface(0.25f, FrictionCombine: Combine.Minimum);
        var draggable = new DraggableObject
        {
            dragPoint = thing.AddChild("Drag point"),
            breakAngle = anySide ? 180 : 90,
            rotateSpeed = 0.12f
        };
        thing.With(collider, new Body { Mass = mass, Frozen = Freeze.Tilt, LinearDamping = 3 }, draggable);

        // Taken by hand it follows too, so the hands let go as soon as the puller really strides off.
        var stretch = draggable.startDragDis - Players.Reach - handle.Z + 0.1f;
        var grip = thing.AddChild("Handle", handle).With(
            new SphereCollider { Radius = anySide ? collider.Bounds.Size.X / 2 + 0.2f : 0.4f, IsTrigger = true },
            new KiboObjectIdentifier { objectName = handleName });
        grip.Pullable(
            new PullableObject { pickHint = handleName, destroyOnPullOut = false, pullSetting = { maxStretchLength = stretch } },
            crown: null, Palette.Rope, height: 0.01f, thickness: 0);
        thing.Saved();
        return draggable;
    }

    /// <summary>The near end of two ropes, which start at this object.</summary>
    public static QMWDragger Ropes(this SceneObject end, Vector3 from = default)
    {
        var start = end.AddChild("Rope start", from);
        return end.Add(new QMWDragger { lDragRope = Rope("LRope"), rDragRope = Rope("RRope"), ropeBreakEffectPrefab = Fraying });

        Line3D Rope(string name)
        {
            var rope = end.AddChild(name);
            return rope.Add(new Line3D
            {
                startPointTarget = start,
                endPointTarget = start,
                startPoint = rope.AddChild("Start"),
                endPoint = rope.AddChild("End"),
                line3DMesh = rope.AddChild("Cord").With(new MeshView { Mesh = Cord.Mesh }).Inactive(),
                width = 0.07f,
            });
        }
    }

    private static Shape Cord => field ??=
        Cylinder(0.1f, 8, Palette.Rope).Striped(Palette.Wood, 16).Scaled(5, 0.125f, 5).Turned(x: 90).At(z: 0.5f);

    private static Template Fraying => Template.Define("FrayingEffect", effect =>
    {
        effect.Bursts(Bits.Chips(0.5f, Palette.Rope, Palette.Straw), 2);
        effect.Add(new DelayDestorySelf());
    });
}
