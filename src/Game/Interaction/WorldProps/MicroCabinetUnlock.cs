namespace Fernhallow.Game;

/// <summary>Unlocks the cabinet as soon as it appears, and is used up.</summary>
public class MicroCabinetUnlock : Component
{
    protected override void OnEnable()
    {
        MicroCabinet.Instance.isUnlock = true;
        Object.Destroy();
    }
}
