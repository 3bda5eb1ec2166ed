using Fernhallow.Game.Vemm.UI2D;

namespace Fernhallow.Tests.Playthroughs;

/// <summary>Languages, toasts, pop-ups, the HUD and the widgets.</summary>
public class Core
{
    [Theory]
    [InlineData("中文", "zh-cn", "甜菜子弹不足！", "新工具: 水桶", "花菜")]
    [InlineData("English", "en", "Out of beets!", "New tool: Bucket", "Cauliflower")]
    [InlineData("日本語", "jp", "ビーツが足りない！", "新しい道具：バケツ", "カリフラワー")]
    public void ALanguageIsChosenByAClickFromAnyOther(string button, string language, string toast, string title, string row)
    {
        using var player = new Playtester("widgets");
        Array.ForEach(["English", "日本語", button, "Toast", "Toast", "Toast"], player.Click);
        player.Seconds(1);
        player.Snapshot($"toasts-and-list-{language}");
        Assert.Equal(3, player.Texts().Count(text => text == toast));
        Assert.Contains(row, player.Texts());

        player.Click("Pop-ups");
        player.Snapshot($"pop-up-{language}");
        Assert.Contains(title, player.Texts());
    }

    [Fact]
    public void ToastsSlideInStackUpwardAndFade()
    {
        using var player = new Playtester("widgets");
        Array.ForEach(["Toast", "Toast", "Toast"], player.Click);
        var toasts = Scene.Find<EasyNotificationUI>()!.activeNotifications.ConvertAll(info => info.notification.Require<UIRect>());
        Assert.False(toasts[2].Object.IsActive);

        player.Seconds(2);
        var step = toasts[0].Height + 15;
        Assert.All(toasts.Zip([2 * step, step, 0]), toast =>
            Assert.True(Vector3.Distance(toast.First.Object.LocalPosition, Vector3.Up * toast.Second) < 0.5f));
        player.Seconds(0.83f);
        Assert.InRange(toasts[2].Require<UIGroup>().Alpha, 0.4f, 0.6f);
        player.Seconds(0.3f);
        Assert.All(toasts, toast => Assert.True(toast.IsGone()));
    }

    [Theory]
    [InlineData("pointer")]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void TheTwoWelcomePopUpsCloseOneAfterTheOtherAndActOnNothingElse(string device)
    {
        using var player = new Playtester("island", language: "en");
        var popup = PopupNotificationQueueMgr.Instance.notificationUI;
        player.Until(() => popup.Object.IsActive);
        player.Prepare(Things.Stone, player.Position + player.Body.Forward * 1.5f + Vector3.Up * 0.3f);
        player.Until(() => player.IsOffered("拾取"));

        var titles = new List<string>();
        for (var i = 0; i < 2; i++)
        {
            Assert.True(popup.Object.IsActive);
            titles.Add(popup.titleText.Text);
            player.Snapshot($"welcome-{i + 1}");
            Action close = device switch
            {
                "pointer" => () => player.Click(popup.btnParent.Children[^1]),
                "keyboard" => () => player.Press(Key.Enter),
                _ => () => player.Press(PadButton.South),
            };
            close();
        }

        Assert.False(popup.Object.IsActive);
        Assert.NotEqual(titles[0], titles[1]);
        Assert.Null(player.Held);
    }

    [Fact]
    public void TheHudShowsWhatCanBeDoneAndCanBeClicked()
    {
        using var player = Playtester.OnIsland(new Vector3(0, 0, -40), "en");
        var beet = player.Prepare(Things.Beet, player.Position + new Vector3(0, 0.3f, 5));
        Assert.DoesNotContain("Beet", player.Texts());

        var stick = Playtester.CenterOf(Scene.Find<QMWVirtualStick>()!.Object);
        player.Drag(stick, stick + new Vector2(0, 80), () => player.Until(() => player.IsOffered("拾取")));
        player.Seconds(0.5f);
        Assert.Contains("Beet", player.Texts());
        player.Snapshot("hud");

        player.Click("拾取");
        Assert.Same(beet, player.Held);
        Assert.DoesNotContain("Beet", player.Texts());
        player.Click("放下");
        Assert.Null(player.Held);

        player.Click(Scene.Named("HUD")!.Descendant(Actions.Bag)!);
        Assert.True(player.BackpackIsOpen);
    }

