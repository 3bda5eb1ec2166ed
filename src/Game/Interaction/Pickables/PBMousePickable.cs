/*
 * Has the cursor's ray ignore the object and its listed parts from pick to drop; a part taken off
 * the list in between would stay ignored, since the drop walks the list anew.
 */
namespace Fernhallow.Game;

/// <summary>Carried by the pointer, whose ray must then pass through it.</summary>
public class PBMousePickable : PBPickableObject
{
    public List<SceneObject> ignoreRaycastParts = [];

    public override void OnPickedBy(IPicker picker)
    {
        base.OnPickedBy(picker);
        RaycastCursor.Instance.AddIgnore(Object);
        ignoreRaycastParts.ForEach(RaycastCursor.Instance.AddIgnore);
    }

    public override void OnDroppedBy(IPicker picker)
    {
        base.OnDroppedBy(picker);
        RaycastCursor.Instance.RemoveIgnore(Object);
        ignoreRaycastParts.ForEach(RaycastCursor.Instance.RemoveIgnore);
    }
}
