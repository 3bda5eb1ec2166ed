/*
 * Holds one draggable at a time and keeps two ropes stretched to it. The draggable runs both
 * handshakes: Drag and RestDrag only ask it, and it answers through OnDrag and OnRestDrag, where
 * the state, the ropes and the listeners are updated.
 */
namespace Fernhallow.Game;

/// <summary>The near end of a pair of ropes: a hand, a hook or a tow bar.</summary>
public class QMWDragger : Component
{
    [NotCopied] public DraggableObject? draggingObj;
    public Line3D? lDragRope, rDragRope;
    public SceneObject? ropeBreakEffectPrefab;
    public BoundEvent<DraggableObject> onDragUEvent = new(), onRestDragUEvent = new();

    public bool isDragging => draggingObj.IsAlive();

    public void Drag(DraggableObject? draggable)
    {
        if (!isDragging)
        {
            // StartDragBy calls back into OnDrag, which sets draggingObj.
            draggable?.StartDragBy(this);
        }
    }

    public void RestDrag() => draggingObj.IfAlive()?.RestDrag();

    public void OnDrag(DraggableObject draggable)
    {
        draggingObj = draggable;
        onDragUEvent.Invoke(draggable);
        lDragRope?.endPointTarget = draggable.pullable?.lHaft ?? draggable.dragPoint;
        rDragRope?.endPointTarget = draggable.pullable?.rHaft ?? draggable.dragPoint;
    }

    public void OnRestDrag()
    {
        if (Get<PickableObject>() is { } carried)
        {
            carried.picker.IfAlive()?.Drop();
            if (carried.attachedPlace is not null)
            {
                carried.RemovedFrom(null);
            }
        }

        Get<QMWInteractHandler>()?.HandleRestPulling();
        // Listeners run before the field is cleared, so they still see isDragging as true if the
        // draggable is alive.
        if (draggingObj is { } dragged)
        {
            onRestDragUEvent.Invoke(dragged);
        }

        draggingObj = null;
        // Effects appear at 1/5, 2/5 and 3/5 of each rope, so this must precede the reset of the
        // end points.
        for (var fifth = 1; fifth <= 3; fifth++)
        {
            Fray(lDragRope, fifth / 5f);
            Fray(rDragRope, fifth / 5f);
        }

        // Start and end now coincide, leaving the rope no length.
        lDragRope?.endPointTarget = lDragRope.startPointTarget;
        rDragRope?.endPointTarget = rDragRope.startPointTarget;
    }

    private void Fray(Line3D? rope, float along)
    {
        if (rope is { startPointTarget: { } from, endPointTarget: { } to })
        {
            SpawnMgr.SpawnAt(ropeBreakEffectPrefab, Maths.Lerp(from.Position, to.Position, along));
        }
    }
}
