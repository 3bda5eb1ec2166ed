/*
 * Turns the door object about its local x axis between closeAngle and openAngle. Both directions
 * go through Swing, which flips isOpened, starts the tween and spawns the effect at once, and
 * leaves the finish event to the tween's end. PlayInverseAnim chooses by isOpened, so a call in
 * mid-swing starts the opposite one.
 */
namespace Fernhallow.Game;

/// <summary>Swings a lid open and shut.</summary>
public class QMWChestOpenAnim : Component
{
    public SceneObject door = null!;
    public float openAngle = -90, closeAngle;
    public float openDuration = 0.6f, closeDuration = 0.6f;
    public Ease openEase = Ease.OutBack, closeEase = Ease.InBack;
    public SceneObject? openEffectPrefab, closeEffectPrefab;
    public BoundEvent onOpenAnimFinishUEvent = new(), onCloseAnimFinishUEvent = new();

    /// <summary>Changes when a swing begins, not when it ends.</summary>
    public bool isOpened;

    /// <summary>Set it to see the lid swing the other way.</summary>
    public bool test;

    public void PlayOpenAnim() => Swing(true, openAngle, openDuration, openEase, openEffectPrefab, onOpenAnimFinishUEvent);

    public void PlayCloseAnim() => Swing(false, closeAngle, closeDuration, closeEase, closeEffectPrefab, onCloseAnimFinishUEvent);

    public void PlayInverseAnim()
    {
        if (isOpened)
            PlayCloseAnim();
        else
            PlayOpenAnim();
    }

    protected override void OnUpdate()
    {
        if (test)
            PlayInverseAnim();
        // Cleared in the same update, so one tick of the box gives one swing.
        test = false;
    }

    private void Swing(bool open, float angle, float duration, Ease ease, SceneObject? effect, BoundEvent finished)
    {
        isOpened = open;
        // Listeners such as the chest's GiveSurprise hang on this event and so wait for the lid.
        door.LocalRotateTo(Quaternion.Euler(angle, 0, 0), duration).Eased(ease).Then(finished.Invoke);
        SpawnMgr.SpawnAt(effect, door.Position, door.Rotation);
    }
}
