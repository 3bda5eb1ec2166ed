/*
 * Builds the list anew when it is shown or its tab changes: SwitchToCategory clears the old
 * children, groups the tab's quests by sub-category and spawns a divider and rows for each group.
 * The row list keeps display order and curIdx points into it, so clicks, steps and curItem share
 * one selection. Derived classes supply the quests and the valid tabs. OnCreate must run before
 * the first build, because it prepares the ranks used for sorting.
 */
namespace Fernhallow.Game;

/// <summary>A quest list: the quests of one tab under dividers, beside the description of the selected one.</summary>
public abstract class KiboQuestUIMgr : Component
{
    /// <summary>
    /// The rank of a sub-category missing from categoryPriority. With two listed names ranked 0 and
    /// 1, unlisted ones get 10000, come last and are ordered among themselves by name.
    /// </summary>
    private const int UnlistedCategory = 10000;

    /// <summary>The panel that is shown and hidden.</summary>
    public SceneObject questUI = null!;

    /// <summary>A row; it carries a <see cref="KiboQuestUIItemUI"/>.</summary>
    public SceneObject questItemPrefab = null!;

    /// <summary>A divider; it has a label among its children.</summary>
    public SceneObject categoryDividerPrefab = null!;
    public SelectableListUI tabMenuList = null!;

    /// <summary>The parent of dividers and rows.</summary>
    public SelectableListUI itemList = null!;
    public Label questDescText = null!;

    /// <summary>Sub-categories in the order in which they are shown.</summary>
    public List<string> categoryPriority = [];

    /// <summary>The selected row, dividers not counted.</summary>
    public int curIdx;

    /// <summary>The tab shown; the list opens on it again.</summary>
    public string curMainCategory = "";

    private readonly Dictionary<string, int> categoryPriorityDict = [];
    private readonly List<KiboQuestUIItemUI> kiboQuestUIItemUIs = [];

    public static KiboQuestUIMgr Instance =>
        TryGetInstance() ?? throw new InvalidOperationException("The scene has no quest list.");

    /// <summary>The selected quest.</summary>
    public IKiboQuestUIItem? curItem => kiboQuestUIItemUIs.ElementAtOrDefault(curIdx)?.questInfo;

    public static KiboQuestUIMgr? TryGetInstance() => SingletonSlot<KiboNetworkQuestUIMgr>.Find();

    public abstract List<IKiboQuestUIItem> GetKiboQuestUIItems();

    public void ShowQuestUI()
    {
        // Must come before the filter below, so that a tab name the derived class does not accept
        // is replaced first.
        ValidateMainCategory();
        questUI.SetActive(true);
        SwitchToCategory(GetKiboQuestUIItems(), curMainCategory);
    }

    public void HideQuestUI()
    {
        Clear();
        questUI.SetActive(false);
    }

    public void SwitchToCategory(List<IKiboQuestUIItem> items, string mainCategory)
    {
        curMainCategory = mainCategory;
        Clear();
        var groups = items.Where(quest => quest.GetQuestMainCategory() == mainCategory)
            .GroupBy(quest => quest.GetQuestSubCategory())
            .OrderBy(group => categoryPriorityDict.GetValueOrDefault(group.Key, UnlistedCategory))
            .ThenBy(group => group.Key, StringComparer.Ordinal);
        foreach (var group in groups)
        {
            categoryDividerPrefab.Spawn(itemList.Object).GetInChildren<Label>()!.Text = EasyLocalText.Localized(group.Key);
            // ToList runs AddRow at once and in sorted order, which puts the rows under their own
            // divider before the next one is spawned. A group has at least one quest, so rows[0]
            // exists.
            var rows = group.OrderBy(quest => quest.GetQuestPriorityInCategory())
                .ThenBy(quest => quest.GetQuestName(), StringComparer.Ordinal)
                .Select(AddRow).ToList();
            SelectItem(rows[0]);
        }
    }

    public void SelectItem(KiboQuestUIItemUI row)
    {
        curIdx = kiboQuestUIItemUIs.IndexOf(row);
        questDescText.Text = row.questInfo!.GetQuestDescription();
        itemList.ChooseIndex(curIdx);
    }

    public void SelectItemNext() => Step(1);

    public void SelectItemPrev() => Step(-1);

    protected abstract string GetDefaultMainCategory();

    protected abstract void ValidateMainCategory();

    protected override void OnCreate()
    {
        foreach (var (index, category) in categoryPriority.Index())
        {
            // The position in the list becomes the rank; a name listed twice keeps its later
            // position.
            categoryPriorityDict[category] = index;
        }
    }

    private KiboQuestUIItemUI AddRow(IKiboQuestUIItem quest)
    {
        var row = questItemPrefab.Spawn(itemList.Object).Require<KiboQuestUIItemUI>();
        row.SetQuestInfo(quest);
        // The listener captures the row rather than an index, and SelectItem looks the index up at
        // the time of the click.
        row.questUIButton.OnClick.AddListener(() => SelectItem(row));
        kiboQuestUIItemUIs.Add(row);
        return row;
    }

    private void Step(int by)
    {
        // An empty tab has nothing to select, and a count of zero would make the remainder below
        // throw.
        if (kiboQuestUIItemUIs.Count is > 0 and var count)
        {
            // Adding count keeps the sum from going negative. With three rows, stepping back from
            // 0 gives (0 + 3 - 1) % 3 = 2, and stepping on from 2 gives 6 % 3 = 0.
            SelectItem(kiboQuestUIItemUIs[(curIdx + count + by) % count]);
        }
    }

    private void Clear()
    {
        foreach (var child in itemList.Object.Children)
        {
            child.Destroy();
        }

        // Forgets the rows along with their objects, so that curItem is null and Step does nothing
        // until new rows are added.
        kiboQuestUIItemUIs.Clear();
        (curIdx, questDescText.Text) = (0, "");
    }
}
