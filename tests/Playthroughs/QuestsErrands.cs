/*
 * Plays the quests of the "quests" scene mostly through talk: an errand is accepted in one
 * conversation, its goods are laid on the islander's mat or held in the hand, and a further
 * conversation hands them over. TalkTo takes the options to choose in order, and Mat finds where
 * an islander's goods belong. Success is read from the emptied mat, the reward in the scene and
 * the struck-through lines of the task list. Every test shares the player field, set up anew for
 * each case.
 */
using Fernhallow.Game.QMW.QuestSystem;

namespace Fernhallow.Tests.Playthroughs;

/// <summary>The task quests, panel quests, narrative trees and walkers of the development scene.</summary>
public sealed class QuestsErrands : IDisposable
{
    /// <summary>
    /// xUnit creates the class again for each test case, so each gets a fresh scene and Dispose
    /// ends it.
    /// </summary>
    private readonly Playtester player = Playtester.In("quests");

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheAxeQuestIsPlayedBetweenGreyEarsAndTheBear()
    {
        // Spoken to on the run, and sent away again.
        player.WalkTo(new Vector3(-9, 0, -1));
        // Steering stays on until Halt, so the conversation is opened by a player in motion.
        player.Steer(Vector3.Forward);
        player.Use("交谈");
        player.Halt();
        player.Converse("没事");

        player.TalkTo("灰耳朵", "聊聊关于斧头", "包在我身上");
        var rows = KiboQuestGFXMgr.Instance.gfxAnchorPos.Object.GetAllInChildren<Label>();
        Assert.Equal(52, rows[1].Object.Parent!.Require<UIRect>().AnchoredPosition.X);
        player.TalkTo("大熊");
        player.LayOn(Mat("大熊"), "香菇");
        player.LayOn(Mat("大熊"), "胡萝卜", 3);
        player.TalkTo("大熊");
        // An empty mat shows that the goods were taken during the talk and not merely counted.
        Assert.Empty(Mat("大熊").Require<ResourceArea>().AreaItems);
        // A struck-through line is a finished step.
        Assert.True(player.Sees("<s>用 1 个香菇"));
        player.Snapshot("quests-task-list");

        player.Pick("斧头");
        player.ClosePopups();
        player.SwingAt(player.Nearest("Sapling"));
        player.PutAway();
        player.Seconds(1.5f);
        player.LayOn(Mat("灰耳朵"), "木头");
        player.LayOn(Mat("灰耳朵"), "木棍", 3);
        player.TalkTo("灰耳朵", "聊聊关于斧头");
        Assert.Empty(Mat("灰耳朵").Require<ResourceArea>().AreaItems);
        Assert.NotNull(player.Nearest("篝火"));
        player.Snapshot("quests-campfire");
    }

    [Fact]
    public void TheFoundationCostsARodFromTheHandAndFiveCarrots()
    {
        player.TalkTo("灰耳朵", "聊聊关于地基", "包在我身上");
        var rod = player.Pick("木棍");
        // The rod is still in the hand during this talk and must be taken from there; the carrots
        // that follow go by way of the mat.
        player.TalkTo("灰耳朵", "聊聊关于地基");
        Assert.True(rod.IsGone());
        player.LayOn(Mat("灰耳朵"), "胡萝卜", 5);
        player.TalkTo("灰耳朵", "聊聊关于地基");
        Assert.NotNull(player.NearestItem("地基蓝图"));
    }

    [Fact]
    public void TheSecretBaseIsABasketThatIsFilledAndThenATent()
    {
        player.TalkTo("灰耳朵", "聊聊关于秘密基地", "包在我身上");
        player.Pick("篮子蓝图");
        var basket = player.Build(new(0, 0, -14));
        player.TalkTo("灰耳朵", "聊聊关于秘密基地");
        var contents = basket.Require<ResourceArea>();
        // The basket is still empty, so the step of filling it must not be struck through yet.
        Assert.False(player.Sees("<s>收集建造帐篷"));

        // A branch may bounce out again, even while the player goes to say that the basket is full.
        for (int tosses = 0; tosses < 30 && !Scene.FindAll<KiboObjectIdentifier>().Any(item => item.objectName == "帐篷蓝图"); tosses++)
        {
            // The basket is counted afresh on each pass, so a thing that has bounced out is
            // fetched again, and the talk is tried only when nothing is missing. The loop gives up
            // after 30 passes if no blueprint has appeared.
            if (Missing() is { } name)
            {
                // Leaves out what already lies in the basket, or the nearest match could be picked
                // out of it again.
                player.Pick(player.Nearest<KiboObjectIdentifier>(item => item.objectName == name && !contents.AreaItems.Contains(item)).Object);
                player.PlaceInto(basket.Child("Wicker")!);
                player.Seconds(1);
            }
            else
            {
                player.WaitToSee("<s>收集建造帐篷");
                player.TalkTo("灰耳朵", "聊聊关于秘密基地");
            }
        }

        player.Pick("帐篷蓝图");
        player.ClosePopups();
        player.Build(new(-8, 0, -14));
        Assert.True(EasyQuest.IsQuestFinished("SecretBase"));

        // Asks for branches up to five, then for stones up to three: five branches and two stones
        // give "石头", while five and three give null, which means full.
        string? Missing() => contents.CountResourcesOfType("树枝") < 5 ? "树枝" : contents.CountResourcesOfType("石头") < 3 ? "石头" : null;
    }

