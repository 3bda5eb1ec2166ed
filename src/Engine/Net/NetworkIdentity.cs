namespace Fernhallow.Engine;

/// <summary>Gives its object a number that all peers share, so that calls can run on it and name it.</summary>
public sealed class NetworkIdentity : Component
{
    /// <summary>0 until the object is spawned.</summary>
    public uint Number => number;

    private uint number;

    internal void Join(uint given)
    {
        number = given;
        foreach (NetworkBehaviour behaviour in Object.GetAll<NetworkBehaviour>())
        {
            if (Network.IsServer)
            {
                Log.Guard(behaviour.OnStartServer, behaviour);
            }

            Log.Guard(behaviour.OnStartClient, behaviour);
        }
    }

    internal void Leave()
    {
        number = 0;
        foreach (NetworkBehaviour behaviour in Object.GetAll<NetworkBehaviour>())
        {
            Log.Guard(behaviour.OnStopClient, behaviour);
        }
    }

    protected override void OnEnable()
    {
        if (Network.IsServer)
        {
            Network.Spawn(Object);
        }
    }

    protected override void OnDestroy() => Network.Unspawn(this);
}
