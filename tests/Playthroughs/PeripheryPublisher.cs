/*
 * Exercises the first screen's languages, pages and treasure box, and the rewards on the island.
 * Buttons are asked for by their Chinese text whichever language is shown, while Texts gives what
 * is really on the screen.
 */
namespace Fernhallow.Tests.Playthroughs;

public class PeripheryPublisher
{
    [Fact]
    public void TheFirstScreenOpensItsPagesInEveryLanguage()
    {
        using var player = new Playtester("start");
        foreach (var (button, code, play) in new[] { ("English", "en", "Play"), ("日本語", "jp", "ゲームを始める"), ("中文", "zh-cn", "开始游戏") })
        {
            player.Click(button);
            // The translated label proves that the switch of language took effect.
            Assert.Contains(play, player.Texts());
            player.Snapshot($"start-{code}");

            player.Click("隐私政策");
            player.WaitToSee("Fernhallow 的开发者");
            player.Snapshot($"start-privacy-{code}");
            player.Click("知道了");
        }

        // Each page is closed by a different key or button, and "知道了" on the screen serves as the
        // sign that a page is open.
        foreach (var (page, close) in new (string, Action)[]
        {
            ("联系客服", () => player.Press(Key.Escape)),
            ("更多精彩", () => player.Press(PadButton.East)),
            ("护眼提示", () => player.Press(PadButton.South)),
        })
        {
            player.Click(page);
            Assert.True(player.Sees("知道了"));
            close();
            Assert.False(player.Sees("知道了"));
        }

        player.Click("开始游戏");
        player.Until(() => Scene.Index == 1);
    }

    [Fact]
    public void TheTreasureBoxComesAndGoesAndIsTappedOpen()
    {
        using var player = new Playtester("start") { FramesPerSecond = 20 };
        var icon = AdService.Instance.treasureIcon;
        player.Until(() => icon.IsActive, 121);
        // Seeing the icon leave before waiting again proves that it comes a second time.
        player.Until(() => !icon.IsActive);
        player.Until(() => icon.IsActive, 180);

        player.Click(icon);
        var form = player.Nearest<OpenBoxFormSrc>();
        player.Click("敲一敲");
        float filled = form.bar2.Fill;
        player.Snapshot("start-treasure-box");
        player.Seconds(0.2f);
        // The bar must drain by itself without emptying: filled to 0.1, it has to read between
        // 0.001 and 0.09.
        Assert.InRange(form.bar2.Fill, 0.001f, filled - 0.01f);

        // Forty taps are the limit; if the box is still open then, the message awaited below does
        // not come.
        for (int taps = 0; taps < 40 && form.Object.IsActive; taps++)
            player.Press(Key.Space);
        player.WaitToSee("这里没有广告，谢谢你来小岛玩！");
    }

    [Fact]
    public void RewardsArriveOnlyAfterTheirCard()
    {
        using var player = Playtester.OnIsland();
        Assert.False(player.Sees("适度游戏益脑，合理安排时间。"));

        player.Press(Key.F7);
        player.WaitToSee("这里没有广告，谢谢你来小岛玩！");
        player.Snapshot("reward-card");
        // While the card is up nothing has been packed; the ten beets come after it.
        Assert.Equal(0, player.Packed("甜菜"));
        player.Until(() => player.Packed("甜菜") == 10, 3);

        player.Face(player.Position + Vector3.Forward);
        player.Press(Key.F8);
        // The bicycle must likewise be absent right after the key.
        Assert.Null(Scene.Named("Bicycle"));
        player.Seconds(3);
        player.Approach(Scene.Named("Bicycle")!, () => player.IsOffered("上车"));
        Assert.Equal(Figure.Centre, Scene.Named("Bicycle")!.Position.Y, 0.05f);
    }
}
