namespace Fernhallow.Game;

/// <summary>An older mouse look: pitches its own object and turns the body that carries it.</summary>
public class QMWFPSCamController : SingletonMono<QMWFPSCamController>
{
    /// <summary>Carried only: it always reads this machine's mouse.</summary>
    public string playerName = QMWPlayerInput.FirstPlayerName;

    public float mouseSensitivity = 100;
    public Vector2 xRotationLimit = new(-90, 90);
    public SceneObject playerBody = null!;

    private float xRotation;

    protected override void OnUpdate()
    {
        float speed = mouseSensitivity * MathF.Min(Clock.DeltaTime, QMWFPSCharaController.LongestLookStep);
        xRotation = Maths.Clamp(xRotation - Input.Device.Axis("Mouse Y") * speed, xRotationLimit.X, xRotationLimit.Y);
        Object.LocalRotation = Quaternion.Euler(xRotation, 0, 0);
        playerBody.Rotate(Vector3.Up * Input.Device.Axis("Mouse X") * speed);
    }
}
