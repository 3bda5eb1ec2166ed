namespace Fernhallow.Game;

/// <summary>A map that is unrolled for as long as the button is held.</summary>
public class MapExample : QMWHoldProp
{
    public SceneObject mapUI = null!;

    public override void OnInteractStart(InteractComp interactor)
    {
        base.OnInteractStart(interactor);
        mapUI.SetActive(true);
    }

    public override bool OnInteractStay(InteractComp interactor) => false;

    public override void OnInteractTerminate(InteractComp interactor)
    {
        base.OnInteractTerminate(interactor);
        mapUI.SetActive(false);
    }

    protected override void OnCreate() => mapUI.SetActive(false);
}
