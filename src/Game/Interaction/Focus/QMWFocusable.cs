/*
 * Decides whether a character may focus this object, and reacts as that focus begins, lasts and
 * ends. FreshAndCheckFocusComps rebuilds the list of accepting components for the manager that
 * asks. The enter and exit handlers switch the widget and inform a human interactor, while the
 * stay handler steers the head; each finishes by raising its own event with the character's
 * object.
 */
namespace Fernhallow.Game;

/// <summary>The game's focus target: it shows its widget and turns the head of whoever attends to it.</summary>
public class QMWFocusable : Focusable
{
    /// <summary>Where a focusing character looks; the object itself unless set.</summary>
    public SceneObject lookAtTarget = null!;
    public bool isFocusable = true;

    /// <summary>Carried only: nothing reads it.</summary>
    public bool letFocuserLookAtSelf = true;

    /// <summary>These three carry the object of the focusing character.</summary>
    public BoundEvent<SceneObject> onFocusEnterUEvent = new();
    public BoundEvent<SceneObject> onFocusExitUEvent = new();
    public BoundEvent<SceneObject> onFocusStayUEvent = new();

    public override bool FreshAndCheckFocusComps(InteractionManager manager)
    {
        // Refusing here leaves focusComps and GatheredFor as an earlier pass set them, so the
        // return value, not the list, tells whether this manager may focus.
        if (!isFocusable || !manager.CheckCommonFocusCond(this))
        {
            return false;
        }

        focusComps.Clear();
        GatheredFor = manager;
        var interactor = manager.interactComp;
        for (var i = 0; i < Object.Components.Count; i++)
        {
            var component = Object.Components[i];
            // Both sides must agree: the component accepts the interactor, and the manager accepts
            // the component.
            if (component is IFocusable focusable && focusable.CheckFocusCond(interactor)
                && manager.CheckComponentFocusCond(component))
            {
                focusComps.Add(component);
            }
        }

        return focusComps.Count > 0;
    }

    public override void OnFocusEnter(InteractionManager manager)
    {
        Object.GetInChildren<MeshUI>()?.ShowUI();
        (manager.interactComp as QMWHumanInteractSM)?.OnFocusEnter(this);
        onFocusEnterUEvent.Invoke(manager.Object);
    }

    public override void OnFocusStay(InteractionManager manager)
    {
        if (manager.lookAtFocusingObj)
        {
            // BaseInteractionManager raises stay only on frames where the target is unchanged, so
            // the head begins to turn on the frame after the enter.
            manager.Object.Broadcast("SetHeadLookAt", lookAtTarget);
        }

        onFocusStayUEvent.Invoke(manager.Object);
    }

    public override void OnFocusExit(InteractionManager manager)
    {
        Object.GetInChildren<MeshUI>()?.HideUI();
        (manager.interactComp as QMWHumanInteractSM)?.OnFocusExit(this);
        if (manager.lookAtFocusingObj)
        {
            manager.Object.Broadcast("ResetHeadLookAt");
        }

        onFocusExitUEvent.Invoke(manager.Object);
    }

    protected override void OnCreate()
    {
        // The base call fills in focusHandlePoint, from which candidates are ranked by distance.
        base.OnCreate();
        lookAtTarget ??= Object;
    }
}
