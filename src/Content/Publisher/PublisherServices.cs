/*
 * Builds the publisher service on an object that runs on every peer, and hangs the analytics
 * reporter, the corner icon and the pages from that same object, so that they last as long as the
 * service. The pages are handed to AdService through its fields. BuildOnIsland runs Build and then
 * adds the island's own components. AddPage makes a closed modal and wires it through ClosedBy,
 * and other menus use both helpers for pages of their own.
 */
namespace Fernhallow.Content;

/// <summary>The offline publisher service with its pages, and the analytics reporter, which is off until set up.</summary>
public static class PublisherServices
{
    private static readonly AgreementDataSO Agreement = new() { privacyCompanyName = "Fernhallow 的开发者", contact = "把这份游戏交给你的人" };

    /// <summary>It outlasts the scene; a copy in a later scene removes itself.</summary>
    public static void Build(SceneObject scene)
    {
        var service = scene.AddChild("Publisher").OnEveryPeer().Add(new AdService());
        var settings = GameData.Json<Settings>("publisher.json");
        // Reporting needs both the switch and an endpoint: with Analytics true and an empty
        // Endpoint the reporter is still added, but not active.
        service.Object.Add(new ADAnalyticsManager
        {
            isActive = settings.Analytics && settings.Endpoint != "",
            m_URL = settings.Endpoint,
            m_Pkg = settings.PackageId,
            m_App_Id = settings.ApplicationId,
        });

        var corner = service.Object.AddScreen("Corner", ScreenLayer.Hud);
        var chest = corner.AddIconButton("Treasure", TreasureBox.Chest).Pin(Anchor.Right, -Theme.Margin, 120);
        chest.OnClick.Bind(service.OnTreasureClicked);
        service.treasureIcon = chest.Object.Inactive();

        var pages = service.Object.AddScreen("Pages", ScreenLayer.Popups);
        // The advice is left active, whereas the video card and the three pages below start
        // inactive.
        service.loadingPanel = pages.AddRect("Advice").AsPill().Pin(Anchor.BottomRight, -Theme.Margin, Theme.Margin);
        service.loadingPanel.AddCaption("适度游戏益脑，合理安排时间。", 24).Colored(Theme.FaintText);
        service.videoCard = pages.AddRect("Video").AsPill(44).Pin(Anchor.Top, y: -260).Inactive();
        service.videoCard.AddIcon(Icons.Heart, 96);
        service.videoCard.AddCaption("这里没有广告，谢谢你来小岛玩！", 40);

        // The page is made with an empty text, because its label goes to PrivacyPage together with
        // the agreement. The wider card and smaller letters leave room for a long text.
        var (privacy, text, _) = pages.AddPage("隐私政策", "", width: 1400);
        text.Aligned(Anchor.TopLeft).FontSize = 28;
        service.privacyPage = privacy.With(new PrivacyPage { agreement = Agreement, text = text });
        service.customerServicePage = pages.AddPage("联系客服", "小岛没有客服柜台。\n操作方法、存档位置和联机说明都写在游戏附带的 README 里。").Page;
        service.moreGamesPage = pages.AddPage("更多精彩", "我们只做了这一个游戏。\n不过岛上还有钓鱼、赛跑、汉诺塔和扭蛋机等着你！").Page;
    }

    /// <summary>The island's hooks into the service, and the service itself for an island that is opened directly.</summary>
    public static void BuildOnIsland(SceneObject scene)
    {
        Build(scene);
        scene.AddChild("Publisher on the island").OnEveryPeer().Add(new GameScene());
        scene.AddChild("Rewards").With(
            new GameObjectActiveManager(),
            new RewardWebgL { kiboBackpackItem = Things.Beet.Require<KiboBackpackItem>(), redBicycle = Vehicles.Bicycle });
    }

    /// <summary>A closed page of a title and a text, which its button and the cancelling key close again.</summary>
    public static (SceneObject Page, Label Text, Button Close) AddPage(
        this SceneObject screen, string title, string text, float width = 1000)
    {
        var page = screen.AddModal($"{title} page").Inactive();
        var card = page.AddCard("Card", width);
        card.AddTitle(title);
        var paragraph = card.AddParagraph(text, 32);
        var close = card.AddRow("Buttons").AddButton("知道了");
        page.ClosedBy(close);
        return (page, paragraph, close);
    }

    /// <summary>
    /// Makes the button and the cancelling key hide the modal. The modal must already have a
    /// FocusGroup. Nothing else is shown in its place, so a caller that hid something must bind its
    /// return as well, as the start menu does.
    /// </summary>
    public static void ClosedBy(this SceneObject modal, Button close)
    {
        var keys = modal.Require<FocusGroup>();
        keys.Cancels = true;
        keys.OnCancel.Bind(modal.SetActive, false);
        close.OnClick.Bind(modal.SetActive, false);
    }

    /// <summary>
    /// Inside this class the name Settings means this record, read from publisher.json, and not the
    /// static class of the same namespace.
    /// </summary>
    private sealed record Settings(bool Analytics, string Endpoint, string PackageId, string ApplicationId);
}
