/*
 * Saves the tree's object instead of the component, and on loading fetches the QMWStackTree from
 * it; without a living tree object the link stays as it is.
 */
namespace Fernhallow.Game;

/// <summary>Saves which tree a piece of trunk belongs to.</summary>
public class KiboTruckComponent : KiboNetworkComponent
{
    [QMWSaveVar] public SceneObject? qmwStackTree;

    public override void OnSaveToSaveFile() => qmwStackTree = Require<TreeDamagable>().tree?.Object;

    public override void OnLoadFromSaveFile()
    {
        if (qmwStackTree.IsAlive())
        {
            Require<TreeDamagable>().tree = qmwStackTree.Get<QMWStackTree>();
        }
    }
}
