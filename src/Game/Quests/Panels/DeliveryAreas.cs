namespace Fernhallow.Game;

/// <summary>What panel quests see of their delivery area.</summary>
internal static class DeliveryAreas
{
    /// <summary>The object of every collider within the area's bounds, once for each collider.</summary>
    public static IEnumerable<SceneObject> ObjectsInBounds(this BoxCollider area) =>
        Physics.OverlapBox(area.Bounds.Center, area.Bounds.Extents, Quaternion.Identity).Select(collider => collider.Object);
}
