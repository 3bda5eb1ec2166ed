/*
 * Runs a camera with a switch, a zoom and a shutter. Taking a photo saves the view to a file,
 * loads it back as curPhoto, and starts two separate timers that OnUpdate advances: one slides the
 * paper out and then spawns the real photo, the other ends the flash on the screen. Every change
 * of power goes through Switch, which keeps the body's pose, the rendering camera, the holder's
 * view mode and the screen in step with camIsOn.
 */
namespace Fernhallow.Game;

/// <summary>An instant camera: it saves what it sees as a file, and prints a photo that shows it.</summary>
public class QMWCameraProp : QMWTriggerProp, IQMWActionHandler
{
    private const float RaiseTime = 0.45f;

    public bool camIsOn;

    /// <summary>Degrees of view a second.</summary>
    public float zoomSpeed = 5;

    /// <summary>The narrowest and the widest view, in degrees.</summary>
    public Vector2 zoomLimit = new(20, 60);

    /// <summary>Its target is the picture. It is enabled only while the camera is on, since it draws the world once more.</summary>
    public Camera? cam;

    /// <summary>Where the body is held: off, on, and turned to its holder.</summary>
    public SceneObject idleCamTarget = null!, onCamTarget = null!, selfieCamTarget = null!;

    public PBBone camBone = null!;
    public Drawable screenRenderer = null!;
    public int screenMatIndex = 1;
    public Material onScreenMat = null!, OffScreenMat = null!, flashScreenMat = null!;
    public bool isTakePhotoFlashing;
    public float takePhotoFlashTime = 1;
    public float takePhotoFlashTimeCount;
    public SceneObject photoPrefab = null!;

    /// <summary>The paper that slides out, from the one point to the other.</summary>
    public SceneObject animPhoto = null!, photoStartPoint = null!, photoEndPoint = null!;

    public bool isPrintingPhoto;
    public float printPhotoTime = 1;
    public float printPhotoTimeCount;

    private PickableObject pickable = null!;
    private Texture? curPhoto;

    public override string interactAction => Actions.FirstInteract;

    public override string interactDesc => "拍照";

    public float takePhotoFlashTimeProcess => Maths.Clamp01(takePhotoFlashTimeCount / takePhotoFlashTime);

    public float PrintPhotoProcess => Maths.Clamp01(printPhotoTimeCount / printPhotoTime);

    /// <summary>
    /// Refusing while a photo prints keeps curPhoto from being replaced before the paper has come
    /// out.
    /// </summary>
    public override bool CheckInteractCond(InteractComp interactor) => camIsOn && !isPrintingPhoto;

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        TakePhoto();
        return false;
    }

    /// <summary>The shutter is offered by the holder's hands, and the rest by <see cref="CameraButtons"/>.</summary>
    public void RegisterActionOnUpdate()
    {
    }

    public void TurnOnCamera() => Switch(true);

    public void TurnOffCamera() => Switch(false);

    public void TurnSelfieCamera()
    {
        if (camIsOn)
        {
            camBone.ArchoringTo(selfieCamTarget, RaiseTime);
        }
    }

    /// <summary>
    /// A smaller field of view magnifies, hence the negative direction.
    /// </summary>
    public void ZoomIn() => Zoom(-1);

    public void ZoomOut() => Zoom(1);

    protected override void OnCreate()
    {
        pickable = Require<PickableObject>();
        // Both picking up and dropping switch it off, so it starts off in each new hand and
        // doesn't go on rendering on the ground.
        pickable.onPickedBy.AddListener(TurnOffCamera);
        pickable.onDroppedBy.AddListener(TurnOffCamera);
        ResetPaper(shown: false);
    }

    protected override void OnStart() => camBone.ArchoringTo(camIsOn ? onCamTarget : idleCamTarget);

    protected override void OnUpdate()
    {
        if (isPrintingPhoto)
        {
            printPhotoTimeCount += Clock.DeltaTime;
            // Both points are read anew each frame, so the paper follows the camera as it moves.
            // After 0.25 of 1 second it is a quarter of the way.
            animPhoto.Position = Vector3.Lerp(photoStartPoint.Position, photoEndPoint.Position, PrintPhotoProcess);
            if (printPhotoTimeCount >= printPhotoTime)
            {
                OnPrintPhotoFinish();
            }
        }

        // The count advances only while flashing, since the second half isn't evaluated otherwise.
        if (isTakePhotoFlashing && (takePhotoFlashTimeCount += Clock.DeltaTime) >= takePhotoFlashTime)
        {
            isTakePhotoFlashing = false;
            ShowScreen();
        }
    }

    private void Switch(bool on)
    {
        // Only the move of the body depends on a change; the steps below also run when the state
        // is the same, as when an already dark camera is picked up.
        if (camIsOn != on)
        {
            camBone.ArchoringTo(on ? onCamTarget : idleCamTarget, RaiseTime);
        }

        camIsOn = on;
        cam?.Enabled = on;
        pickable.HolderBody?.Get<QMWFPSSwitcher>()?.SetCameraBodyXRotMode(on);
        // Comes after camIsOn is set, which decides the material. It also cuts short a flash that
        // is still showing.
        ShowScreen();
    }

    private void Zoom(int direction)
    {
        if (camIsOn)
        {
            // Scaled by the frame time: from 60 degrees, two seconds of zooming in at speed 5 give
            // 50. The limits stop it at 20 and 60.
            cam?.FieldOfView = Math.Clamp(cam.FieldOfView + direction * zoomSpeed * Clock.DeltaTime, zoomLimit.X, zoomLimit.Y);
        }
    }

    private void TakePhoto()
    {
        // Without a render target there is no picture, so nothing is saved, printed or flashed.
        if (camIsOn && cam?.Target is { } view)
        {
            var fileName = RTSaver.NewFileName();
            RTSaver.SaveRenderTextureToPNG(view, fileName);
            // The print needs a picture of its own, because the render target goes on changing
            // with the view.
            curPhoto = RTSaver.LoadTextureFromFile(fileName);
            PrintPhoto();
            FlashScreen();
        }
    }

    private void PrintPhoto()
    {
        (isPrintingPhoto, printPhotoTimeCount) = (true, 0);
        // Puts the paper back at the start before showing it, or it would appear where the last
        // print ended.
        ResetPaper(shown: true);
    }

    private void FlashScreen()
    {
        (isTakePhotoFlashing, takePhotoFlashTimeCount) = (true, 0);
        // Replaces one slot of the screen's materials until ShowScreen puts back the one that fits
        // the power state.
        screenRenderer.Materials[screenMatIndex] = flashScreenMat;
    }

    /// <summary>
    /// Swaps the sliding paper for a real photo at the point where the paper stopped. Switching the
    /// camera off doesn't cancel a print, so this can run while it is off.
    /// </summary>
    private void OnPrintPhotoFinish()
    {
        isPrintingPhoto = false;
        ResetPaper(shown: false);
        SpawnMgr.SpawnAt(photoPrefab, photoEndPoint)?.Require<QMWPhotoProp>().SetPicture(curPhoto);
    }

    private void ResetPaper(bool shown)
    {
        animPhoto.Position = photoStartPoint.Position;
        animPhoto.SetActive(shown);
    }

    /// <summary>
    /// Reads camIsOn at the moment of the call, so a flash that ends after switching off leaves the
    /// screen dark.
    /// </summary>
    private void ShowScreen() => screenRenderer.Materials[screenMatIndex] = camIsOn ? onScreenMat : OffScreenMat;
}