    [Theory]
    [InlineData("灰耳朵", "聊聊关于小推车", true, "拖车", "木头", "香菇", "木棍", "木棍", "木棍")]
    [InlineData("小兔", "聊聊关于小背包", true, null, "胡萝卜", "胡萝卜", "胡萝卜", "胡萝卜")]
    [InlineData("小兔", "任务", false, "扭蛋币", "打包胡萝卜", "打包胡萝卜")]
    public void AnErrandTakesWhatIsLaidOnTheMat(
        string islander, string errand, bool isAccepted, string? reward, params string[] items)
    {
        // An errand with isAccepted set is taken on first by a second option; the others are
        // simply opened.
        player.TalkTo(islander, isAccepted ? [errand, "包在我身上"] : [errand]);
        Array.ForEach(items, item => player.LayOn(Mat(islander), item));
        player.TalkTo(islander, errand);
        Assert.Empty(Mat(islander).Require<ResourceArea>().AreaItems);
        // A row with null as reward checks only that the mat was emptied.
        Assert.True(reward is null || Scene.Roots.Any(thing => thing.Source?.Name == reward));
    }

    [Fact]
    public void TheHeraldsQuestsEndWhenTheirThingsArePickedUp()
    {
        player.HearOut("Herald");
        player.WaitToTrace<KiboMakeWoodenHammerQuest>();
        // The key is named twice because two of them have to be found.
        foreach (string name in (string[])["神秘钥匙", "神秘钥匙", "烹饪锅蓝图"])
        {
            player.Pick(name);
            player.Drop();
        }

        player.PickTool("小木锤");
        Assert.All(Scene.FindAll<KiboNetworkQuest>(), quest => Assert.True(quest.isQuestFinish, quest.questId));
    }

    [Fact]
    public void AGiantCarrotFillsAnOrderAndANewOneTakesItsPlace()
    {
        // The goods lie ready before the talk, so choosing the order delivers it at once.
        player.LayOn(Mat("菜贩"), "巨大胡萝卜");
        player.TalkTo("菜贩", "订单: 巨大胡萝卜(1)");
        Assert.NotNull(player.NearestItem("扭蛋币"));
        player.StartTalkingTo("菜贩");
        player.ReadOn();
        player.Snapshot("quests-orders");
        // The other order and the way out keep their places, while the first place now holds an
        // order other than the one just filled.
        Assert.Equal(["订单: 巨大番茄(1)", "没事"], player.Options[1..]);
        Assert.NotEqual("订单: 巨大胡萝卜(1)", player.Options[0]);
    }

    [Fact]
    public void TheCatTakesTwoGemsAndNothingElse()
    {
        player.Use(player.Nearest("Cat"), "交谈");
        player.WaitToSee("[ ] Collect 2 gems for Cat. (0/2)");
        player.LayOn(Mat("Cat"), "猫眼石", 2);
        player.WaitToSee("[√] <s>Collect 2 gems for Cat. (2/2)</s>");
        player.Snapshot("quests-panels");
        // Laying the gems down completes the count, but this second talk hands them over.
        player.Use(player.Nearest("Cat"), "交谈");
        Assert.False(player.Sees("Cat need your help!"));
        Assert.NotNull(player.Nearest(Effects.Confetti.Name));
        Assert.DoesNotContain(Scene.Objects(), thing => thing.Name == "猫眼石");
    }

    [Fact]
    public void ExactlyThreeCarrotsFinishOnePackingQuestAndPay()
    {
        Assert.True(player.Sees("胡萝卜 (0/3)"));
        // Both packing quests must be there first, or the check that one of them remains would
        // prove nothing.
        player.Until(() => Scene.FindAll<SellQuest>().Count == 2, 21);
        // Four carrots in a row at X -9.2, -8.4, -7.6 and -6.8, one more than asked for.
        var carrots = Enumerable.Range(0, 4)
            .Select(i => Crops.Carrot.Spawn(new Vector3(-9.2f + i * 0.8f, 0.2f, 17.5f), Quaternion.Identity)).ToList();
        player.WaitToSee("胡萝卜 (4/3)");

        // Read now, because the quest is gone from the list once it has paid.
        int price = Scene.Find<SellQuest>()!.questPrice;
        player.Pick(carrots[0]);
        // Carrying one carrot away leaves exactly three, and that is what finishes the quest.
        player.Walk(Vector3.Back, 1);
        Assert.Single(QuestSystem.Instance.questList.OfType<SellQuest>());
        // Equal to one price, so only one of the two quests paid.
        Assert.Equal(price, player.Body.Require<MoneyManager>().money);
        // The carrot in the player's hand survives; the three that were packed do not.
        Assert.Single(carrots, carrot => carrot.IsAlive());
    }

