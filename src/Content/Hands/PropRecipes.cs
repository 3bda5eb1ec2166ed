namespace Fernhallow.Content;

/// <summary>Recipes for things that stand in the world and are used, filled or hit.</summary>
public static class PropRecipes
{
    /// <summary>Makes a thing a focus target. One without a collider gets a ball that nothing bumps into.</summary>
    public static SceneObject Focusable(this SceneObject thing, Vector3 middle = default)
    {
        if (!thing.Has<Collider>())
        {
            thing.Add(new SphereCollider { Radius = 0.5f, Center = middle, IsTrigger = true });
        }

        thing.GetOrAdd<QMWFocusable>();
        return thing;
    }

    /// <summary>
    /// Something used with one press. A use that needs an item in the hand must not stay on "SecondInteract", which drops it.
    /// </summary>
    public static T Usable<T>(
        this SceneObject thing, T use, string hint, string? label = null, string? action = null) where T : InteractableBase
    {
        use.interactHint = hint;
        use._interactDesc = label ?? use._interactDesc;
        use._interactAction = action ?? use._interactAction;
        return thing.Focusable(Vector3.Up * 0.5f).Add(use);
    }

    /// <summary>An everyday slot, into which items hop and from which the bottom one is taken, however tall the stack.</summary>
    public static QMWGenericSlot Slot(this SceneObject thing, Vector3 seat, int capacity = 1) => thing.Slot(
        new QMWGenericSlot { maxStackNum = capacity, enablePlaceAnimation = true, placeAnimStartOffset = 0.6f },
        seat);

    /// <summary>A slot of any class, whose stack begins at <paramref name="seat"/>. Keep its object at scale 1.</summary>
    public static T Slot<T>(this SceneObject thing, T slot, Vector3 seat) where T : BaseItemSlot
    {
        slot.placeableRootPoint = thing.AddChild("PlaceableRootPoint", seat);
        if (slot is QMWGenericSlot)
        {
            thing.Add(new KiboGenericSlotComponent());
        }

        return thing.Focusable(seat).Add(slot);
    }

    /// <summary>Gives a thing that has its collider and its looks hit points, which one kind of blow takes away.</summary>
    public static Damagable Breakable(
        this SceneObject thing, string damageTag, float hp = 30, Template? hitEffect = null, Damagable? health = null)
    {
        health ??= new Damagable();
        health.maxHp = hp;
        health.hitEffects = [hitEffect ?? Effects.Hit];
        health.flashRenders = [.. thing.GetAllInChildren<Drawable>(includeInactive: true)];
        thing.With(health, new DamageReceiver { damageTagFilter = [damageTag] });
        return health;
    }
}
