namespace Fernhallow.Content;

/// <summary>Puts its object on the list of those that are fetched back when they fall out of the world.</summary>
public sealed class Respawnable : Component
{
    protected override void OnStart() => Scene.Find<RespawnManager>()?.needRespawns.Add(Object);
}
