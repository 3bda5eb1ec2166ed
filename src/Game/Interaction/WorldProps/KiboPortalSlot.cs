/*
 * Waits for the slot's place animation to finish, then takes the item out, moves it to the target
 * and launches it along the target's forward direction. OnCreate settles the target and the slot
 * before it subscribes.
 */
namespace Fernhallow.Game;

/// <summary>Shoots whatever lands in its slot out of somewhere else. The slot needs its place animation.</summary>
public class KiboPortalSlot : Component
{
    public QMWItemSlot slot = null!;
    public SceneObject teleportTarget = null!;
    public float teleportShootStrength = 10;
    public bool getTeleportTargetByName;
    public string teleportTargetName = "TeleportTarget";

    protected override void OnCreate()
    {
        if (getTeleportTargetByName)
        {
            // A lookup by name replaces the assigned target, and a missing one stops the setup
            // here rather than at the first item.
            teleportTarget = Scene.Named(teleportTargetName)
                ?? throw new InvalidOperationException($"The scene has no {teleportTargetName}.");
        }

        slot ??= Require<QMWItemSlot>();
        slot.onItemPlacedAnimFinishedUEvent.AddListener(SendThrough);
    }

    private void SendThrough(IPlaceable item)
    {
        // The item leaves the slot before it is moved.
        item.RemovedFrom(null);
        ObjectTeleportHelper.TeleportTo(item.Object, teleportTarget.Position, teleportTarget.Rotation);
        ObjectShooter.ShootObject(item.Object, teleportTarget.Position, teleportTarget.Forward, teleportShootStrength);
        Log.Info($"Teleporting object to {teleportTarget.Position}");
    }
}
