namespace Fernhallow.Game;

/// <summary>When a client starts, moves to the scene's root each networked object that its parents have shifted.</summary>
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
