namespace Fernhallow.Game;

/// <summary>A tool that is used by press and hold while it is held. While in use it shuts out the player's other actions.</summary>
public class QMWHoldProp : InteractableBase, IHoldInteractable
{
    /// <summary>Seconds without a step of use after which other actions pass again.</summary>
    private const float FilterTimeout = 2;

    public float lastInteractTime;

    public virtual bool IsInteracting => interactor.IsAlive();

    public override bool CheckInteractCond(InteractComp interactor) => interactor.holdingItem == Object;

    public virtual void OnInteractStart(InteractComp interactor)
    {
        this.interactor = interactor;
        lastInteractTime = Clock.Time;
        if (interactor.PlayerName is { } playerName)
        {
            QMWPlayerActionManager.AddActionCondition(playerName, OnlyAllowPropActions);
        }
    }

    public virtual bool OnInteractStay(InteractComp interactor)
    {
        lastInteractTime = Clock.Time;
        return false;
    }

    public virtual void OnInteractFinish(InteractComp interactor) => EndUse(interactor);

    public virtual void OnInteractTerminate(InteractComp interactor) => EndUse(interactor);

    public bool OnlyAllowPropActions(PendingAction action)
    {
        if (this.IsGone() || interactor.IsGone() || interactor.holdingItem != Object || Clock.Time - lastInteractTime > FilterTimeout)
        {
            return true;
        }

        // Every hold runs on "ThirdInteract", whatever the prop calls its action.
        return action.desc.keyName == Actions.ThirdInteract
            || action.desc.keyName == (string.IsNullOrEmpty(interactAction) ? Actions.FirstInteract : interactAction);
    }

    protected override void OnCreate() => InitHoldProp();

    protected virtual void InitHoldProp() => Object.Get<PickableObject>()?.onDroppedBy.AddListener(() =>
    {
        if (interactor.IsAlive())
        {
            OnInteractTerminate(interactor);
        }
    });

    private void EndUse(InteractComp user)
    {
        interactor = null;
        if (user.PlayerName is { } playerName)
        {
            QMWPlayerActionManager.RemoveActionCondition(playerName, OnlyAllowPropActions);
        }
    }
}
