namespace Fernhallow.Game;

/// <summary>The first step: walk to the farm and hear its rabbit out.</summary>
public sealed class KiboEnterFarmQuest() : MainLineQuest("前往农场和兔兔交谈", "沿着森林中的小路前往农场")
{
    public override void OnStartServerAfterLoad()
    {
        if (!isQuestFinish)
        {
            EasyEvent.RegisterOnceCallback("GetFarmTutorial", FinishQuest);
        }
    }
}
