/*
 * Builds the conversations for the task quests that Errands hands out. Within a case the nodes run
 * in order, mixing spoken lines with Phase steps that pass progress back to the quest. Case names
 * are plain strings, so one that differs from the reported "questState" would leave its lines
 * unspoken. The private helpers hold the shared lines and option shapes, so a change to one of
 * them reaches several trees at once.
 */
using static Fernhallow.Engine.Script;

namespace Fernhallow.Content;

/// <summary>What is said about each task quest. Every tree branches on the state that its quest reports.</summary>
internal static class ErrandTrees
{
    /// <summary>
    /// Two islanders speak through this tree, because Errands lists the same quest with both.
    /// Accepting opens subtask 0, the bear's first talk in ForestDefault finishes it and opens 1,
    /// and handing over the food finishes 1 and opens 2.
    /// </summary>
    public static DialogueTree Axe => ByState(
        Case("Default", Line("我想生堆篝火，可是没有斧头。"), Offer(Phase("UnlockTask"), Phase("UnlockSubtask[0]"), Line("大熊有一把，他就在西边。"))),
        Case("ChopWood", Line("砍好了就把木头和木棍放在我的垫子上。")),
        Case("FinishChopWood", Phase("GetResource"), Phase("FinishTask"), Line("篝火点着啦！真暖和。")),
        Case("FinishedHome", Thanks),
        Case("JustTalk", Line("呼噜……我在冬眠，别告诉别人。")),
        Case("ForestDefault", Phase("FinishSubtask[0]"), Phase("UnlockSubtask[1]"), Line("借斧头？拿吃的来换！放在垫子上。")),
        Case("GatherFood", NotYet),
        Case("FinishGatherFood", Phase("GetFood"), Phase("FinishSubtask[1]"), Phase("UnlockSubtask[2]"), Line("斧头拿去，再送你一根烤胡萝卜。")),
        Case("JustTalkAxe", Line("斧头好用吗？别砍到脚。")));

    public static DialogueTree Cart => ByState(
        Case("Default", Line("给我材料，我就能做辆小推车。"), Offer(Phase("UnlockTask"))),
        Case("Gather", NotYet),
        Case("FinishGather", Phase("GetResource"), Phase("FinishTask"), HereYouAre),
        Case("Finished", Thanks));

    /// <summary>
    /// The wage of five carrots is spoken as plain text, so it must change together with
    /// carrotAmount in Errands.
    /// </summary>
    public static DialogueTree Foundation => ByState(
        Case("Default", Line("打地基之前，先帮我找根木棍吧。"), Offer(Phase("UnlockTask"), Phase("UnlockSubtask[0]"))),
        Case("GatherTwig", Line("把木棍拿在手上给我看看。")),
        Case("FinishTwig", Phase("GetTwig"), Phase("FinishSubtask[0]"), Phase("UnlockSubtask[1]"), Line("好棍子！工钱是五个胡萝卜。")),
        Case("GatherCarrot", NotYet),
        Case("FinishCarrot", Phase("Reward"), Phase("FinishSubtask[1]"), HereYouAre),
        Case("BuildFoundation", BuildIt),
        Case("Finished", Thanks));

    public static DialogueTree SecretBase => ByState(
        Case("Default", Line("嘘，我们来搭个秘密基地吧！"), Offer(Phase("Unlock"), BuildIt)),
        Case("BuildBasket", BuildIt),
        Case("FinishBuildBasket", Phase("UnlockTask1"), FillTheBasket),
        Case("GatherResource", FillTheBasket),
        Case("FinishGatherResource", Phase("FinishTask1"), HereYouAre),
        Case("BuildTent", BuildIt),
        Case("Finish", Thanks));

    public static DialogueTree Backpack => ByState(
        Case("Default", Line("我的小背包空空的，想装点胡萝卜。"), Offer(Phase("Unlock"))),
        Case("InProgress", NotYet),
        Case("MeetCondition", Phase("Finish"), Thanks),
        Case("Finished", Thanks));

    public static DialogueTree PackedCarrots => ByState(
        Case("Default", Line("我要两箱打包胡萝卜，放在垫子上就好。")),
        Case("MeetCondition", Phase("Finish"), HereYouAre),
        Case("Finished", Thanks));

    /// <summary>
    /// Both orders are open at once, so the four cases cover the pairs of met and unmet. In
    /// MeetCond2, order 1 answers with NotYet while order 2 runs the phase "FinishQuest2".
    /// </summary>
    public static DialogueTree Orders => new(
        Line("今天有两张订单。"),
        Switch("questState",
            Case("None", Choose("NPC", Unmet(1), Unmet(2), Option("没事"))),
            Case("MeetCond1", Choose("NPC", Met(1), Unmet(2), Option("没事"))),
            Case("MeetCond2", Choose("NPC", Unmet(1), Met(2), Option("没事"))),
            Case("MeetCond12", Choose("NPC", Met(1), Met(2), Option("没事")))));

    private static DialogueNode Thanks => Line("多亏有你！");

    private static DialogueNode NotYet => Line("垫子上的东西还不够哦。");

    private static DialogueNode HereYouAre => Line("齐了！这个给你。");

    private static DialogueNode BuildIt => Line("拿着图纸，去南边的空地建起来吧。");

    private static DialogueNode FillTheBasket => Line("把树枝和石头放进篮子里。");

    private static DialogueTree ByState(params SwitchCase[] cases) => new(Switch("questState", cases));

    private static DialogueNode Line(string text) => Say("NPC", text);

    /// <summary>
    /// The quest is named through the "questName" variable and not a fixed string, which lets one
    /// helper serve all these trees.
    /// </summary>
    private static DialogueNode Phase(string phase) =>
        Do(new EasyQuestPhaseAction(BoardValue<string>.Variable("questName"), phase));

    /// <summary>
    /// Declining carries no nodes, so no phase runs and the quest is not unlocked.
    /// </summary>
    private static DialogueNode Offer(params DialogueNode[] accepted) => Choose("Player", Option("包在我身上", accepted), Option("下次吧"));

    /// <summary>
    /// The number goes into both the label and the phase: order 1 gives "[choice1]" and
    /// "FinishQuest1", so the two cannot drift apart.
    /// </summary>
    private static ChoiceBranch Met(int order) => Option($"[choice{order}]", Phase("FinishQuest" + order), HereYouAre);

    private static ChoiceBranch Unmet(int order) => Option($"[choice{order}]", NotYet);
}
