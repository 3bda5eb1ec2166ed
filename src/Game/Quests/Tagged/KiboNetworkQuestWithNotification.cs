using static Fernhallow.Game.EasyLocalText;

namespace Fernhallow.Game;

/// <summary>A quest that announces its start and finish, wakes its successor and can hand out a gift box.</summary>
public class KiboNetworkQuestWithNotification : KiboNetworkQuest
{
    /// <summary>What goes into the gift box.</summary>
    public SceneObject? rewardPrefab;
    public SceneObject? giftBoxPrefab;

    /// <summary>Activated when this quest finishes.</summary>
    public KiboNetworkQuest? nextQuest;
    public string autoEventTrigger = "";

    public override void SetQuestActive(bool isActive)
    {
        bool wasActive = isQuestActive;
        base.SetQuestActive(isActive);
        if (isActive && !wasActive)
        {
            Toast("新任务：[{0}]", GetQuestName());
        }
    }

    public override void FinishQuest()
    {
        base.FinishQuest();
        Toast("任务完成：[{0}]", GetQuestName());
        nextQuest?.SetQuestActive(true);
    }

    public void SpawnReward(Vector3 position, Quaternion rotation)
    {
        if (rewardPrefab is not null && giftBoxPrefab is not null)
        {
            SpawnMgr.SpawnGameObject(giftBoxPrefab, position, rotation, null)
                .Require<KiboGiftBox>().BindGiftPrefab(rewardPrefab, 1);
        }
    }

    protected static string Fill(string format, params object[] values) => string.Format(Localized(format), values);

    protected static void Toast(string format, params object[] values) => EasyNotification.ShowNotification(Fill(format, values));
}
