/*
 * Moves the mole between two local positions with tweens. Every move goes through Move, which
 * first kills the mole's running tweens, so the latest call wins. OnCreate sends it to its
 * starting side, and the test flags replay moves from OnUpdate.
 */
namespace Fernhallow.Game;

/// <summary>Pops a mole out of its hole and back in.</summary>
public class KiboMoleHole : Component
{
    private const float UsualDuration = 0.45f;

    public SceneObject mole = null!;
    public bool isUpAtStart;

    /// <summary>Their local positions are the mole's, up and down.</summary>
    public SceneObject upPoint = null!, downPoint = null!;

    /// <summary>Set one to see that move.</summary>
    public bool testGoUp, testGoDown, testGoDownHalfAndGoUp;

    public void GoUp(float duration) => Move(upPoint.LocalPosition, duration, Ease.OutBack);

    public void GoDown(float duration) => Move(downPoint.LocalPosition, duration, Ease.InBack);

    /// <summary>
    /// Halves the down position itself, measured from the parent's origin: a down point at y = -2
    /// gives -1. The rise takes the same duration again.
    /// </summary>
    public void GoDownHalfAndGoUp(float duration) =>
        Move(downPoint.LocalPosition * 0.5f, duration, Ease.InBack).Then(() => GoUp(duration));

    protected override void OnCreate()
    {
        if (isUpAtStart)
            GoUp(UsualDuration);
        else
            GoDown(UsualDuration);
    }

    protected override void OnUpdate()
    {
        if (testGoUp)
            GoUp(UsualDuration);
        if (testGoDown)
            GoDown(UsualDuration);
        if (testGoDownHalfAndGoUp)
            GoDownHalfAndGoUp(UsualDuration);
        // Cleared so that a set flag starts its move once rather than on each update.
        testGoUp = testGoDown = testGoDownHalfAndGoUp = false;
    }

    private Tween Move(Vector3 to, float duration, Ease ease)
    {
        mole.KillTweens();
        return mole.LocalMoveTo(to, duration).Eased(ease);
    }
}
