/*
 * Builds the first screen on top of the backdrop, the languages, the publisher service and the
 * treasure box, which are set up before it. The buttons that start the game or show a publisher
 * page call methods of G_Menu. The eye-care button is the exception: it opens a page that is built
 * here with PublisherServices.AddPage.
 */
namespace Fernhallow.Content;

/// <summary>The first screen: the game's name over a view of the island, the languages, and the way in.</summary>
public static class StartScene
{
    public static void Build(SceneObject scene)
    {
        Backdrop.Build(scene);
        Languages.Build(scene);
        PublisherServices.Build(scene);
        TreasureBox.Build(scene);
        scene.AddChild("Desktop platform").Add(new SteamAppMgr());

        var screen = scene.AddScreen("Start screen", ScreenLayer.Menus);
        var menu = screen.Add(new G_Menu());
        var title = screen.AddLabel("Fernhallow", 168, "Title").Sized(1000, 220).Pin(Anchor.TopLeft, 40, -70).Outlined();
        title.Color = Theme.Panel;

        var card = screen.AddCard("Menu", 700).Pin(Anchor.TopLeft, 180, -330).Navigable();
        card.AddParagraph("和朋友一起，在小岛上种菜、做饭、摇摇晃晃地过日子。", 30).Colored(Theme.FaintText);
        card.AddButton("开始游戏", menu.StartGame).Sized(0, 104);
        card.AddLanguageButtons();
        var about = card.AddRow("About", even: true);
        about.AddButton("隐私政策", menu.PrivacyButton, quiet: true).Sized(0, 60);
        about.AddButton("联系客服", menu.ContactButton, quiet: true).Sized(0, 60);
        var more = card.AddRow("More", even: true);
        more.AddButton("更多精彩", menu.MoreWonderfulButton, quiet: true).Sized(0, 60);
        more.AddButton("护眼提示", quiet: true).Sized(0, 60).OnClick.Bind(AddEyeCare(screen).SetActive, true);
    }

    /// <summary>
    /// The page comes back inactive, with closing already wired by AddPage. EyeCarePanel gets the
    /// same button, so a press reaches whatever it binds there as well as the closing.
    /// </summary>
    private static SceneObject AddEyeCare(SceneObject screen)
    {
        var (page, _, close) = screen.AddPage("护眼提示", "每玩半小时，就抬头看看远处吧。\n小岛会在这里等你回来。");
        return page.With(new EyeCarePanel { confirmBtn = close });
    }
}
