namespace Fernhallow.Game;

/// <summary>A panel in the world that shows while its object has the focus.</summary>
public class MeshUI : Component
{
    /// <summary>Keeps the panel turned to the camera.</summary>
    public bool isBillboard;

    public SceneObject? meshUI;
    public bool showOnStart;

    /// <summary>Carried only.</summary>
    public bool isUIActive;

    public void ShowUI() => meshUI?.SetActive(true);

    public void HideUI() => meshUI?.SetActive(false);

    protected override void OnCreate()
    {
        if (!showOnStart)
        {
            HideUI();
        }
    }

    protected override void OnUpdate()
    {
        if (isBillboard && meshUI is { ActiveSelf: true } && Camera.Main is { } camera)
        {
            meshUI.Rotation = Quaternion.Look(camera.Object.Position - Object.Position, Vector3.Up);
        }
    }
}
