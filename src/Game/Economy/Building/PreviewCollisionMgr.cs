namespace Fernhallow.Game;

/// <summary>Decides whether a ghost may become a building where it stands, and tints it green or red.</summary>
public class PreviewCollisionMgr : Component
{
    /// <summary>The ghost is tinted red.</summary>
    public bool isCollisonColor;

    private readonly List<Collider> hits = [];

    /// <summary>
    /// The solid colliders in the way. Asked afresh, because what is destroyed or picked up never reports leaving.
    /// </summary>
    public int collisionCnt => Overlaps(QMWBuildingMgr.Instance.collisonLayer, triggers: false).Count;

    public virtual bool HasCollision => collisionCnt > 0 || !CheckInBuildingArea();

    public bool CheckInBuildingArea() => Overlaps(Layers.All, triggers: true).Exists(hit => hit.Object.Has<QMWBuildingArea>());

    protected override void OnCreate() => Object.GetOrAdd<Body>().IsKinematic = true;

    protected override void OnUpdate()
    {
        if (HasCollision != isCollisonColor)
        {
            isCollisonColor = !isCollisonColor;
            EasyPreview.ChangePreviewColor(Object, isCollisonColor ? EasyPreview.BlockedColor : EasyPreview.FreeColor);
        }
    }

    private List<Collider> Overlaps(Layers mask, bool triggers)
    {
        var bounds = Require<Collider>().Bounds;
        return Physics.OverlapBox(bounds.Center, bounds.Extents, Object.Rotation, mask, triggers, hits);
    }
}
