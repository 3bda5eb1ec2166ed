namespace Fernhallow.Game;

/// <summary>Marks an object whose being on or off is the host's to decide. Guests see it like any other change.</summary>
public class NetworkActive : Component
{
    /// <summary>Warns when the object is switched by one above it.</summary>
    public bool raiseWhenNotRoot;

    public void SetActiveState(bool active)
    {
    }

    public void SyncActiveState()
    {
    }

    protected override void OnEnable()
    {
        WarnIfNotRoot();
        Object.SetActive(true);
    }

    protected override void OnDisable() => WarnIfNotRoot();

    private void WarnIfNotRoot()
    {
        if (raiseWhenNotRoot && Object.ActiveSelf != Object.IsActive)
        {
            Log.Warning("LocalActive: Non-root object set active.");
        }
    }
}
