namespace Fernhallow.Game;

/// <summary>Takes out of a guest's copy of its object whatever only the host should have.</summary>
public class KiboNetworkObject : NetworkBehaviour
{
    public bool isServerOnlyRigidbody = true;

    /// <summary>Scripts that are removed on a guest.</summary>
    public List<Component?> serverOnlyComps = [], extraServerOnlyComps = [];

    /// <summary>Scripts that are disabled on a guest.</summary>
    public List<Component?> serverEnableComps = [], extraServerEnableComps = [];

    /// <summary>Destroyed on a guest.</summary>
    public List<SceneObject> serverOnlyObjs = [];

    /// <summary>Switched off on a guest.</summary>
    public List<SceneObject> serverEnableObjs = [];

    protected override void OnStartClient()
    {
        if (Network.IsServer)
        {
            return;
        }

        Scripts([.. serverEnableComps, .. extraServerEnableComps]).ForEach(script => script.Enabled = false);
        Scripts([.. serverOnlyComps, .. extraServerOnlyComps]).ForEach(script => SafeRun.Run(script.Remove));
        serverEnableObjs.ForEach(part => SafeRun.Run(() => part.SetActive(false)));
        serverOnlyObjs.ForEach(part => SafeRun.Run(() => part.Destroy()));
        if (isServerOnlyRigidbody && Get<Body>() is { } body)
        {
            (body.IsKinematic, body.Interpolate) = (true, false);
        }
    }

    /// <summary>Colliders, views and the engine's other components are no scripts.</summary>
    private static List<Component> Scripts(List<Component?> listed) =>
        [.. listed.OfType<Component>().Where(component => component.GetType().Assembly != typeof(Component).Assembly)];
}
