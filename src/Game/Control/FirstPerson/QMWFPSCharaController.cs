using Fernhallow.Game.Torvel;

namespace Fernhallow.Game;

/// <summary>In first person, turns the look axis into the body's heading and the view's pitch.</summary>
public class QMWFPSCharaController : Component
{
    /// <summary>Looking counts at most this much of a frame, so it is slower below 100 frames a second.</summary>
    public const float LongestLookStep = 0.01f;

    public float mouseSensitivity = 100;
    public float xRotateLerpSpeed = 10;

    /// <summary>The least and the greatest pitch.</summary>
    public Vector2 xRotationLimit = new(-90, 90);

    /// <summary>The pitch bends the body, with the camera on it, instead of turning the camera alone.</summary>
    public bool isControlBodyYRotMode = true;

    public CharacterManager chara = null!;
    public KiboPlayer? kiboPlayer;

    private float xRotation;

    public Camera? FPSCam => field ??= kiboPlayer?.pbSkeleton?.GetInChildren<Camera>(includeInactive: true);

    public SceneObject? camObj => FPSCam?.Object;

    private QMWWalkMgr? walkMgr => kiboPlayer?.Object.Children[0].Get<QMWWalkMgr>();

    public void SetCameraBodyXRotMode(bool isControlBodyXRotMode)
    {
        isControlBodyYRotMode = isControlBodyXRotMode;
        walkMgr?.bodyXRotOffset = isControlBodyXRotMode ? xRotation : 0;
    }

    protected override void OnEnable() => xRotation = 0;

    protected override void OnUpdate()
    {
        if (kiboPlayer is null || camObj is not { } eye)
            return;
        var look = QMWPlayerActionManager.Instance.GetMoveAxis2(kiboPlayer.playerName)
            * mouseSensitivity * MathF.Min(Clock.DeltaTime, LongestLookStep);
        xRotation = Maths.Clamp(xRotation - look.Y, xRotationLimit.X, xRotationLimit.Y);
        chara.targetAngle += look.X;

        float ease = TimeLerp.NormalizedLerpProcess(xRotateLerpSpeed);
        if (isControlBodyYRotMode)
        {
            walkMgr?.bodyXRotOffset = xRotation;
            eye.LocalRotation = Maths.Slerp(Quaternion.Euler(eye.LocalEulerAngles.X, 0, 0), Quaternion.Identity, ease);
        }
        else
        {
            eye.LocalRotation = Maths.Slerp(eye.LocalRotation, Quaternion.Euler(xRotation, 0, 0), ease);
        }
    }
}
