/*
 * Fades chosen bones to a key frame and keeps them until ReleasePose returns them to their earlier
 * owners. Only the wanted bones are borrowed, yet the fade can go through all drivers, since it
 * does nothing for one that does not own its bone.
 */
namespace Fernhallow.Game;

/// <summary>Holds chosen bones in a key frame, as for carrying or riding, until the pose is released.</summary>
public class QMWPoseMgr : BoneBorrower
{
    private const float FadeTime = 0.05f;

    public void FadeToKeyFrame(QMWKFReader kfReader, bool ctlBody, bool ctlLHand, bool ctlRHand, bool ctlLFoot, bool ctlRFoot)
    {
        Borrow(body, ctlBody);
        Borrow(lFoot, ctlLFoot);
        Borrow(rFoot, ctlRFoot);
        Borrow(lHand, ctlLHand);
        Borrow(rHand, ctlRHand);
        foreach (var driver in nameDict.Values)
        {
            driver.attachedBone?.Object.KillTweens();
            // A bone still held from an earlier call fades along even if it is not wanted this
            // time.
            driver.FadeBoneToKeyFrame(kfReader, FadeTime);
        }
    }

    public void ReleasePose()
    {
        foreach (var driver in nameDict.Values)
        {
            driver.ReturnOwnership();
        }
    }

    private static void Borrow(QMWBoneDriver driver, bool wanted)
    {
        if (wanted)
        {
            driver.TryGetOwnership(false);
        }
    }
}
