namespace Fernhallow.Game.Torvel;

/// <summary>Switches between a view from behind and one from the eyes, on the key M.</summary>
public class CameraManager : Component
{
    public SceneObject thirdPersonCamera = null!;

    /// <summary>Always on, and so seen whenever the other, which outranks it, is off.</summary>
    public SceneObject? firstPersonCamera;

    public Camera mainCamera = null!;
    public CharacterManager? characterManager;
    public Layers thirdPersonMask = Layers.All, firstPersonMask = Layers.All;
    public bool activeThirdPerson = true, activeDebug = true;

    public void SetCamera()
    {
        thirdPersonCamera.SetActive(activeThirdPerson);
        mainCamera.CullingMask = activeThirdPerson ? thirdPersonMask : firstPersonMask;
    }

    public void SetDebug() { }

    protected override void OnCreate() => SetCamera();

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.M))
        {
            activeThirdPerson = !activeThirdPerson;
            SetCamera();
        }
        if (Keyboard.WasPressed(Key.N))
            SetDebug();
    }
}
