namespace Fernhallow.Game;

/// <summary>When a client starts, moves to the scene's root each networked object that its parents have shifted.</summary>
// Only the saves scene has one, where nothing stands shifted; the island and the scenes like it have none. Guests are
// told where each thing hangs, so nothing needs to stand at the root there, and lifting things off their parents broke
// the plots of a field (merging, and saving them), the mushrooms of a patch (growing again) and the snail's shell.
public class KiboNetworkMgr : NetworkBehaviour
{
    private const float SamePlace = 9.9999994e-11f;

    protected override void OnStartClient()
    {
        foreach (SceneObject thing in Scene.FindAll<NetworkIdentity>().Select(identity => identity.Object))
        {
            if (Vector3.DistanceSquared(thing.LocalPosition, thing.Position) >= SamePlace)
            {
                thing.Parent = null;
            }
        }
    }
}
