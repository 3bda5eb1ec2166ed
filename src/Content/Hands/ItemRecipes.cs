namespace Fernhallow.Content;

/// <summary>The one place that knows what every carried thing needs. Its resource name is the name of its object.</summary>
/// <remarks>
/// A box or small box is modelled round its origin. A stick or shovel is gripped at its origin, with its length along +y and
/// its edge or muzzle toward +z. A long stick lies along y round its origin, and is carried across the body.
/// </remarks>
public static class ItemRecipes
{
    /// <summary>An item with a box for a collider.</summary>
    public static SceneObject Item(this SceneObject thing, ShapeTag shape, Vector3 size, float mass = 1, params KiboTag[] tags) =>
        thing.Item(new PBPickableObject { shapeTag = shape }, new BoxCollider { Size = size }, mass, tags);

    /// <summary>A round item.</summary>
    public static SceneObject Item(this SceneObject thing, ShapeTag shape, float radius, float mass = 1, params KiboTag[] tags) =>
        thing.Item(new PBPickableObject { shapeTag = shape }, new SphereCollider { Radius = radius }, mass, tags);

    /// <summary>An item with a pickable class or a collider of its own. Whatever the pickable already sets is kept.</summary>
    public static SceneObject Item(
        this SceneObject thing, PickableObject pickable, Collider collider, float mass = 1, params KiboTag[] tags)
    {
        var rolls = collider is not BoxCollider;
        thing.With(
            collider,
            new Body { Mass = mass, LinearDamping = rolls ? 0.8f : 0.1f, AngularDamping = rolls ? 5 : 1 },
            new QMWFocusable(),
            pickable,
            new KiboObjectIdentifier { objectId = thing.Name, objectName = thing.Name, tags = [.. tags] },
            new KiboPickable(),
            new KiboPickableComponent());
        pickable.pickHint = pickable.pickHint.Length > 0 ? pickable.pickHint : thing.Name;
        pickable.pickEffectPrefab ??= Effects.Pick;
        pickable.dropEffectPrefab ??= Effects.Drop;

        var (left, right) = UsualGrips(pickable.shapeTag, collider);
        return thing.Gripped(left, right).Saved();
    }

    /// <summary>Moves the places at which the hands hold an item; a hand without one stays free.</summary>
    public static SceneObject Gripped(this SceneObject item, Vector3? left, Vector3? right)
    {
        var pickable = item.Require<PickableObject>();
        pickable.lHandArchoringTarget = Grip(item, "LHandTarget", left);
        pickable.rHandArchoringTarget = Grip(item, "RHandTarget", right);
        return item;
    }

    /// <summary>Changes the resource name and the hint, for an item whose template has to be named otherwise.</summary>
    public static SceneObject KnownAs(this SceneObject item, string resourceName)
    {
        item.Require<KiboObjectIdentifier>().objectName = item.Require<PickableObject>().pickHint = resourceName;
        return item;
    }

    private static SceneObject? Grip(SceneObject item, string name, Vector3? at)
    {
        item.Child(name)?.Destroy();
        return at is { } position ? item.AddChild(name, position) : null;
    }

    private static (Vector3? Left, Vector3? Right) UsualGrips(ShapeTag shape, Collider collider)
    {
        var half = collider switch
        {
            BoxCollider box => box.Size / 2,
            SphereCollider ball => new Vector3(ball.Radius),
            CapsuleCollider capsule => new Vector3(capsule.Radius),
            _ => Vector3.Zero,
        };
        var side = new Vector3(half.X + 0.05f, 0, 0);
        var middle = collider.Center + Vector3.Back * half.Z * 0.3f;
        return shape switch
        {
            ShapeTag.Stick => (null, Vector3.Zero),
            ShapeTag.Shovel => (new Vector3(0, -0.25f, 0), Vector3.Zero),
            ShapeTag.LongStick =>
                (new Vector3(-half.X * 0.6f, 0.36f, -half.Z * 0.6f), new Vector3(-half.X * 0.6f, -0.36f, -half.Z * 0.6f)),
            _ => (middle - side, middle + side),
        };
    }
}
