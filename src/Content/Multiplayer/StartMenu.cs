/*
 * Builds the scene in which a world is created, a save is picked or a room is joined. Build sets
 * up the services and the front card, and AddPage makes the two further pages, whose list
 * containers go to SaveFileUIMgr and RoomListUIMgr together with ListButton for the rows. Opens
 * then ties each page to the front, so that showing one hides the other.
 */
namespace Fernhallow.Content;

/// <summary>The scene after the first screen: a new world, a saved one, or a friend's.</summary>
public static class StartMenu
{
    private const float ListWidth = 432, ListHeight = 480;

    /// <summary>A world, a save or a room. Their names are not ours to translate.</summary>
    public static Template ListButton => Template.Define("List button", button =>
    {
        button.AsButton("", quiet: true).Sized(400, 88);
        Label label = button.GetInChildren<Label>()!.Pin(Anchor.Center).Sized(370, 80);
        label.LineHeight = 1.1f;
        label.Require<LiveLocalText>().RemoveNow();
    });

    public static void Build(SceneObject scene)
    {
        Backdrop.Build(scene);
        Languages.Build(scene);
        Notices.Build(scene);
        string password = Settings.SavePassword;
        scene.AddChild("Save slots").Add(new SaveFileMgrV2 { enableEncryption = password != "", password = password });

        // Both outlast the scene, so the canvas must not be theirs.
        var menu = scene.AddChild("Start menu").Add(new SaveFileUIMgr { btnPrefab = ListButton });
        var finder = scene.AddChild("Room finder").Add(new LANRoomClient());

        SceneObject screen = scene.AddScreen("Menu", ScreenLayer.Menus);
        SceneObject front = screen.AddRect("Front").Fill();
        front.AddLabel("Fernhallow", 168, "Title").Sized(1000, 220).Pin(Anchor.TopLeft, 40, -70).Outlined().Color = Theme.Panel;
        SceneObject card = front.AddCard("Choices", 700).Pin(Anchor.TopLeft, 180, -330).Navigable();
        menu.inputField = card.AddTextField("给小岛起个名字", "我的小岛");
        card.Require<FocusGroup>().First = card.AddButton("新游戏", menu.OnCreateNewGame).Sized(0, 104);

        SceneObject more = card.AddRow("More", even: true);
        // The pages hang from the screen and not from the front, because Opens switches the front
        // off while a page is shown and would take a child page with it.
        more.AddButton("继续游戏", menu.OnShowSaveFileDirs, quiet: true).Opens(AddWorlds(screen, menu), front);
        more.AddButton("加入房间", quiet: true).Opens(AddRooms(screen, finder), front);
        card.AddLanguageButtons();
        card.AddButton("退出游戏", screen.Add(new MainMenuMgr()).ExitGame, quiet: true).Sized(0, 60);
    }

    private static SceneObject AddWorlds(SceneObject screen, SaveFileUIMgr menu) => AddPage(screen, "继续游戏", columns =>
    {
        (menu.listLayer1, menu.noWorldsHint) = AddList(columns, "小岛", "还没有存档。");
        (menu.listLayer2, _) = AddList(columns, "存档", "");
    });

    private static SceneObject AddRooms(SceneObject screen, LANRoomClient finder) => AddPage(screen, "加入房间", columns =>
    {
        // The search and the list sit on a page that starts inactive, while the client they rely
        // on is placed in the scene itself.
        var rooms = columns.With(new LANAutoSearch { client = finder }).Add(new RoomListUIMgr { btnPrefab = ListButton });
        (rooms.listLayer, rooms.searchingHint) = AddList(columns, "附近的房间", "正在寻找同一网络里的房间……");

        rooms.descPart = columns.AddRect("Details", ListWidth, ListHeight).AddColumn("Room", ListWidth - 32, spacing: 24).Inactive();
        rooms.descPart.AddRow("Badge").AddIcon(Icons.Sun, 96);
        rooms.roomNameText = rooms.descPart.AddLabel("", 44, "Name").Sized(0, 110);
        // A room's name is shown as it is, so the translating component comes off; the description
        // below keeps its own.
        rooms.roomNameText.Require<LiveLocalText>().RemoveNow();
        rooms.roomDescText = rooms.descPart.AddLabel("", 30, "Description").Colored(Theme.FaintText);
        rooms.joinBtn = rooms.descPart.AddButton("加入");
    });

    private static SceneObject AddPage(SceneObject screen, string title, Action<SceneObject> fill)
    {
        SceneObject page = screen.AddModal(title).Inactive();
        // Two columns of 432 and the gap of 32 take 896 of the 994 wide card, which leaves 49 on
        // each side.
        SceneObject card = page.AddCard("Card", 2 * ListWidth + 130);
        card.AddTitle(title);
        fill(card.AddRow("Columns", spacing: 32));
        card.AddRow("Buttons").AddButton("返回", quiet: true);
        return page;
    }

    /// <summary>The page takes the place of the menu's front until it is closed.</summary>
    private static void Opens(this Button button, SceneObject page, SceneObject front)
    {
        // The button is found by the label that AddPage gives it, so the two texts must stay the
        // same, and the page must come from AddPage.
        Button back = page.Descendant("返回")!.Require<Button>();
        page.ClosedBy(back);
        button.OnClick.Bind(page.SetActive, true);
        button.OnClick.Bind(front.SetActive, false);
        back.OnClick.Bind(front.SetActive, true);
        // ClosedBy has already made both the button and the cancelling key hide the page. Each
        // also has to bring the front back, or closing the page would leave neither on screen.
        page.Require<FocusGroup>().OnCancel.Bind(front.SetActive, true);
    }

    private static (SceneObject Rows, SceneObject EmptyHint) AddList(SceneObject columns, string heading, string whenEmpty)
    {
        SceneObject column = columns.AddColumn(heading, ListWidth, spacing: 8);
        column.AddLabel(heading, Theme.SmallSize).Colored(Theme.Accent);
        SceneObject well = column.AddPlate("Well", Color.White with { A = 0.7f }).Sized(ListWidth, ListHeight).Object;
        SceneObject hint = well.AddLabel(whenEmpty, 30, "Hint").Fill(36, 36, 36, 36).Colored(Theme.FaintText).Object;
        // The caller gets the content of the scroll list, to which rows are added, and not the
        // list itself. At 480 - 16 = 464 high and centred, the list keeps 8 free above and below
        // inside the well.
        return (well.AddScrollList("List", ListWidth, ListHeight - 16).Pin(Anchor.Center, x: 8).Content!.Object, hint);
    }
}
