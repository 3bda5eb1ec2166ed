namespace Fernhallow.Game;

/// <summary>On a guest a player's body neither moves nor acts by itself, not even the guest's own.</summary>
public class KiboNetworkPlayerObject : KiboNetworkObject
{
    protected override void OnStartClient()
    {
        if (Network.IsServer)
        {
            return;
        }

        base.OnStartClient();
        Get<QMWPlayerInteractionManager>()?.Enabled = false;
        Get<Torvel.CharacterManager>()?.Remove();
        Get<Body>()?.Remove();
        Get<Collider>()?.Enabled = false;
    }
}
