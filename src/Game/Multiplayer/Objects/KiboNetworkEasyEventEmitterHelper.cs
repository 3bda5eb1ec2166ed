namespace Fernhallow.Game;

/// <summary>Raises the events that a scene's emitters hand to it. They stay on this peer.</summary>
public class KiboNetworkEasyEventEmitterHelper : Component
{
    public void ClientEmitEasyEvent(string eventName) => CmdEmitEasyEvent(eventName);

    private static void CmdEmitEasyEvent(string eventName) => EasyEvent.TriggerEvent(eventName);
}
