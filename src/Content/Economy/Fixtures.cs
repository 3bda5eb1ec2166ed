namespace Fernhallow.Content;

/// <summary>The pieces that the economy's machines and buildings are made of.</summary>
public static class Fixtures
{
    /// <summary>A solid box, given by its middle and its size.</summary>
    public static SceneObject Solid(this SceneObject thing, Vector3 center, Vector3 size)
    {
        (thing.Child("Solid") ?? thing.AddChild("Solid")).Add(new BoxCollider { Center = center, Size = size });
        return thing;
    }

    /// <summary>A box that only notices, standing on the object's origin.</summary>
    public static SceneObject Senses(this SceneObject thing, float width, float height, float depth) =>
        thing.With(new BoxCollider { Size = new(width, height, depth), Center = new(0, height / 2, 0), IsTrigger = true });

    /// <summary>
    /// Lets players attend to the thing, which needs a collider of its own. Nearness is measured to the point given.
    /// </summary>
    public static SceneObject Attended(this SceneObject thing, Vector3 at = default)
    {
        var point = thing.AddChild("Focus point", at);
        return thing.With(new QMWFocusable { focusHandlePoint = point, lookAtTarget = point });
    }

    /// <summary>
    /// Makes the thing a building that the mallet knocks back into its kit. The footprint is what its ghost tests; it reaches
    /// into the ground, where the plots keep the slabs that stop others being built on them.
    /// </summary>
    public static SceneObject Building(
        this SceneObject thing, string buildingName, SceneObject? kit, Vector3 footprint, Vector3 focus = default) => thing
        .With(new BoxCollider
        {
            Size = footprint + Vector3.Up * 0.1f,
            Center = Vector3.Up * (footprint.Y - 0.1f) / 2,
            IsTrigger = true,
        })
        .With(new QMWBuilding { buildingName = buildingName, buildingPartPrefab = kit, demolishEffectPrefab = Effects.Demolish })
        .With(new KiboObjectIdentifier { objectName = thing.Name })
        .Attended(focus)
        .Saved();

    /// <summary>An open crate with solid sides, standing on the ground.</summary>
    public static SceneObject AddCrate(
        this SceneObject parent, string name, Vector3 at, float width, Color color, float height = 0.5f)
    {
        var crate = parent.AddChild(name, at).Looks(
            Box(width, 0.05f, width, color.Darker(0.3f)).Standing(),
            Box(width, height, 0.1f, color).Striped(color.Darker(0.1f), 3).Standing().Ring(4, width / 2),
            Box(0.16f, height + 0.06f, 0.16f, color.Darker(0.2f)).Standing().Row(2, x: width).Row(2, z: width));
        foreach (var side in new[] { -width / 2, width / 2 })
        {
            crate.Solid(new(side, height / 2, 0), new(0.12f, height, width))
                .Solid(new(0, height / 2, side), new(width, height, 0.12f));
        }

        return crate;
    }

    /// <summary>A crate into which players toss what they hold, and the area that counts what lies in it.</summary>
    public static ResourceArea AddBin(this SceneObject parent, string name, Vector3 at, float width, Color color)
    {
        var crate = parent.AddCrate(name, at, width, color).TakesTosses(width, 0.9f);
        return crate.AddChild("Contents").Senses(width + 0.4f, 2.5f, width + 0.4f).Add(new ResourceArea());
    }

    /// <summary>Lets players toss what they hold to a point above the thing, from where it falls.</summary>
    public static SceneObject TakesTosses(this SceneObject thing, float width, float height) => thing
        .Senses(width, height, width)
        .Attended(Vector3.Up * 0.3f)
        .With(new QMWLossySlot
        {
            randomRotation = true,
            placeableRootPoint = thing.AddChild("PlaceableRootPoint", Vector3.Up * height),
        });

    /// <summary>A place for one item, which hops onto it.</summary>
    public static T AddSeat<T>(this SceneObject parent, string name, Vector3 at, T slot) where T : QMWItemSlot
    {
        var seat = parent.AddChild(name, at).Senses(0.8f, 0.4f, 0.8f).Attended();
        slot.placeableRootPoint = seat.AddChild("PlaceableRootPoint");
        slot.enablePlaceAnimation = true;
        slot.placeAnimStartOffset = 0.6f;
        if (slot is QMWGenericSlot)
        {
            seat.Add(new KiboGenericSlotComponent());
        }

        return seat.Add(slot);
    }

    /// <summary>A small board on a post.</summary>
    public static SceneObject AddNotice(this SceneObject parent, string text, Vector3 at, float width = 1.8f)
    {
        var notice = parent.AddChild("Notice", at).Looks(
            Box(0.12f, 0.9f, 0.12f, Palette.WoodDark).Standing(),
            Box(width, 0.62f, 0.08f, Palette.Wood).At(0, 0.95f, -0.08f),
            Box(width - 0.12f, 0.5f, 0.06f, Palette.Cream).At(0, 0.95f, -0.11f));
        notice.AddSignText(text, new(0, 0.95f, -0.15f), width - 0.2f, 0.46f, 0.3f);
        return notice;
    }

    /// <summary>Ground on which kits may be built.</summary>
    public static void AddBuildingArea(this SceneObject parent, Area area) =>
        parent.AddChild("Building area", area.Centre).Senses(area.Width, 0.3f, area.Depth).Add(new QMWBuildingArea());
}
