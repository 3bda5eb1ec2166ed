namespace Fernhallow.Game;

/// <summary>A post that takes over what a player is towing, and lets it go again.</summary>
public class QMWDraggerHook : QMWTriggerInteractable
{
    public QMWDragger hookDragger = null!;

    /// <summary>Untranslated, like every label that the action conditions see; the button translates it.</summary>
    public override string interactDesc => hookDragger.isDragging ? "解开绳子" : "绑在钩子上";

    public override bool CheckInteractCond(InteractComp interactor) =>
        TowedBy(interactor)?.CheckDragCond(hookDragger.Object) == true || hookDragger.isDragging;

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        if (hookDragger.isDragging)
        {
            hookDragger.RestDrag();
        }
        else
        {
            hookDragger.Drag(TowedBy(interactor));
        }

        return true;
    }

    private static DraggableObject? TowedBy(InteractComp interactor) =>
        interactor.Get<QMWHumanGrabber>()?.dragger?.draggingObj.IfAlive();
}
