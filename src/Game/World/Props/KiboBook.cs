namespace Fernhallow.Game;

/// <summary>A book that shows its page for as long as it is held open.</summary>
public class KiboBook : QMWHoldProp
{
    public SceneObject bookUI = null!;

    public override string interactAction => Actions.FirstInteract;

    public override string interactDesc => "阅读";

    public override void OnInteractStart(InteractComp interactor)
    {
        base.OnInteractStart(interactor);
        bookUI.SetActive(true);
    }

    public override bool OnInteractStay(InteractComp interactor) => false;

    public override void OnInteractTerminate(InteractComp interactor)
    {
        base.OnInteractTerminate(interactor);
        bookUI.SetActive(false);
    }
}
