/*
 * Toggles between holding and not holding on a left or right click, and carries the joint to a
 * target in each fixed step.
 */
namespace Fernhallow.Game;

/// <summary>Picks and drops whatever lies under the pointer with a click.</summary>
public class PBMouseInteracter : Component
{
    public PBPickableObject? focusingPickable;

    /// <summary>Where the held object is carried to.</summary>
    public SceneObject tarPickableObjTarget = null!;
    public PBPicker picker = null!;

    private RaycastCursor? raycastCursor;

    protected virtual void UpdateFocusingPass() => focusingPickable = raycastCursor?.focusingObj?.Get<PBPickableObject>();

    protected override void OnStart() => raycastCursor = RaycastCursor.TryGetInstance();

    protected override void OnUpdate()
    {
        UpdateFocusingPass();
        // Drop returns false when the hand is empty, and only then is a pick tried, so one click
        // cannot drop an item and take it again.
        if ((Pointer.WasPressedInWorld(PointerButton.Left) || Pointer.WasPressedInWorld(PointerButton.Right)) && !picker.Drop())
        {
            picker.Pick(focusingPickable);
        }
    }

    protected override void OnFixedStep() => picker.pickObjJoint.Object.Position = tarPickableObjTarget.Position;
}