    [Theory]
    [InlineData(1024, 576)]
    [InlineData(2560, 1440)]
    public void ButtonsAreHitAtEveryWindowSize(int width, int height)
    {
        using var player = Playtester.OnIsland(language: "jp");
        player.ResizeWindow(width, height);
        player.PreparePacked(Things.Beet, 12);
        player.SelectPacked("甜菜");
        player.Snapshot($"backpack-{width}");
        player.Click("拿出");
        Assert.Equal("甜菜", player.Holding);
        player.ResizeWindow(1280, 720);
    }

    [Fact]
    public void EveryKindOfControlAnswersThePointerAndTheKeys()
    {
        using var player = new Playtester("widgets");
        var script = Scene.Find<WidgetsScript>()!;
        player.Click("Count");
        player.Press(Key.Enter);
        Assert.True(player.Sees("Counted 1"));
        player.Click("Bake a gradient");
        Assert.True(File.Exists(DataFolder.PathOf("RadialGradient.png")));

        player.Press(Key.Up);
        player.Press(Key.Up);
        player.Press(Key.Left);
        Assert.Equal(0.9f, script.Fading.Alpha, 0.01f);
        player.Snapshot("focus");
        player.Press(PadButton.Up);
        player.Press(PadButton.South);
        Assert.False(script.Fading.Object.IsActive);

        player.Click(Scene.Find<TextField>()!.Object);
        player.Type("花菜 wasd!");
        player.Press(Key.Backspace);
        player.Press(Key.Enter);
        Assert.Equal(("花菜 wasd", false), (Scene.Find<TextField>()!.Text, Keyboard.IsTyping));

        var list = Scene.Find<SelectableListUI>()!;
        var row = Playtester.CenterOf(list.Object.Children[2]);
        player.Drag(row, row + new Vector2(0, 300));
        Assert.Equal((0, 0), (list.currentIndex, list.scrollRect!.VerticalPosition));
        player.Click("遮阳帽");
        Assert.Equal(5, list.currentIndex);
    }

    [Fact]
    public void TheGalleryTracksItsTargetAndNeverDrawsTheColourOfWeightZero()
    {
        using var player = new Playtester("widgets");
        player.Press(Key.Tab);
        var (target, aim, rider) = (Scene.Named("Moving target")!, Scene.Find<QMWForward>()!, Scene.Find<QMWPosConstraintRing>()!);
        var cork = Scene.Named("Cork")!;
        HashSet<Color> colours = [];
        for (var beat = 0; beat < 15; beat++)
        {
            Assert.True(player.Range(2, () => cork.Position.Y) > 0.3f, "The blast throws the cork up.");
            colours.UnionWith(Scene.FindAll<QMWRandomMat>().Select(block => block.Require<MeshView>().Material.Color));
            Assert.True(Vector3.Angle(aim.Object.Forward, target.Position - aim.Object.Position) < 15);
            Assert.InRange(rider.Object.GetDist(rider.circleCenter), rider.radius * 0.9f, rider.radius * 2);
        }

        player.Snapshot("motion-gallery");
        Assert.Equal([Palette.Red, Palette.Blue, Palette.Yellow], colours);
        Assert.InRange(Scene.Objects().Count(thing => thing.Source == Things.Stone), 0, 1);
    }

    [Fact]
    public void AButtonInTheWorldChangesUnderTheMouseAndRaisesAText()
    {
        using var player = new Playtester("widgets");
        player.Press(Key.Tab);
        var button = Scene.Find<Button2D>()!;
        player.PointAt(button.Object.Position);
        Assert.Equal(button.mouseOverColor, button.render.Color);
        Assert.True(player.Sees("Click me"));

        player.Hold(PointerButton.Left, () =>
        {
            Assert.Equal(button.mouseHoldColor, button.render.Color);
            player.PointAt(Vector2.Zero);
        });
        Assert.Null(Scene.Named("WorldTextPopup"));

        player.PointAt(button.Object.Position);
        player.Click();
        var text = Scene.Named("WorldTextPopup")!;
        player.Seconds(0.5f);
        player.Snapshot("world-widgets");
        Assert.InRange(text.Position.Y - button.Object.Position.Y, 1, 1.3f);
        player.Seconds(0.6f);
        Assert.True(text.IsGone());
        Assert.True(player.Sees("Total 8"));
    }
}
