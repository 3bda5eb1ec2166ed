namespace Fernhallow.Game;

/// <summary>One commission: vegetables and their amounts.</summary>
public sealed class QuestVegeDemand : Asset
{
    public List<ResourceInfo> demandVegeList = [];
}
