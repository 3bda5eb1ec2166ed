using static Fernhallow.Game.EasyLocalText;

namespace Fernhallow.Game;

/// <summary>A commission board: lay what it asks for on the blue mat, pull the lever, get a gift box.</summary>
public sealed class KiboVegeQuestMgr : Component
{
    private const string Rule = "--------------------";

    public List<QuestVegeDemand> questVegeDemandList = [];

    /// <summary>One reward for each commission. The board never gets past a commission that has none.</summary>
    public List<SceneObject> rewardList = [];

    /// <summary>Handed out unwrapped for a commission beyond the reward list.</summary>
    public SceneObject? outRangeReward;
    public SceneObject rewardSpawnPoint = null!;

    /// <summary>The blue mat.</summary>
    public ResourceArea questVegeInputArea = null!;
    public QMWEasyChatInstance chatInstance = null!;
    public QuestVegeDemand? curQuestVegeDemand;
    public SceneObject giftBoxPrefab = null!;
    public SceneObject? objDestroyEffectPrefab;
    public SceneObject? objDestoryEffectSpawnPoint;

    /// <summary>Raised on each delivery, and again with the commission's index in brackets.</summary>
    public string questFinishEventName = "FarmVegeQuestFinish";

    /// <summary>Delivers without looking at the mat.</summary>
    public bool debugMode;

    public int curQuestIndex
    {
        get => Require<KiboVegeQuestComponent>().curQuestIndex;
        set => Require<KiboVegeQuestComponent>().curQuestIndex = value;
    }

    public SceneObject? curRewardPrefab => rewardList.ElementAtOrDefault(curQuestIndex);

    public List<ResourceInfo> demandVegeList => curQuestVegeDemand!.demandVegeList;

    public bool isAllQuestFinish => curQuestIndex >= questVegeDemandList.Count;

    public string GetQuestString()
    {
        string wanted = string.Concat(demandVegeList.Select(line => $"{Localized(line.resourceName)} x {line.amount}\n"));
        string text = $"{Localized("当前委托")}\n{Rule}\n{wanted}{Rule}";
        return curRewardPrefab?.Get<KiboObjectIdentifier>() is { } reward
            ? $"{text}\n{Localized("报酬：")}{Localized(reward.objectName)}\n{Rule}"
            : text;
    }

    public void TryFinishRequest()
    {
        if (isAllQuestFinish || demandVegeList.Count == 0 || !(debugMode || TakeFromMat()))
        {
            return;
        }
        if (objDestroyEffectPrefab is not null)
        {
            SpawnAt(objDestoryEffectSpawnPoint ?? Object, objDestroyEffectPrefab);
        }
        EasyEvent.TriggerEvent(questFinishEventName);
        EasyEvent.TriggerEvent($"{questFinishEventName}[{curQuestIndex}]");
        SpawnReward();
        RefreshVegeRequestList();
    }

    public void SpawnReward()
    {
        if (curRewardPrefab is { } reward)
        {
            SpawnAt(rewardSpawnPoint, giftBoxPrefab).Require<KiboGiftBox>().BindGiftPrefab(reward, 1);
            curQuestIndex++;
        }
        else if (outRangeReward is not null)
        {
            SpawnAt(rewardSpawnPoint, outRangeReward);
        }
    }

    public void RefreshVegeRequestList()
    {
        curQuestVegeDemand = questVegeDemandList[Math.Clamp(curQuestIndex, 0, questVegeDemandList.Count - 1)];
        RefreshGFX();
        if (isAllQuestFinish)
        {
            OnAllQuestFinish();
        }
    }

    public void RefreshGFX() => chatInstance.chatContentList = [GetQuestString()];

    public void OnAllQuestFinish() => chatInstance.chatContentList = [$"{Rule}\n{Localized("委托已全部完成")}\n{Rule}"];

    protected override void OnCreate() => RefreshVegeRequestList();

    private static SceneObject SpawnAt(SceneObject point, SceneObject template) =>
        SpawnMgr.SpawnGameObject(template, point.Position, Quaternion.Identity, null);

    private bool TakeFromMat()
    {
        if (!questVegeInputArea.CheckResourceDemands(demandVegeList, out var matched))
        {
            EasyNotification.ShowNotification("蓝色餐垫上的蔬菜没有满足委托！");
            return false;
        }
        ResourceArea.Consume(matched);
        return true;
    }
}
