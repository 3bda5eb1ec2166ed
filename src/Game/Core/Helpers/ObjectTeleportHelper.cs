namespace Fernhallow.Game;

/// <summary>Moves an object, body and all, without a physics reaction or a visible slide.</summary>
public static class ObjectTeleportHelper
{
    public static void TeleportTo(SceneObject obj, Vector3 targetPosition, Quaternion targetRotation)
    {
        if (obj.Get<Body>() is { } body)
        {
            body.Teleport(targetPosition, targetRotation);
        }
        else
        {
            obj.SetPose(targetPosition, targetRotation);
        }
    }

    public static void TeleportPositionTo(SceneObject obj, Vector3 targetPosition) => TeleportTo(obj, targetPosition, obj.Rotation);

    public static void TeleportRotationTo(SceneObject obj, Quaternion targetRotation) =>
        TeleportTo(obj, obj.Position, targetRotation);
}
