/*
 * SwitchFPSState toggles between two modes. Going in saves the walk setting and three rotation
 * settings, replaces them through Tune, changes the animation and stills the body bone; coming
 * back undoes this from the saved values. Cameras and the body's visibility are changed in
 * LookThroughEyes, reached through EasyMethodHandler with the player's name. isFPS is written at
 * the end of each switch.
 */
using Fernhallow.Game.InteractSystem;
using Fernhallow.Game.Torvel;

namespace Fernhallow.Game;

/// <summary>Puts a player into first person and back: another camera, a steadier walk, and a body that turns with the view.</summary>
public class QMWFPSSwitcher : Component, IQMWActionHandler
{
    public bool isFPS;
    public CharacterManager characterManager = null!;
    public QMWWalkSetting fpsWalkSetting = null!;
    public QMWWalkMgr walkMgr = null!;

    /// <summary>The physics bone that must not sway in first person; the skeleton's "Body" when none is set.</summary>
    public PBBone? bodyBone;

    public string fpsWalkAnimName = "FPSWalk";

    /// <summary>Carried only: nothing raises them.</summary>
    public BoundEvent<bool> onSwitchToFPS = new(), onSwitchToOrigin = new();

    private KiboPlayer kiboPlayer = null!;
    private SceneObject? oriMainCamera;

    // Saved while first person is on.
    private QMWWalkSetting? oriWalkSetting;
    private CharacterManager.ModelRotateMode oriModelRotateMode;
    private bool oriStopRotateWhenStopMovement;
    private float oriCharacterModelRotationSmooth;

    /// <summary>
    /// Searched for until found and then kept, so it may be null and callers have to allow for
    /// that.
    /// </summary>
    public QMWFPSCharaController? fpsCharaController => field ??= GetInChildren<QMWFPSCharaController>();

    private SceneObject? fpsMainCamera => fpsCharaController?.camObj;

    private SceneObject? Skeleton => kiboPlayer.pbSkeleton.IfAlive();

    public void RegisterActionOnUpdate() { }

    public void SwitchFPSState()
    {
        if (isFPS)
            SwitchToOrigin();
        else
            SwitchToFPS();
        // Follows isFPS and not the request, because SwitchToFPS can refuse and leave it false.
        // The two switch methods do not touch the controller's Enabled themselves.
        fpsCharaController?.Enabled = isFPS;
    }

    /// <summary>Refused when the skeleton has no camera to look through.</summary>
    public void SwitchToFPS()
    {
        if (fpsMainCamera is null)
            return;
        HandleSpecialCursorCase();
        // The four values must be saved before Tune overwrites them. Call this only from the other
        // view: a second call in a row would save the first-person values as the ones to return
        // to.
        oriWalkSetting = walkMgr.walkSetting;
        oriModelRotateMode = characterManager.modelRotateMode;
        oriStopRotateWhenStopMovement = characterManager.stopRotateWhenStopMovement;
        oriCharacterModelRotationSmooth = characterManager.characterModelRotationSmooth;
        Tune(fpsWalkSetting, CharacterManager.ModelRotateMode.DoNoting, stopsTurning: false, turnTime: 0);
        walkMgr.SetAnim(fpsWalkAnimName);
        EasyMethodHandler.InvokeMethod(this, kiboPlayer.playerName, OnSwitchToFPS);
        (bodyBone ??= Skeleton?.Get<PBSkeleton>()?.GetBone("Body"))?.SetAngularMotionMode(false);
        isFPS = true;
    }

    public void SwitchToOrigin()
    {
        HandleSpecialCursorCase();
        // Null until first person has been entered once; without saved values the current tuning
        // is left alone.
        if (oriWalkSetting is not null)
            Tune(oriWalkSetting, oriModelRotateMode, oriStopRotateWhenStopMovement, oriCharacterModelRotationSmooth);
        walkMgr.ResetAnimToDefault();
        // The look controller writes its pitch here, and the body would stay bent by the last
        // value if it were not cleared.
        walkMgr.bodyXRotOffset = 0;
        EasyMethodHandler.InvokeMethod(this, kiboPlayer.playerName, OnSwitchToOrigin);
        // bodyBone was filled in on the way into first person, so the same bone gets its motion
        // back; if none was found, nothing happens.
        bodyBone?.SetAngularMotionMode(true);
        isFPS = false;
    }

    /// <summary>What is aimed with the cursor does not survive a change of view, and is dropped.</summary>
    public void HandleSpecialCursorCase()
    {
        // Only a held object with a KiboAimGun or a QMWBuildingPart is dropped; anything else
        // stays in hand through the switch.
        if (Get<IPicker>()?.holdingObj.IfAlive() is { } held && (held.Has<KiboAimGun>() || held.Has<QMWBuildingPart>()))
            Get<IQMWInteractHandler>()?.MainHandler.HandleDrop();
    }

    public void OnSwitchToFPS() => LookThroughEyes(true);

    public void OnSwitchToOrigin() => LookThroughEyes(false);

    public void SetCameraBodyXRotMode(bool isControlBodyYRotMode) => fpsCharaController?.SetCameraBodyXRotMode(isControlBodyYRotMode);

    protected override void OnCreate()
    {
        // Taken once at creation and kept, since a later switch turns this camera off and has to
        // find it again to turn it back on.
        oriMainCamera = Camera.Main?.Object;
        fpsCharaController?.Enabled = isFPS;
        kiboPlayer = Require<KiboPlayer>();
    }

    protected override void OnEnable() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    /// <summary>
    /// The manager may already be gone when a scene closes, so it is asked for with TryGetInstance
    /// and skipped if absent.
    /// </summary>
    protected override void OnDisable() => QMWPlayerActionManager.TryGetInstance()?.UnregisterActionHandler(this);

    private void Tune(QMWWalkSetting walk, CharacterManager.ModelRotateMode rotateMode, bool stopsTurning, float turnTime)
    {
        walkMgr.walkSetting = walk;
        characterManager.modelRotateMode = rotateMode;
        characterManager.stopRotateWhenStopMovement = stopsTurning;
        characterManager.characterModelRotationSmooth = turnTime;
    }

    /// <summary>
    /// Both cameras get opposite states from one flag, so that one view replaces the other. The
    /// skeleton is looked up anew on each call, and a missing camera, skeleton or renderer manager
    /// just skips its own step.
    /// </summary>
    private void LookThroughEyes(bool firstPerson)
    {
        oriMainCamera?.SetActive(!firstPerson);
        fpsMainCamera?.SetActive(firstPerson);
        Skeleton?.Get<QMWFPSShadowOnlyRendererMgr>()?.SetShadowOnlyRenderer(firstPerson);
    }
}
