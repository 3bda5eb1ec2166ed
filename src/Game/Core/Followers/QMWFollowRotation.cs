/*
 * Sets the rotation once per frame, in the late update or the normal one as lateUpdate chooses; a
 * missing or dead target leaves it unchanged.
 */
namespace Fernhallow.Game;

/// <summary>Copies another object's rotation.</summary>
public class QMWFollowRotation : Component
{
    public SceneObject? followTarget;

    /// <summary>Copy after everything else has moved.</summary>
    public bool lateUpdate;

    protected override void OnUpdate() => FollowIf(!lateUpdate);

    protected override void OnLateUpdate() => FollowIf(lateUpdate);

    private void FollowIf(bool wanted)
    {
        if (wanted && followTarget.IsAlive())
        {
            Object.Rotation = followTarget.Rotation;
        }
    }
}
