/*
 * Builds the backpack screen and marks items as fit for the backpack. Build makes the managers
 * first, since AddPanel needs the KiboBackpackMgr to bind the exit button and the tabs to it.
 * AddPanel then lays out the panel and hands its parts to KiboBackpackUIMgr, together with Row as
 * the template for an entry. Pocketable and PacksAs work apart from the panel and each put a
 * KiboBackpackItem on an object.
 */
namespace Fernhallow.Content;

/// <summary>The backpack's managers and its panel, and the recipes that let an item into it.</summary>
public static class Backpack
{
    /// <summary>Its seventh child takes the click.</summary>
    public static Template Row => Template.Define("Backpack row", row =>
    {
        row.Sized(600, 84);
        row.AddPlate("Plate", Theme.Inset).Fill();
        var lit = row.AddPlate("Selected", Theme.Highlight).Fill();
        (lit.BorderWidth, lit.BorderColor) = (4, Theme.Accent);
        row.AddPlate("Well", Theme.Panel, radius: 18).Sized(68, 68).Pin(Anchor.Left, 10);
        row.With(
            new SelectableUI { selectedObjects = [lit.Object.Inactive()] },
            new KiboBackpackItemUI
            {
                icon = row.AddIcon(Icons.Star, 60).Pin(Anchor.Left, 14),
                itemNameText = row.AddLabel("", name: "Name").Fill(left: 96, right: 130).Aligned(Anchor.Left),
                itemAmountText = row.AddLabel("", name: "Amount").Sized(110, 60).Pin(Anchor.Right, -24).Aligned(Anchor.Right),
            });
        // Keep this last: plate, highlight, well, icon, name and amount are six children, which
        // makes this the seventh. It is invisible but covers the whole row.
        row.AddRect("Click").Fill().Add(new Image { Color = Color.Clear });
    });

    /// <summary>A small thing that is counted, can be thrown out in numbers and is sucked up by a vacuum.</summary>
    public static SceneObject Pocketable(this SceneObject item) => item.With(new KiboBackpackItem { isStackable = true });

    public static SceneObject PacksAs(this SceneObject item, KiboBackpackItemCategory category) =>
        item.With(new KiboBackpackItem { category = category });

    public static void Build(SceneObject scene)
    {
        var managers = scene.AddChild("Backpack").OnEveryPeer().With(new KiboBackpackHelper(), new NetworkBackpackHandler());
        AddPanel(scene.AddScreen("Backpack panel"), managers.Add(new KiboBackpackMgr()));
    }

    private static void AddPanel(SceneObject screen, KiboBackpackMgr store)
    {
        var modal = screen.AddModal("Backpack").Inactive();
        modal.Require<FocusGroup>().UsesKeys = false;

        // Left of the middle, clear of the action buttons that work it.
        var panel = modal.AddPanel("Panel", 1120, 780).Pin(Anchor.Center, -190);
        panel.AddIcon(Icons.Backpack, 68).Pin(Anchor.TopLeft, 44, -34);
        panel.AddTitle("背包").Pin(Anchor.TopLeft, 128, -32).Aligned(Anchor.Left);
        store.exitButton = panel.AddIconButton("Exit", Icons.Close, 72).Pin(Anchor.TopRight, -36, -32);
        store.exitButton.OnClick.Bind(store.ExitBackpackUI);

        // The list ends 726 from the left and the bindings begin at 736, so there are only 10 to
        // spare between them.
        var list = panel.AddScrollList("Items", 690, 520).Pin(Anchor.BottomLeft, 36, 36);
        // Tabs and bindings are built while these fields are filled. The hint is a child of the
        // list itself, not of its content, which keeps it from being one of the rows.
        modal.With(new BackpackPanelKeys(), new KiboBackpackUIHelper(), new KiboBackpackUIMgr
        {
            backpackUI = modal,
            backpackItemPrefab = Row,
            tabMenuList = AddTabs(panel, store),
            itemList = list.Content!.Object.Add(new SelectableListUI { scrollRect = list }),
            emptyHint = list.Object.AddLabel("这里还空空的").Fill().Colored(Theme.FaintText).Object,
            bindingInfoText = AddBindings(panel),
        });
    }

    private static SelectableListUI AddTabs(SceneObject panel, KiboBackpackMgr store)
    {
        var tabs = panel.AddRow("Tabs", 1032, spacing: 12, even: true).Pin(Anchor.Top, y: -130);
        // A tab's place in this array is the number that Item_OnClick gets, 0 to 4, so a new order
        // changes what each tab asks for.
        foreach (var (index, name) in new[] { "工具", "小物品", "家具", "服装", "玩具" }.Index())
        {
            tabs.AddSelectable(name, isTab: true).Require<Button>().OnClick.Bind(store.Item_OnClick, index);
        }

        return tabs.Add(new SelectableListUI());
    }

    private static Label AddBindings(SceneObject panel)
    {
        var well = panel.AddPlate("Bindings", Theme.Inset).Sized(340, 504).Pin(Anchor.BottomRight, -44, 44).Object;
        well.AddLabel("快捷键", 32).Sized(300, 48).Pin(Anchor.Top, y: -18);
        well.AddParagraph("选中物品后按数字键（手柄：十字键），就能随时拿出它", 24).Sized(292, 0).Pin(Anchor.Bottom, y: 22).Colored(Theme.FaintText);
        // The label starts empty and goes back to AddPanel as bindingInfoText. Without wrapping, a
        // long entry can't push the lines under it down.
        var lines = well.AddLabel("", 28).Fill(24, 76, 24, 170).Aligned(Anchor.TopLeft);
        (lines.Wraps, lines.LineHeight) = (false, 2.1f);
        return lines;
    }
}
