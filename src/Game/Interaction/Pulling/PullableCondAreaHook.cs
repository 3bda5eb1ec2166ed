/*
 * Remembers one InteractComp that entered the trigger, and lets it alone pass CheckPullCond until
 * it leaves or is destroyed.
 */
namespace Fernhallow.Game;

/// <summary>Lets only the first character who stepped into its sphere take hold.</summary>
public class PullableCondAreaHook : PullableCondHook
{
    private InteractComp? inAreaInteractor;
    private SphereCollider sphereCollider = null!;

    public override bool CheckPullCond(InteractComp interactor) =>
        inAreaInteractor == interactor && this.GetDistClearY(interactor) < sphereCollider.Radius;

    protected override void OnCreate() => sphereCollider = Require<SphereCollider>();

    /// <summary>
    /// While the remembered one lives, later arrivals are ignored; after it leaves, another has to
    /// enter anew to be taken up.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) =>
        inAreaInteractor = inAreaInteractor.IfAlive() ?? other.Get<InteractComp>();

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object == inAreaInteractor?.Object)
        {
            inAreaInteractor = null;
        }
    }
}
