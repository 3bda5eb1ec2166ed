namespace Fernhallow.Game;

/// <summary>The hook at the end of a successful load.</summary>
public class KiboLoadProcessMgr : SingletonMono<KiboLoadProcessMgr>
{
    public KiboBackpackComponent? backpackComponent;

    public void HandleLoadProcess()
    {
    }
}
