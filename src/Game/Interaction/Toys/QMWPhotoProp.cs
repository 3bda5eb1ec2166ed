/*
 * Raises and lowers a held photo and fades its picture in. An interaction toggles the pose, while
 * being picked up or dropped lowers it; these paths all end in Lift, which keeps photoIsUp, the
 * animation and the holder's camera mode in step. SetPicture starts the fade apart from that, and
 * OnUpdate carries it on until fadeInTime has passed.
 */
namespace Fernhallow.Game;

/// <summary>A printed photo, which slowly develops and can be held up to look at.</summary>
public class QMWPhotoProp : QMWTriggerProp
{
    public bool photoIsUp;

    /// <summary>Has the clips "TurnOn" and "TurnOff".</summary>
    public DynamicAnimator dynamicAnimator = null!;

    public Drawable pictureRenderer = null!;
    public int pictureMatIndex;
    public bool needFadeIn;
    public float fadeInTime = 15;
    public float fadeInTimeCount;

    private PickableObject pickable = null!;

    public override string interactAction => Actions.FirstInteract;

    public override string interactDesc => photoIsUp ? "放下" : "查看";

    public float fadeInTimeProcess => Maths.Clamp01(fadeInTimeCount / fadeInTime);

    public override bool CheckInteractCond(InteractComp interactor) => true;

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        Lift(!photoIsUp);
        return false;
    }

    public void TurnOnCamera() => Lift(true);

    public void TurnOffCamera() => Lift(false);

    public void SetPicture(Texture? texture)
    {
        pictureRenderer.OwnMaterial(pictureMatIndex).Texture = texture;
        (needFadeIn, fadeInTimeCount) = (true, 0);
    }

    protected override void OnCreate()
    {
        pickable = Require<PickableObject>();
        pickable.onPickedBy.AddListener(TurnOffCamera);
        pickable.onDroppedBy.AddListener(TurnOffCamera);
    }

    protected override void OnUpdate()
    {
        if (needFadeIn)
        {
            fadeInTimeCount += Clock.DeltaTime;
            // All four channels get the same value: 3 of 15 seconds give 0.2. The clamp makes the
            // last step land on 1 even when the frame overshoots.
            pictureRenderer.OwnMaterial(pictureMatIndex).Color = Color.From(new Vector4(fadeInTimeProcess));
            needFadeIn = fadeInTimeCount < fadeInTime;
        }
    }

    private void Lift(bool up)
    {
        // The clip plays only on a change, so lowering a photo that is already down starts no
        // animation.
        if (photoIsUp != up)
        {
            dynamicAnimator.PlayAnimByName(up ? "TurnOn" : "TurnOff");
        }

        photoIsUp = up;
        pickable.HolderBody?.Get<QMWFPSSwitcher>()?.SetCameraBodyXRotMode(up);
    }
}
