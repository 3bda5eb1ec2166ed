/*
 * Two virtual cameras, found by name at creation, trade priorities 0 and 1, and the director
 * blends between them. The waiting variants return after the blend's duration, so a conversation
 * can go on when the picture has settled.
 */
namespace Fernhallow.Game;

/// <summary>Switches between the ordinary camera and the one that frames a conversation.</summary>
public sealed class ChatCameraMgr : SingletonMono<ChatCameraMgr>
{
    public string normalCameraName = "NormalCamera";
    public string chatCameraName = "ChatCamera";

    /// <summary>Seconds that a blend takes.</summary>
    public float switchDuration = 1;

    private VirtualCamera? normalCamera, chatCamera;
    private CameraDirector? brain;
    private SceneObject? virtualFocus;

    public void SwitchToChatCamera(SceneObject talkNPC)
    {
        virtualFocus ??= Scene.Create("Virtual Focus");
        // The focus is one reused object, placed midway between the two when the talk starts; it
        // does not follow them afterwards.
        virtualFocus.Position = (PlayerIdentifier.Player!.Position + talkNPC.Position) / 2;
        // A chat camera that already has a Follow target keeps it and its LookAt.
        if (chatCamera is { Follow: null })
        {
            chatCamera.Follow = chatCamera.LookAt = virtualFocus;
        }

        Prefer(chatCamera, over: normalCamera);
    }

    public void SwitchToNormalCamera() => Prefer(normalCamera, over: chatCamera);

    public async Task SwitchToChatCameraAndWait(SceneObject talkNPC)
    {
        SwitchToChatCamera(talkNPC);
        await Clock.Delay(switchDuration, this);
    }

    public async Task SwitchToNormalCameraAndWait()
    {
        SwitchToNormalCamera();
        await Clock.Delay(switchDuration, this);
    }

    protected override void OnCreate()
    {
        brain = Scene.Find<CameraDirector>();
        var cameras = Scene.FindAll<VirtualCamera>(includeInactive: true);
        // If several cameras share the name, the last one found wins; if none does, Prefer skips
        // it.
        normalCamera = cameras.FindLast(camera => camera.Object.Name == normalCameraName);
        chatCamera = cameras.FindLast(camera => camera.Object.Name == chatCameraName);
    }

    private void Prefer(VirtualCamera? wanted, VirtualCamera? over)
    {
        // Set on each switch, so a changed switchDuration applies to the next blend.
        brain?.BlendTime = switchDuration;
        over?.Priority = 0;
        wanted?.Priority = 1;
    }
}
