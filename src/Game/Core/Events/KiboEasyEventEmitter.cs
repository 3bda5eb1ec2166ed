namespace Fernhallow.Game;

/// <summary>Lets bound events and clips raise names on the bus.</summary>
public class KiboEasyEventEmitter : Component
{
    /// <summary>Carried only.</summary>
    public bool allowClientToServer;

    /// <summary>The player of the last per-player emission.</summary>
    public string playerName = "";

    private KiboNetworkEasyEventEmitterHelper? helper;

    /// <summary>With the relay in the scene the name is heard twice, so counted events must not come through here.</summary>
    public void EmitEasyEvent(string eventName)
    {
        EasyEvent.TriggerEvent(eventName);
        if (helper.IsGone())
        {
            helper = Scene.Find<KiboNetworkEasyEventEmitterHelper>();
        }

        helper?.ClientEmitEasyEvent(eventName);
    }

    public void EmitPlayerEasyEvent(string eventName)
    {
        playerName = Object.GetInParents<QMWPlayerInteractionManager>()!.playerName;
        EasyEvent.TriggerEvent($"Player[{playerName}]{eventName}");
    }
}
