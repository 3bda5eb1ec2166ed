namespace Fernhallow.Game;

/// <summary>A quest that counts a repeated deed and drops its gift box over the last one.</summary>
public abstract class CheckInQuest : KiboNetworkQuestWithNotification
{
    private const float RewardHeight = 2;

    protected string RewardName => EasyLocalText.Localized(rewardPrefab?.Get<KiboObjectIdentifier>()?.objectName ?? "无");

    public override string GetQuestMainCategory() => QuestCategory.CheckIns;

    public override string GetQuestSubCategory() => isQuestFinish ? QuestCategory.Done : QuestCategory.Leisure;

    protected void RewardAbove(object? subject)
    {
        if (subject is SceneObject place)
        {
            SpawnReward(place.Position + Vector3.Up * RewardHeight, place.Rotation);
        }
    }
}
