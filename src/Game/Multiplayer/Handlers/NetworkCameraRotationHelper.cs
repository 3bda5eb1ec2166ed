namespace Fernhallow.Game;

/// <summary>The camera rotation of each player: this peer's is sampled, and a guest's comes with its input.</summary>
public class NetworkCameraRotationHelper : Component
{
    public string localPlayerName = "";

    /// <summary>Seconds between two samples.</summary>
    public float updateInterval = 0.1f;

    private readonly Dictionary<string, Quaternion> cameraRotationDict = [];
    private float lastUpdateTime;

    public Quaternion GetCameraRotation(string playerName) => cameraRotationDict.GetValueOrDefault(playerName, Quaternion.Identity);

    public void SetCameraRotation(string playerName, Quaternion rotation) => cameraRotationDict[playerName] = rotation;

    public void ClearAllRotations() => cameraRotationDict.Clear();

    protected override void OnUpdate()
    {
        if (localPlayerName != "" && Clock.Time - lastUpdateTime >= updateInterval && Camera.Main is { } camera)
        {
            lastUpdateTime = Clock.Time;
            SetCameraRotation(localPlayerName, camera.Object.Rotation);
        }
    }
}
