namespace Fernhallow.Game;

/// <summary>Finds draggable things near a character or vehicle and ties them to its dragger.</summary>
public class QMWDragSkill : Component
{
    public QMWDragger? dragger;
    public float dragRange = 2;
    public List<PullableObject> ignorePullables = [];

    private readonly List<Collider> nearby = [];

    public virtual bool CheckDragCond() => NearestHandle(Object) is not null;

    public virtual void GrabNearest()
    {
        if (dragger is { isDragging: false } && NearestHandle(dragger.Object) is { } handle)
        {
            Grab(handle);
        }
    }

    public virtual void Grab(PullableObject pullable) => dragger?.Drag(pullable.draggable);

    public virtual void RestGrab() => dragger?.RestDrag();

    /// <summary>Searches at the height of the ground, whatever the height of <paramref name="centre"/>.</summary>
    private PullableObject? NearestHandle(SceneObject centre)
    {
        PullableObject? nearest = null;
        foreach (var collider in Physics.OverlapSphere(centre.Position.ClearY(), dragRange, into: nearby))
        {
            if (collider.Get<PullableObject>() is { draggable: not null } handle && !ignorePullables.Contains(handle)
                && (nearest is null || this.GetDist(handle) < this.GetDist(nearest)))
            {
                nearest = handle;
            }
        }

        return nearest;
    }
}
