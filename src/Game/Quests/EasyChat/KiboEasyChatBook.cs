/*
 * Moves the hand targets of a held book between a closed pose, recorded at creation, and an open
 * pose, copied from two other targets. The listeners added in OnCreate drive it: a pick-up records
 * the reader and applies the closed pose, a line shown by the chat prop sets bookIsOpen, and a
 * drop clears it. While that flag is set, OnUpdate reapplies the open pose.
 */
namespace Fernhallow.Game;

/// <summary>A held book that opens with its first line, spreading the reader's hands, and shuts when it is dropped.</summary>
public sealed class KiboEasyChatBook : Component
{
    /// <summary>What the holder's hands follow.</summary>
    public SceneObject closeLHandTarget = null!, closeRHandTarget = null!;

    /// <summary>Where those go while the book is open.</summary>
    public SceneObject openLHandTarget = null!, openRHandTarget = null!;
    public QMWEasyChatProp easyChatProp = null!;
    public PickableObject pickableObject = null!;
    public QMWBookAnim? bookAnim;
    public KiboPlayer? kiboPlayer;
    public bool bookIsOpen;

    private Vector3 oriCloseLHandTargetLocalPos, oriCloseRHandTargetLocalPos;

    public void SetBookClosedArchoring()
    {
        closeLHandTarget.LocalPosition = oriCloseLHandTargetLocalPos;
        closeRHandTarget.LocalPosition = oriCloseRHandTargetLocalPos;
    }

    /// <summary>
    /// Copies world positions, which go stale as the book moves, so OnUpdate repeats the call; the
    /// closed pose is local and is set once.
    /// </summary>
    public void SetBookOpenedArchoring()
    {
        closeLHandTarget.Position = openLHandTarget.Position;
        closeRHandTarget.Position = openRHandTarget.Position;
    }

    protected override void OnCreate()
    {
        bookAnim ??= GetInChildren<QMWBookAnim>();
        oriCloseLHandTargetLocalPos = closeLHandTarget.LocalPosition;
        oriCloseRHandTargetLocalPos = closeRHandTarget.LocalPosition;
        pickableObject.onPickedBy.AddListener(OnPicked);
        pickableObject.onDroppedBy.AddListener(OnDropped);
        easyChatProp.onCurContentChange.AddListener(_ => bookIsOpen = true);
    }

    protected override void OnUpdate()
    {
        if (bookIsOpen)
        {
            EasyMethodHandler.InvokeInWorld(this, kiboPlayer?.playerName, SetBookOpenedArchoring);
        }
    }

    private void OnPicked()
    {
        kiboPlayer = pickableObject.picker?.Object.Get<KiboPlayer>();
        EasyMethodHandler.InvokeInWorld(this, kiboPlayer?.playerName, SetBookClosedArchoring);
    }

    private void OnDropped()
    {
        // Cleared first, or the next OnUpdate would spread the hands again. kiboPlayer is kept, so
        // the call below still carries the last reader's name.
        bookIsOpen = false;
        EasyMethodHandler.InvokeInWorld(this, kiboPlayer?.playerName, SetBookClosedArchoring);
        bookAnim?.PlayCloseAnim();
    }
}
