namespace Fernhallow.Game.Torvel;

/// <summary>Destroys its object some seconds after it starts.</summary>
public class SelfDestruct : Component
{
    public float timeDelay = 2;

    protected override void OnStart() => Object.Destroy(timeDelay);
}
