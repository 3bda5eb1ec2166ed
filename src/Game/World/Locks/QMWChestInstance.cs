/*
 * Lets an interactor toggle the lid through chestOpenAnim, but not while the chest is being
 * carried. The end of an opening swing calls GiveSurprise, which pays out once, and being picked
 * up calls SnapShut.
 */
namespace Fernhallow.Game;

/// <summary>A chest that can be carried about, with a surprise inside the first time.</summary>
public class QMWChestInstance : QMWTriggerInteractable
{
    public QMWChestOpenAnim chestOpenAnim = null!;
    public SceneObject? firstOpenObj;
    public SceneObject firstOpenObjSpawnPoint = null!;

    /// <summary>The speed at which the surprise jumps out.</summary>
    public float openJumpForce = 10;

    public bool isFirstOpened;

    public override string interactAction => Actions.ItemInteract;

    /// <summary>
    /// Follows the start of a swing, so a lid that is still opening already offers to close.
    /// </summary>
    public override string interactDesc => chestOpenAnim.isOpened ? "关闭" : "打开";

    public override bool CheckInteractCond(InteractComp interactor) =>
        base.CheckInteractCond(interactor) && Get<PickableObject>()?.isBePicked != true;

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        chestOpenAnim.PlayInverseAnim();
        return false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chestOpenAnim.onOpenAnimFinishUEvent.AddListener(GiveSurprise);
        Get<PickableObject>()?.onPickedBy.AddListener(SnapShut);
    }

    private void GiveSurprise()
    {
        // KiboChestComponent saves and restores this flag, so a reloaded chest does not give its
        // surprise twice.
        if (isFirstOpened)
            return;
        isFirstOpened = true;
        SpawnMgr.SpawnAt(firstOpenObj, firstOpenObjSpawnPoint.Position, firstOpenObjSpawnPoint.Rotation)
            ?.Get<Body>()?.AddForce(Vector3.Up * openJumpForce, Push.VelocityChange);
    }

    private void SnapShut()
    {
        chestOpenAnim.PlayCloseAnim();
        // Finishes the swing that was just started, so the lid is shut at once.
        chestOpenAnim.door.CompleteTweens();
    }
}
