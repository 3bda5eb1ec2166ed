namespace Fernhallow.Game;

/// <summary>A snail that keeps its place and loses its shell.</summary>
public class Pullable_SnailShell : PullableObject
{
    public SceneObject? shell;

    public override void OnPulledOut()
    {
        SpawnMgr.SpawnAt(pulledOutEffect, Object.Position);
        Rig?.SetFollowTargetOverride(null, 0.06f);
        shell?.Destroy();
    }
}
