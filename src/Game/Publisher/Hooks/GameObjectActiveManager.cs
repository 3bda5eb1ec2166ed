namespace Fernhallow.Game;

/// <summary>When the island opens, asks for a treasure box, and a second later switches the networked objects on.</summary>
public class GameObjectActiveManager : Component
{
    protected override void OnStart()
    {
        Clock.After(1, ActivateAll, this);
        AdService.ShowTreasureBox();
    }

    private static void ActivateAll()
    {
        // What a spawner deals out is off for a reason.
        var dealt = Scene.FindAll<SetActiveSpawner>(includeInactive: true).SelectMany(spawner => spawner.targetObjs).ToHashSet();
        foreach (var marked in ResourcesHelper.GetComponentsInCurScene<NetworkActive>())
        {
            if (!dealt.Contains(marked.Object))
                marked.Object.SetActive(true);
        }
    }
}
