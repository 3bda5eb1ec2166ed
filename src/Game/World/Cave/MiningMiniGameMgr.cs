namespace Fernhallow.Game;

/// <summary>The timed visit to the cave, paid for with vegetables laid before it.</summary>
public class MiningMiniGameMgr : KiboMiniGameMgr
{
    public ResourceArea startGameDemandArea = null!;

    /// <summary>The entry fee.</summary>
    public List<ResourceInfo> demandVegeList = [];

    public override bool CheckStartGameCond() => startGameDemandArea.CheckResourceDemands(demandVegeList, out _);

    public override void OnMiniGameStart()
    {
        base.OnMiniGameStart();
        startGameDemandArea.CheckResourceDemands(demandVegeList, out var fee);
        ResourceArea.Consume(fee);
    }
}