    [Fact]
    public void TheShopKeeperSellsOnlyWhenPaid()
    {
        // TalkTo returns the lines spoken, and the last one holds the keeper's answer.
        Assert.Equal("垫子上的东西还不够哦。", player.TalkTo("Shop keeper", "小木剑")[^1]);
        Assert.DoesNotContain(Scene.Roots, thing => thing.Source == Things.WoodenSword);
        player.LayOn(player.Nearest("Counter").Children[0], "胡萝卜");
        Assert.Equal("谢谢惠顾！", player.TalkTo("Shop keeper", "小木剑")[^1]);
        Assert.NotNull(player.NearestItem("小木剑"));
    }

    [Fact]
    public void TheBoxIsRemarkedOnAndDelivered()
    {
        player.TalkTo("Sender");
        Assert.Contains("太阳", player.TalkTo("Sender")[0]);
        var box = player.Pick("木箱");
        // Nobody is addressed here: picking the box up must have started the talk by itself.
        Assert.Contains("好重", player.Converse()[0]);
        player.TalkTo("Receiver");
        Assert.True(box.IsGone());
    }

    [Fact]
    public void ATreeStagesItselfWaitsForTheWorldAndSpeaksOn()
    {
        player.StartTalkingTo("Bell ringer");
        Assert.Equal(1, Scene.Named("ChatCamera")!.Require<VirtualCamera>().Priority);
        player.Converse();
        Assert.True(EasyQuest.IsQuestActive("Beet"));
        player.Seconds(1);
        player.Pull(player.Nearest("在土里的甜菜"));
        // Again no one is spoken to; pulling the beet makes the waiting tree go on.
        Assert.Equal(["好一声“啵”！"], player.Converse());
        Assert.True(EasyQuest.IsQuestFinished("Beet"));
    }

    [Fact]
    public void ThePanelIsClickedThroughAndPicksTheLastOptionWhenTimeRunsOut()
    {
        player.StartTalkingTo("Quiz host");
        var panel = Scene.Find<ChatGUI>()!;
        // Typing has to be seen to start before its end is awaited, or the next wait could pass
        // before the first letter.
        player.Until(() => panel.typewriter.IsTyping);
        player.Until(() => !panel.typewriter.IsTyping);
        Assert.Equal(("问答兔", true), (panel.actorName.Text, panel.actorPortrait.Object.IsActive));
        player.Click(panel.subtitlesGroup.Object);
        player.Seconds(2);
        // Two seconds after the click the options must stand at half strength, between 0.45 and
        // 0.55.
        Assert.Equal(0.5f, panel.optionsGroup.Require<UIGroup>().Alpha, 0.05f);
        player.Snapshot("quests-dialogue-panel");

        // No option is clicked, so this answer can come only from the time running out.
        player.WaitToSee("时间到", 3);
        player.Until(() => !panel.typewriter.IsTyping);
        player.Click(panel.subtitlesGroup.Object);
        Assert.False(player.IsChatting);
    }

    [Fact]
    public void OneWalkerTrailsThePlayerAndTheOtherGoesAndWaitsAsTold()
    {
        var walker = player.Nearest("Walker");
        player.Use(player.Nearest("Go"), "出发");
        player.Use(player.Nearest("Pause"), "等一下");
        // Gives the walker time to come to rest before its place is noted.
        player.Seconds(0.5f);
        var paused = walker.Position;
        player.Seconds(1);
        // Within this range the walker was stopped on its way, and the next check allows it 0.05
        // of drift in a second.
        Assert.InRange(paused.X, 15, 28);
        Assert.InRange(Vector3.Distance(paused, walker.Position), 0, 0.05f);
        player.Use(player.Nearest("Go"), "出发");
        player.Until(() => (walker.Position - player.Nearest("Goal").Position).Flat.Length() < 0.5f);

        player.Use(player.Nearest("Call the follower"), "跟着我");
        player.WalkTo(new Vector3(-8, 0, -27));
        player.Seconds(3);
        var follower = player.Nearest("Follower");
        // Following well takes three things: being close, having stopped, and facing the player
        // within 10 degrees.
        Assert.InRange(player.DistanceTo(follower.Position), 0, 1.05f);
        Assert.InRange(follower.Require<Body>().Velocity.Length(), 0, 0.3f);
        Assert.InRange(Vector3.Angle(follower.Forward, (player.Position - follower.Position).Flat), 0, 10);
    }

    /// <summary>
    /// Mat("大熊") looks for "大熊's mat" and takes its first child, the object that carries the
    /// ResourceArea the tests read.
    /// </summary>
    private SceneObject Mat(string owner) => player.Nearest(owner + "'s mat").Children[0];
}
