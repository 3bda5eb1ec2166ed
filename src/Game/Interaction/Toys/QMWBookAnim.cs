/*
 * Plays the opening or closing clip only when isOpen really changes, so a repeated call doesn't
 * restart it.
 */
namespace Fernhallow.Game;

/// <summary>Opens and closes a book.</summary>
public class QMWBookAnim : Component
{
    public DynamicAnimator animator = null!;
    public Clip? closeClip, openClip;
    /// <summary>
    /// Also the starting state: if true, a first PlayOpenAnim plays nothing.
    /// </summary>
    public bool isOpen;

    public void PlayOpenAnim() => SetOpen(true);

    public void PlayCloseAnim() => SetOpen(false);

    private void SetOpen(bool open)
    {
        if (isOpen != open)
        {
            isOpen = open;
            animator.PlayAnim(open ? openClip : closeClip);
        }
    }
}
