namespace Fernhallow.Game;

/// <summary>The texts and the user that every usable thing has.</summary>
public abstract class InteractableBase : Component, IInteractableBase
{
    /// <summary>Shown in the name tip while it is in focus.</summary>
    public string interactHint = "";
    public string _interactAction = "";
    public string _interactDesc = "";

    public virtual string interactAction { get => _interactAction; set => _interactAction = value; }
    public virtual string interactDesc { get => _interactDesc; set => _interactDesc = value; }
    public virtual InteractComp? interactor { get; protected set; }

    public abstract bool CheckInteractCond(InteractComp interactor);

    /// <summary>The focus condition of things that stand in the world: usable, and then named in the tip.</summary>
    protected bool OfferHint(InteractComp interactor)
    {
        if (!CheckInteractCond(interactor))
        {
            return false;
        }

        UI_FocusObjectNameTips.Show(interactHint);
        return true;
    }

    protected void LogUse(InteractComp? interactor) => Log.Info($"Prop {Object.Name} used by {interactor?.Object.Name ?? "Null"}");
}
