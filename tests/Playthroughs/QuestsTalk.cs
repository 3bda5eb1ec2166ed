/*
 * Drives conversations, a sign, a book and the quest list by keys, gamepad and pointer, and checks
 * both what is shown and whether the player is held or let go. Each test starts its own island
 * close to what it needs. Between inputs the tests read the state of the UI, such as the pending
 * line or choice of ChatBubbleMgr. The order of presses matters, because the same key completes a
 * line while it is being typed and moves on once it is shown.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>Signs, books, islanders and the quest list on the island.</summary>
public class QuestsTalk
{
    private static readonly Vector3 ByTheScholar = new(12, 0, -11.5f);

    [Theory]
    [InlineData("zh-cn")]
    [InlineData("en")]
    [InlineData("jp")]
    public void AConversationTypesWrapsItsChoiceAndLetsGo(string language)
    {
        using var player = Playtester.OnIsland(ByTheScholar, language);
        player.StartTalkingTo("Scholar");
        player.Until(() => ChatBubbleMgr.PendingLine is not null, 3);
        var bubble = ChatBubbleMgr.PendingLine!;
        // By the time the first line is up, the player must have turned to face the scholar, to
        // within 6 degrees.
        Assert.InRange(Vector3.Angle(player.Body.Forward, (player.Nearest("Scholar").Position - player.Body.Position).Flat), 0, 6);

        // One press completes the line, and only the next goes on.
        Assert.True(bubble.typeWriter.IsTyping);
        player.Press(Key.Space);
        Assert.True(bubble.textShowed);
        // The bubble must be wider than the text it draws, which is checked per language because
        // the same line differs in length.
        Assert.True(bubble.background.Rect.Width > bubble.textMesh.RenderedSize.X);
        player.Snapshot($"quests-conversation-{language}");
        player.Press(Key.Space);

        player.Press(Key.W);
        // Going up from the first choice wraps round to the last; with three choices that is index
        // 2.
        Assert.Equal(2, ChatBubbleMgr.PendingChoice!.curIdx);
        player.Press(Key.S);
        player.Snapshot($"quests-choice-{language}");
        player.Choose("怎么赚胡萝卜？");
        player.Until(() => ChatBubbleMgr.PendingLine is { textShowed: true });
        player.Snapshot($"quests-long-line-{language}");
        player.Converse("没事");

        Assert.NotEmpty(player.TalkTo("Scholar", "没事"));
        // Walking past z = -13 from the start at -11.5 shows that the finished conversation no
        // longer holds the player.
        player.Walk(Vector3.Back, until: () => player.Position.Z < -13);
    }

    [Fact]
    public void ThePadsLastPressOfAConversationPicksNothingUp()
    {
        using var player = Playtester.OnIsland(ByTheScholar);
        player.Using = Device.Gamepad;
        player.StartTalkingTo("Scholar");
        // The stone is put within reach only once the talk has begun, so a last press that also
        // counted as an interaction would pick it up. The half second further down gives that time
        // to happen.
        player.Prepare(Things.Stone, player.Body.Position + player.Body.Forward * 0.7f);
        Assert.Contains(player.Converse("没力气了怎么办？", "没事"), line => line.Contains("烹饪锅"));
        player.Seconds(0.5f);
        Assert.Null(player.Holding);
    }

    [Fact]
    public void ThePointerAloneHoldsAConversation()
    {
        using var player = Playtester.OnIsland(ByTheScholar);
        player.Focus(player.Nearest("Scholar"));
        player.Click("交谈");
        ClickThroughLine();
        // The previous item of the first choice is the last one, 没事, which is why the reply looked
        // for below is 没事最好.
        player.Click("上一项");
        player.Click("确定");
        Assert.True(player.Sees("没事最好"));
        ClickThroughLine();
        Assert.False(player.IsChatting);

        void ClickThroughLine()
        {
            // Clicking while the line is still being typed would only complete it, and the
            // conversation would not go on.
            player.Until(() => ChatBubbleMgr.PendingLine is { textShowed: true });
            player.Click("继续");
        }
    }

    [Fact]
    public void ThePlayerBouncesWhenSpeakingFirst()
    {
        using var player = Playtester.OnIsland(new(-47, 0, 26));
        player.StartTalkingTo("Cook");
        // The bounce is read from the skeleton's vertical scale, which has to dip below 0.97 at
        // some moment within the 3 seconds.
        player.Until(() => player.Body.Require<KiboPlayer>().pbSkeleton!.LocalScale.Y < 0.97f, 3);
        player.Seconds(1);
        player.Snapshot("quests-player-speaks");
        Assert.Equal(2, player.Converse().Count);
    }

    [Fact]
    public void ASignIsPagedThroughAndHidesWhenLeft()
    {
        using var player = Playtester.OnIsland(new(0, 0, -53));
        var sign = player.Nearest("Welcome sign").Require<QMWEasyChatInstance>();
        player.Focus(sign.Object);
        player.Until(() => sign.chatBubble.textShowed);
        player.Snapshot("quests-sign");
        player.Use("继续");
        Assert.True(player.Sees("戴草帽的兔兔"));
        // Nothing is pressed here: walking off in the middle of the sign's text must end the chat
        // by itself.
        player.Walk(Vector3.Back, until: () => !sign.isChatting, seconds: 2);
    }

    [Fact]
    public void ABookShowsItsNameOpensInTheHandsAndShutsWhenDropped()
    {
        using var player = Playtester.OnIsland(new(4, 0, 63));
        var book = player.NearestItem("《魔法素材图鉴》");
        player.Focus(book);
        Assert.Equal("《魔法素材图鉴》", QMWEasyFocusHint.Instance.chatBubble!.textMesh.Text);
        player.Snapshot("quests-book-found");

        player.Pick(book);
        player.Walk(Vector3.Back, 0.3f);
        player.Use("阅读");
        player.Seconds(2);
        Assert.True(player.Sees("凉凉的"));
        Assert.InRange(book.Child("Cover")!.LocalEulerAngles.Z, 160, 170);
        player.Snapshot("quests-book-open");

        player.Drop();
        player.Seconds(0.5f);
        Assert.False(player.Sees("凉凉的"));
        // The last argument is a precision of one decimal, so the cover must be shut almost
        // exactly, after standing open at 160 to 170 degrees.
        Assert.Equal(0, book.Child("Cover")!.LocalEulerAngles.Z, 1);
    }

    [Theory]
    [InlineData("zh-cn", Device.Keyboard)]
    [InlineData("en", Device.Gamepad)]
    public void TheQuestListHoldsThePlayerAndIsWorkedByKeysAndPointer(string language, Device device)
    {
        using var player = Playtester.OnIsland(new(0, 0, -46), language);
        player.Using = device;
        player.Walk(Vector3.Forward, until: () => player.Quest<KiboFarmVegeQuestQuest>().isQuestActive);
        var spot = player.Position;
        player.Press(Actions.Tab);
        Assert.True(player.Sees("注意：把委托需要的蔬菜放置在蓝色餐垫上后拉动拉杆来提交委托"));
        player.Snapshot($"quests-list-{language}");

        player.Click(KiboQuestUIMgr.Instance.itemList.GetItemAtIndex(0).Object);
        Assert.True(player.Sees("沿着森林中的小路前往农场"));
        // The pointer chose index 0, and one step up from there must land on the vegetable quest,
        // so both devices work the same selection.
        player.Press(Actions.ChooseUp);
        Assert.IsType<KiboFarmVegeQuestQuest>(KiboQuestUIMgr.Instance.curItem);
        // This walk is meant to fail: with the list open the player may drift no more than 0.1
        // from the spot.
        player.Walk(Vector3.Forward, 0.5f);
        Assert.InRange(player.DistanceTo(spot), 0, 0.1f);

        player.Click("打卡");
        Assert.True(player.Sees(player.Quest<KiboBeetPullOutQuest>().GetQuestName()));
        player.Snapshot($"quests-check-ins-{language}");
        player.Press(Actions.ChooseRight);
        Assert.True(player.Sees("主线任务"));

        // This press closes the list, so the walk that got nowhere before must now carry the
        // player more than 1 away.
        player.Press(Actions.ItemInteract);
        player.Walk(Vector3.Forward, until: () => player.DistanceTo(spot) > 1, seconds: 1);
        player.Press(Actions.Tab);
        player.Click(KiboQuestUIMgr.Instance.questUI.Descendant("Close")!);
        Assert.False(KiboQuestUIMgr.Instance.questUI.IsActive);
    }
}
