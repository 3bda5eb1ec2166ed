namespace Fernhallow.Game;

/// <summary>Searches for rooms for as long as it is enabled.</summary>
public class LANAutoSearch : Component
{
    public LANRoomClient client = null!;

    protected override void OnEnable() => client.StartQueryForRoom();

    protected override void OnDisable() => client.IfAlive()?.StopQueryForRoom();
}
