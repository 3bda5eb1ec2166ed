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

    private string writtenIn = "";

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

        SpawnMgr.SpawnAt(objDestroyEffectPrefab, (objDestoryEffectSpawnPoint ?? Object).Position);
        EasyEvent.TriggerEvent(questFinishEventName);
        EasyEvent.TriggerEvent($"{questFinishEventName}[{curQuestIndex}]");
        SpawnReward();
        RefreshVegeRequestList();
    }

    public void SpawnReward()
    {
        if (curRewardPrefab is { } reward)
        {
            SpawnMgr.SpawnAt(giftBoxPrefab, rewardSpawnPoint.Position)!.Require<KiboGiftBox>().BindGiftPrefab(reward, 1);
            curQuestIndex++;
        }
        else
        {
            SpawnMgr.SpawnAt(outRangeReward, rewardSpawnPoint.Position);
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

    public void RefreshGFX()
    {
        writtenIn = LanguageMgr.Instance.currentLanguage;
        chatInstance.chatContentList = [GetQuestString()];
    }

    public void OnAllQuestFinish() => chatInstance.chatContentList = [$"{Rule}\n{Localized("委托已全部完成")}\n{Rule}"];

    protected override void OnCreate() => RefreshVegeRequestList();

    // The text is joined from pieces, so no table can translate it afterwards.
    protected override void OnUpdate()
    {
        if (writtenIn != LanguageMgr.Instance.currentLanguage)
        {
            RefreshVegeRequestList();
        }
    }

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
