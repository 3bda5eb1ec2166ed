namespace Fernhallow.Game;

/// <summary>Offers a player to tie a rope to the draggable in focus, and to let go of it.</summary>
public class QMWHumanGrabber : QMWDragSkill, IQMWActionHandler
{
    public QMWPlayerInteractionManager interactMgr = null!;
    public QMWPlayerStateComp playerStateComp = null!;

    private QMWDragger? listenedTo;

    private PullableObject? FocusedHandle => interactMgr.isFocusing ? interactMgr.focusing.Get<PullableObject>() : null;

    public override bool CheckDragCond() => FocusedHandle?.draggable is not null && playerStateComp.isIdle && base.CheckDragCond();

    public void RegisterActionOnUpdate()
    {
        if (!IsRunning || !FindDragger())
        {
            return;
        }

        // One or the other, so that the press which lets go cannot tie the next thing.
        if (dragger!.isDragging)
        {
            if (QMWPlayerActionManager.Offer(interactMgr.playerName, Actions.FirstInteract, "松手").Pressed)
            {
                RestGrab();
            }
        }
        else if (CheckDragCond())
        {
            var button = QMWPlayerActionManager.Offer(interactMgr.playerName, Actions.FirstInteract, "用绳牵");
            if (button.Allowed)
            {
                HoldOutRightHand();
            }

            if (button.Pressed)
            {
                Grab(FocusedHandle!);
            }
        }
    }

    protected override void OnCreate()
    {
        interactMgr ??= GetInParents<QMWPlayerInteractionManager>()!;
        playerStateComp ??= interactMgr.Require<QMWPlayerStateComp>();
    }

    protected override void OnStart() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    /// <summary>The ropes start at the physics skeleton, which is attached after the body is made.</summary>
    private bool FindDragger()
    {
        if (listenedTo.IsGone() && interactMgr.Get<KiboPlayer>()?.pbSkeleton?.GetInChildren<QMWDragger>() is { } found)
        {
            dragger = listenedTo = found;
            found.onDragUEvent.AddListener(_ => OnTied());
            found.onRestDragUEvent.AddListener(_ => OnLetGo());
        }

        return listenedTo.IsAlive();
    }

    private void OnTied()
    {
        playerStateComp.GotoState(QMWPlayerState.Dragging);
        HoldOutRightHand();
    }

    private void OnLetGo()
    {
        playerStateComp.GotoIdle();
        PhysicsHands.Of(interactMgr)?.SetArchoring(PhysicsHands.Right, PhysicsHands.Right);
    }

    private void HoldOutRightHand() => PhysicsHands.Of(interactMgr)?.SetArchoring(PhysicsHands.Right, "DraggingHandArchoringBone");
}
