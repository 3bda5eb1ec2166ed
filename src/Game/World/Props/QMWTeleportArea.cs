namespace Fernhallow.Game;

/// <summary>Sends loose items that fall into it back to a safe spot.</summary>
public class QMWTeleportArea : Component
{
    public SceneObject teleportPoint = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParents<PickableObject>() is not { isBePicked: false } item)
            return;
        ObjectTeleportHelper.TeleportPositionTo(item.Object, teleportPoint.Position);
        item.rb?.Stop();
    }
}
