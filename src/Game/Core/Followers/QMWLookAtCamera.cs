namespace Fernhallow.Game;

/// <summary>Turns its object's forward to the main camera.</summary>
[RunsOnGuests(Poses = PoseParts.Rotation)]
public class QMWLookAtCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Object.Rotation = Quaternion.Look(camera.Object.Position - Object.Position, Vector3.Up);
        }
    }
}
