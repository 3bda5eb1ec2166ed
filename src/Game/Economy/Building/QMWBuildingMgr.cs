namespace Fernhallow.Game;

/// <summary>What all building kits have in common.</summary>
public class QMWBuildingMgr : SingletonMono<QMWBuildingMgr>
{
    /// <summary>How fast the stick moves a ghost that follows nothing.</summary>
    public float moveSpeed = 2;

    /// <summary>The layers whose solid colliders stand in a building's way.</summary>
    public Layers collisonLayer = Layers.Default | Layers.Barrier;
}
