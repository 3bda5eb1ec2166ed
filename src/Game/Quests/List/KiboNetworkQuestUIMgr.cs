namespace Fernhallow.Game;

/// <summary>The game's quest list, with a tab for quests and one for check-ins, which stay listed when they are done.</summary>
public sealed class KiboNetworkQuestUIMgr : KiboQuestUIMgr
{
    /// <summary>The tabs; the first is the default.</summary>
    public List<string> mainCategoryList = [QuestCategory.Quests, QuestCategory.CheckIns];

    public bool IsUIActive() => questUI.ActiveSelf;

    public override List<IKiboQuestUIItem> GetKiboQuestUIItems() =>
        KiboNetworkQuestMgr.Instance.GetKiboQuestUIItems().FindAll(quest =>
            !quest.GetQuestTags().Contains(KiboNetworkQuest.FinishTag) || quest.GetQuestMainCategory() == QuestCategory.CheckIns);

    public void SwitchCategoryPrev() => StepTab(-1);

    public void SwitchCategoryNext()
    {
        StepTab(1);
        AdService.ShowSecondInterstitial();
    }

    /// <summary>What a click on a tab does.</summary>
    public void ShowTab(int index)
    {
        SwitchToCategory(GetKiboQuestUIItems(), mainCategoryList[index]);
        tabMenuList.ChooseIndex(index);
    }

    /// <summary>The trace follows the whole main line, whatever is selected.</summary>
    public void TraceSelectItem()
    {
    }

    protected override string GetDefaultMainCategory() => mainCategoryList[0];

    protected override void ValidateMainCategory()
    {
        if (!mainCategoryList.Contains(curMainCategory))
        {
            curMainCategory = GetDefaultMainCategory();
        }
    }

    private void StepTab(int by)
    {
        ValidateMainCategory();
        ShowTab((mainCategoryList.IndexOf(curMainCategory) + mainCategoryList.Count + by) % mainCategoryList.Count);
    }
}
