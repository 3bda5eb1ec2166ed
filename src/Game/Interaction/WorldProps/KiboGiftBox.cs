/*
 * Spawns giftCount copies of the prefab around a point ahead of whoever opens the box, then the
 * effect at the box itself, and may destroy the box.
 */
namespace Fernhallow.Game;

/// <summary>A present that bursts into its gifts when it is opened in the hand.</summary>
public class KiboGiftBox : QMWTriggerProp
{
    private const float Scatter = 0.5f;

    public SceneObject? giftPrefab;
    public int giftCount = 1;
    public bool destroyOnOpen = true;

    public override string interactAction => Actions.FirstInteract;

    public void BindGiftPrefab(SceneObject? template, int count) => (giftPrefab, giftCount) = (template, count);

    public override bool OnInteract(InteractComp interactor)
    {
        for (var i = 0; i < giftCount; i++)
        {
            // The random offset is scaled to at most 0.5 from that point, so that several gifts do
            // not start in one spot.
            SpawnMgr.SpawnAt(giftPrefab, Object.Position + interactor.Object.Forward + Dice.InsideSphere * Scatter,
                Quaternion.Look(Object.Forward));
        }

        SpawnMgr.SpawnAt(onInteractEffectPrefab, Object);
        if (destroyOnOpen)
        {
            // The holder lets go first, while the box still exists.
            Get<PickableObject>()?.picker?.Drop();
            Object.Destroy();
        }

        return true;
    }
}
