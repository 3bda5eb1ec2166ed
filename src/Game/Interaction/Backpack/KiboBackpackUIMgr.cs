/*
 * Draws the panel from the item and binding lists of KiboBackpackHandler. Showing, refreshing and
 * changing tabs all go through SwitchToCategory, which filters the items, settles curIdx and
 * builds the rows anew. Clicks and steps go to itemList, whose Chosen event writes curIdx back for
 * GetSelectedItemPrefabId to read. The key texts are separate: OnUpdate redraws them when the
 * handler holds a different list.
 */
namespace Fernhallow.Game;

/// <summary>The backpack panel: five tabs, the rows of the current tab, and what the number keys are bound to.</summary>
public class KiboBackpackUIMgr : SingletonMono<KiboBackpackUIMgr>
{
    /// <summary>The child of a row that takes the click.</summary>
    private const int ClickTarget = 6;

    public SceneObject backpackUI = null!;
    public SceneObject backpackItemPrefab = null!;
    public SelectableListUI tabMenuList = null!;
    public SelectableListUI itemList = null!;
    public Label bindingInfoText = null!;

    /// <summary>Shown while the current tab has no rows.</summary>
    public SceneObject? emptyHint;

    /// <summary>
    /// An index into categoryItemInfos, not into the player's combined list.
    /// </summary>
    public int curIdx;
    public int curCategory;
    public List<KiboBackpackItemInfo> categoryItemInfos = [];
    /// <summary>
    /// One element per row in row order, null where the row could not take a button.
    /// </summary>
    public List<Button?> backpackItemButtons = [];

    /// <summary>The category of each tab.</summary>
    public KiboBackpackItemCategory[] categoryList =
    [
        KiboBackpackItemCategory.Tool, KiboBackpackItemCategory.Widget, KiboBackpackItemCategory.Furniture,
        KiboBackpackItemCategory.Cloth, KiboBackpackItemCategory.Toy,
    ];

    private List<long>? shownBindings;

    public void ShowBackpackUI()
    {
        // The rows are built before the panel appears. The last tab is kept, but the selection
        // returns to its first row.
        SwitchToCategory(curCategory, keepIdx: false);
        backpackUI.SetActive(true);
    }

    public void HideBackpackUI()
    {
        DestroyAllItems();
        backpackUI.SetActive(false);
    }

    /// <summary>
    /// Keeps the selection where it can: index 4 of five rows becomes 3 when one row goes, and an
    /// empty tab gives max(0, -1) = 0.
    /// </summary>
    public void RefreshBackpackUI() => SwitchToCategory(curCategory, keepIdx: true);

    /// <summary>
    /// Wraps round, so tab 4 leads to (4 + 1) % 5 = 0.
    /// </summary>
    public void SwitchCategoryNext() => SwitchToCategory((curCategory + 1) % KiboBackpackMgr.BACKPACK_CATEGORIES, keepIdx: false);

    /// <summary>Switches to the given tab.</summary>
    public void SwitchCategoryPrev(int categoryIndex)
    {
        Log.Info(ColorStr.FH6_Aqua(categoryIndex));
        SwitchToCategory(categoryIndex, keepIdx: false);
    }

    public void SwitchToCategory(int category, bool keepIdx)
    {
        curCategory = category;
        // An entry whose template is not found has no category to match, so it appears under no
        // tab.
        categoryItemInfos = KiboBackpackHandler.Instance.itemInfos
            .FindAll(info => KiboBackpackItem.OfTemplate(info.prefabId)?.category == categoryList[category]);

        // The selected row may have been the last one, and have just been used up.
        curIdx = keepIdx ? Math.Max(0, Math.Min(curIdx, categoryItemInfos.Count - 1)) : 0;
        tabMenuList.ChooseIndex(category);
        CreateAllItems(categoryItemInfos, curIdx);
    }

    public void SelectItem(int index)
    {
        Log.Info(ColorStr.FH4_OrangeRed(index));
        itemList.G_ChooseIndex(index);
    }

    public void SelectItemNext() => itemList.ChooseAnother(1);

    public void SelectItemPrev() => itemList.ChooseAnother(-1);

    /// <summary>
    /// Gives None when the tab is empty or curIdx lies outside it.
    /// </summary>
    public long GetSelectedItemPrefabId() => categoryItemInfos.ElementAtOrDefault(curIdx)?.prefabId ?? KiboBackpackItemInfo.None;

    /// <summary>
    /// The name plays no part: the answer is this one panel's selection.
    /// </summary>
    public long GetSelectedItemPrefabId(string playerName) => GetSelectedItemPrefabId();

    public void CreateAllItems(List<KiboBackpackItemInfo> itemInfos, int selectIdx)
    {
        DestroyAllItems();
        foreach (var (index, info) in itemInfos.Index())
        {
            var row = SpawnMgr.SpawnGameObject(backpackItemPrefab, itemList.Object, true);
            row.Require<KiboBackpackItemUI>().SetItemInfo(info);
            row.Require<SelectableUI>().SetSelected(index == selectIdx);
            backpackItemButtons.Add(AddRowButton(row, index));
        }

        emptyHint?.SetActive(itemInfos.Count == 0);
        // Chosen last, when the new rows are in place.
        itemList.ChooseIndex(selectIdx);
    }

    public void DestroyAllItems()
    {
        foreach (var row in itemList.Object.Children)
        {
            // Hidden first, because a destroyed object lasts to the end of the frame and would
            // show beside the new rows.
            row.SetActive(false);
            row.Destroy();
        }

        backpackItemButtons.Clear();
    }

    public void RefreshBindingInfo()
    {
        shownBindings = KiboBackpackHandler.Instance.bindingInfos;
        // Numbers start at 1 and the list at 0, so key 1 reads element 0. A key past the end of
        // the list, or with an id that gives no item, is shown as unbound.
        bindingInfoText.Text = string.Join('\n', Enumerable.Range(1, KiboBackpackMgr.keyBindList.Length).Select(number =>
            number <= shownBindings.Count && KiboBackpackItem.OfTemplate(shownBindings[number - 1]) is { } item
                ? string.Format("[数字{0}] {1}".Localized(), number, item.itemName.Localized())
                : string.Format("[数字{0}] 未绑定".Localized(), number)));
    }

    protected override void OnCreate() => itemList.Chosen += index => curIdx = index;

    protected override void OnUpdate()
    {
        // Compares the list objects, not their contents, so a new binding shows up only when it
        // arrives in a new list.
        if (shownBindings != KiboBackpackHandler.Instance.bindingInfos)
        {
            RefreshBindingInfo();
        }
    }

    private Button? AddRowButton(SceneObject row, int index)
    {
        // The target is child 6, so a row needs at least seven children. With fewer it is still
        // shown, but has no button.
        if (row.Children.Count <= ClickTarget)
        {
            Log.Warning("Item prefab 的子物体不足 7 个，无法添加按钮: " + row.Name);
            return null;
        }

        var button = row.Children[ClickTarget].Add(new Button());
        // The index is fixed here, which holds because any change to the items rebuilds all the
        // rows.
        button.OnClick.Bind(itemList.G_ChooseIndex, index);
        return button;
    }
}
