namespace Fernhallow.Game;

/// <summary>The test of the free-build ghost, which nothing blocks.</summary>
public class SuperPreviewMgr : PreviewCollisionMgr
{
    public override bool HasCollision => false;
}
