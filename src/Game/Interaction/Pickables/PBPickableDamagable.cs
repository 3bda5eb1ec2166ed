/*
 * Turns the damage collider off on pick and on again on drop, looking for an unset collider on its
 * own object and an unset pickable among its parents, and does nothing if either is missing.
 */
namespace Fernhallow.Game;

/// <summary>Makes a harmful thing harmless while it is carried.</summary>
public class PBPickableDamagable : Component
{
    public Collider? damageAreaCollider;
    public PickableObject? pickable;

    protected override void OnCreate()
    {
        damageAreaCollider ??= Object.Get<Collider>();
        pickable ??= Object.GetInParents<PickableObject>();
        if (damageAreaCollider is not { } area || pickable is null)
        {
            return;
        }

        area.IsTrigger = true;
        pickable.onPickedBy.AddListener(() => area.Enabled = false);
        pickable.onDroppedBy.AddListener(() => area.Enabled = true);
    }
}
