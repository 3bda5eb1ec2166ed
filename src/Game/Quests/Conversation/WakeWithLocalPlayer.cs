namespace Fernhallow.Game;

/// <summary>Switches an object on once the local player has been spawned, for managers that need a player to be created.</summary>
public sealed class WakeWithLocalPlayer : Component
{
    public SceneObject sleeper = null!;

    protected override void OnUpdate()
    {
        if (PlayerIdentifier.Player.IsAlive())
        {
            sleeper.SetActive(true);
            Enabled = false;
        }
    }
}
