/*
 * Build sets up a scene's quest display: an empty root for the quests, managers on their own
 * networked object, a hidden panel that lists and describes quests, and a small trace on the HUD.
 * The managers are handed the root, panel, labels and templates they work with. Later and Now put
 * quests under that root, which RootIn finds by name, so Build has to run before anything asks for
 * it. A quest's place among its siblings becomes its priority, so the order of those calls
 * matters.
 */
namespace Fernhallow.Content;

/// <summary>The quest list's panel, the trace in the corner of the screen, and the managers behind both.</summary>
public static class QuestList
{
    private const float Width = 1240, Height = 720, ListWidth = 640, Inset = 40, BelowTabs = 130;

    public static Template Row => Template.Define("Quest row", row =>
    {
        row.AsSelectable("");
        // The label and button looked up here come from AsSelectable, so that call has to stay
        // first.
        row.Add(new KiboQuestUIItemUI { questNameText = row.GetInChildren<Label>()!, questUIButton = row.Require<Button>() });
    });

    public static Template Divider => Template.Define("Quest divider", divider =>
        divider.Sized(240, 48).AddLabel("", Theme.SmallSize).Fill(left: 14, top: 8).Aligned(Anchor.Left).Colored(Theme.Accent));

    /// <summary>The root that a scene's quests go under.</summary>
    public static SceneObject RootIn(SceneObject scene) => scene.Child("Quests")!;

    public static void Build(SceneObject scene)
    {
        var quests = scene.AddChild("Quests").With(new QuestProgressKeeper());
        var managers = scene.AddChild("Quest list").OnEveryPeer().Networked()
            .With(new KiboNetworkQuestUIHandler(), new KiboNetworkQuestUIHelper(), new KiboNetworkUIMgr());
        var panel = scene.AddScreen("Quest panel").AddModal("Quests").Inactive();
        panel.Require<FocusGroup>().UsesKeys = false;
        var manager = managers.Add(new KiboNetworkQuestMgr { questObject = quests, quetUI = panel });
        // AddBook reads mainCategoryList straight away to make the tabs, so the list must be
        // filled as soon as the manager is constructed.
        AddBook(panel, managers.Add(new KiboNetworkQuestUIMgr { questUI = panel }), manager);
        AddTrace(scene.AddScreen("Quest trace", ScreenLayer.Hud));
    }

    /// <summary>Adds a quest that waits for its one activator: a start event, or a link from another quest.</summary>
    public static T Later<T>(this SceneObject quests, string id, T quest) where T : KiboNetworkQuest
    {
        // This replaces whatever tags the quest came with.
        quest.tags = [KiboNetworkQuest.InactiveTag];
        return quests.Now(id, quest);
    }

    /// <summary>Adds a quest that is on from the start.</summary>
    public static T Now<T>(this SceneObject quests, string id, T quest) where T : KiboNetworkQuest
    {
        (quest.questId, quest.priorityInCategory) = (id, quests.Children.Count);
        // The priority above is the child count before this child is added: the first quest gets
        // 0, the fourth gets 3.
        return quests.AddChild(id).Add(quest);
    }

    private static void AddBook(SceneObject panel, KiboNetworkQuestUIMgr list, KiboNetworkQuestMgr manager)
    {
        var book = panel.AddPanel("Book", Width, Height).Pin(Anchor.Center, y: 70);
        book.AddIconButton("Close", Icons.Close, 72).Pin(Anchor.TopRight, -Inset, -32).OnClick.Bind(manager.ExitQuestUI);
        book.AddIcon(Icons.Quests, 72).Pin(Anchor.TopLeft, Inset, -32);

        // The two keys flank the tabs: the row starts at 208 and is 520 wide, so it ends at 728,
        // and the right key follows at 744.
        book.AddKeyOf(Actions.ChooseLeft).Pin(Anchor.TopLeft, Inset + 96, -52);
        book.AddKeyOf(Actions.ChooseRight).Pin(Anchor.TopLeft, Inset + 704, -52);
        var tabs = book.AddRow("Tabs", 520, even: true).Pin(Anchor.TopLeft, Inset + 168, -34);
        foreach (var (index, category) in list.mainCategoryList.Index())
        {
            var tab = tabs.AddSelectable(category, isTab: true);
            tab.selected = index == 0;
            tab.Require<Button>().OnClick.Bind(list.ShowTab, index);
        }

        var rows = book.AddScrollList("List", ListWidth, Height - BelowTabs - Inset).Pin(Anchor.TopLeft, Inset - 8, -BelowTabs);
        // The page starts at 688, 16 past the list's right edge (32 + 640), which leaves it 512
        // wide inside the book's right inset.
        var page = book.AddPlate("Page", Color.White with { A = 0.7f })
            .Fill(Inset + ListWidth + 8, BelowTabs + 8, Inset, Inset).Object;
        list.questDescText = page.AddLabel("", 32, "Description").Fill(32, 28, 32, 28).Aligned(Anchor.TopLeft);
        (list.questDescText.Bold, list.questDescText.LineHeight) = (false, 1.4f);
        list.tabMenuList = tabs.Add(new SelectableListUI());
        list.itemList = rows.Content!.Object.Add(new SelectableListUI { scrollRect = rows });
        (list.questItemPrefab, list.categoryDividerPrefab) = (Row, Divider);
        list.categoryPriority =
            [QuestCategory.MainLine, QuestCategory.Commissions, QuestCategory.Leisure, QuestCategory.Challenges, QuestCategory.Done];
    }

    private static void AddTrace(SceneObject screen)
    {
        var note = screen.AddRect("Note").AsPill().Pin(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Inactive();
        note.AddIcon(Icons.Star, 40);
        var names = note.AddCaption("", 28, maxWidth: 560).Aligned(Anchor.Left);
        names.LineHeight = 1.4f;
        // The component sits on the screen and not on the note, which starts inactive, so it can
        // run while the note is hidden.
        screen.Add(new KiboNetworkQuestTraceMgr { questDetailTextMesh = names, backdrop = note });
    }
}
