/*
 * Guards one bone so that only its current owner moves it. TryGetOwnership remembers the owner
 * before and puts this driver on the bone; ReturnOwnership gives the bone back and tells that
 * owner through OnGetOwnership. The setters and fades go through Owned, which is null without
 * ownership, so a driver that has lost its bone can call them to no effect. Loans must be returned
 * in reverse order, because a return by a driver that is not the owner does nothing.
 */
namespace Fernhallow.Game;

/// <summary>The right to move one bone. Drivers borrow a bone from each other and hand it back to whoever had it before.</summary>
public class QMWBoneDriver
{
    public readonly QMWBone? attachedBone;

    private BoneTransInfo lastKFBoneTransInfo;

    public QMWBoneDriver(QMWBone? bone, bool autoTryGetOwnship)
    {
        attachedBone = bone;
        if (autoTryGetOwnship)
        {
            // This runs before a subclass's constructor body, so overrides called from here cannot
            // rely on fields set there.
            TryGetOwnership(false);
        }
    }

    public QMWBoneDriver? prevOwner { get; private set; }

    private SceneObject? Owned => CheckBoneOwnership() ? attachedBone?.Object : null;

    public virtual bool CheckBoneOwnership() => attachedBone is not null && attachedBone.owner == this;

    public virtual bool TryGetOwnership(bool force)
    {
        // Without this exit a second call would make the driver its own previous owner, and the
        // bone could not be handed back.
        if (CheckBoneOwnership())
        {
            return true;
        }

        if (attachedBone is null or { owner: not null, forceOwner: true })
        {
            return false;
        }

        prevOwner = attachedBone.owner;
        attachedBone.SetOwnership(this, force);
        OnGetOwnership();
        return true;
    }

    /// <summary>Hands the bone back; a driver that took it from nobody keeps it.</summary>
    public virtual void ReturnOwnership()
    {
        if (attachedBone?.owner == this && prevOwner is not null)
        {
            attachedBone.SetOwnership(prevOwner, false);
            prevOwner.OnGetOwnership();
        }
    }

    /// <summary>
    /// Called once the bone is this driver's, whether just taken or handed back by a borrower.
    /// </summary>
    public virtual void OnGetOwnership()
    {
    }

    public void SetGlobalPosition(Vector3 position) => Owned?.Position = position;

    public void SetGlobalRotation(Quaternion rotation) => Owned?.Rotation = rotation;

    public void SetLocalPosition(Vector3 localPosition) => Owned?.LocalPosition = localPosition;

    public void SetLocalRotation(Quaternion localRotation) => Owned?.LocalRotation = localRotation;

    public void FadeBoneToKeyFrame(QMWKFReader keyFrame, float fadeTime, Curve? curve = null)
    {
        if (attachedBone is not null)
        {
            FadeBoneToTransInfo(keyFrame.GetBoneInfo(attachedBone.boneName), fadeTime, curve);
        }
    }

    public void FadeBoneToTransInfo(BoneTransInfo info, float fadeTime, Curve? curve = null)
    {
        if (Owned is not { } bone)
        {
            return;
        }

        // A bone that is already part of the way there takes only the remaining share of the time.
        var wholeWay = Vector3.Distance(info.localPosition, lastKFBoneTransInfo.localPosition);
        // If the last frame lies at 0, the new one at 1 and the bone at 0.5, half the way is left,
        // and a fade of 0.05 seconds takes 0.025.
        var share = wholeWay > 0.0001f ? Vector3.Distance(info.localPosition, bone.LocalPosition) / wholeWay * fadeTime : fadeTime;
        // A bone off the path may be farther away than the whole way; that, or a share under 0.01
        // seconds, gets the full time.
        var duration = share >= 0.01f && share <= fadeTime ? share : fadeTime;

        bone.KillTweens();
        bone.LocalMoveTo(info.localPosition, duration).Eased(curve);
        bone.LocalRotateTo(info.localRotation, duration).Eased(curve);
        bone.ScaleTo(info.localScale, duration).Eased(curve);
        lastKFBoneTransInfo = info;
    }
}
