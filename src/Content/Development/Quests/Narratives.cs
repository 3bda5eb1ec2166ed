/*
 * Stages four small stories whose trees act on the world through script actions instead of
 * reporting phases to a task quest. The parts are joined by strings: variables such as
 * "shopResult" and "BranchIdx" choose the branches, while bus events such as "PickQuestBox" carry
 * news from objects in the scene. Trees built with Unstaged open and close the chat box
 * themselves, whereas the bell ringer places those steps by hand around a wait. The quiz host
 * instead brings up a full dialogue panel when spoken to.
 */
using Fernhallow.Game.QMW.Narrative;
using static Fernhallow.Content.Palette;
using static Fernhallow.Engine.Script;

namespace Fernhallow.Content;

/// <summary>Islanders whose trees do their own staging: a shop, a delivery, a wait for the world, and the dialogue panel.</summary>
internal static class Narratives
{
    /// <summary>
    /// The sender accepts the quest under this name and the receiver finishes it under the same
    /// one. Were the two to differ, the delivery would never be closed.
    /// </summary>
    private const string Delivery = "BoxQuest";

    public static void Build(SceneObject scene)
    {
        AddShop(scene);
        AddBoxDelivery(scene);
        AddDialoguePanel(scene);

        // QuestName is set first because NarrQuestAccept is given no name here. The bubble chat
        // ends before the wait, and the chat box opens only after "PullOut[甜菜]" has been raised,
        // so neither is left open while the player is at the beet.
        scene.Rabbit("Bell ringer", new(14, 0, 22), Cream, Red, RabbitProp.BowTie).Converses("敲钟兔", new SimpleNPC
        {
            dialogueTree = new(
                Set("QuestName", "Beet"),
                Do(new StartBubbleChat()),
                Say("NPC", "帮我拔出旁边那棵甜菜吧，我在这儿看着。"),
                Do(new NarrQuestAccept()),
                Do(new FinishBubbleChat()),
                Do(new EasyEventAction(waitForEvent: "PullOut[甜菜]")),
                Do(new ShowChatBox()),
                Say("NPC", "好一声“啵”！"),
                Do(new NarrQuestFinish()),
                Do(new HideChatBox())),
        });
        scene.Place(Things.BeetPlant, new(18, 0, 19));
    }

    /// <summary>
    /// Puts the show step in front and the hide step at the end of one sequence, so a tree with one
    /// line becomes three nodes. Scripts passed in should not show or hide the box themselves.
    /// </summary>
    private static DialogueTree Unstaged(params DialogueNode[] script) =>
        new([Do(new ShowChatBox()), .. script, Do(new HideChatBox())]);

    private static void AddShop(SceneObject scene)
    {
        // HandleShopChat has to run before the switch that reads "shopResult". It is reached by
        // reflection: nameof follows a rename of the method, but the class name is a plain string
        // and must be changed by hand.
        scene.Rabbit("Shop keeper", new(4, 0, 22), Wood, Yellow, RabbitProp.Spectacles).Converses("店主", new ShopNPC
        {
            resourceArea = scene.AddMat("Counter", new(7.5f, 0, 23), 3, 2.4f),
            products =
            [
                new() { productName = "小木剑", resourceDemands = [new("胡萝卜", 1)], productPrefab = Things.WoodenSword },
                new() { productName = "镐子", resourceDemands = [new("胡萝卜", 3)], productPrefab = Things.Pickaxe },
            ],
            dialogueTree = Unstaged(
                Say("NPC", "先把胡萝卜放在垫子上，再挑东西。"),
                Do(new EasyReflectionMethod("QMW.Narrative.ShopNPC", nameof(ShopNPC.HandleShopChat))),
                Switch("shopResult", Case(true, Say("NPC", "谢谢惠顾！")), Case(false, Say("NPC", "垫子上的东西还不够哦。")))),
        });
        // Four carrots are just enough to buy both products once: one for the sword and three for
        // the pickaxe.
        scene.AddSupplies(9, 19, Crops.Carrot, 4);
    }

    private static void AddBoxDelivery(SceneObject scene)
    {
        scene.Rabbit("Sender", new(26, 0, 22), Pink, White, RabbitProp.Flower).Converses("寄件兔", new SimpleQuestNPC
        {
            questName = Delivery,
            dialogueTree = Unstaged(Set("QuestName", Delivery), Say("NPC", "把这个箱子送给东边那位吧。"), Do(new NarrQuestAccept())),
            hintTree = Unstaged(Say("NPC", "东边，就是太阳起床的那边。")),
        });
        // This tree never sets QuestName, so the finishing action names the delivery directly. It
        // sits in branch 1 alone; the other two branches just speak and leave the quest as it was.
        scene.Rabbit("Receiver", new(34, 0, 22), Mint, Blue, RabbitProp.Pitchfork).Converses("收件兔", new BoxNPC
        {
            dialogueTree = Unstaged(Switch("BranchIdx",
                Case(0, Say("NPC", "今天没有我的包裹。")),
                Case(1, Do(new NarrQuestFinish(Delivery)), Say("NPC", "多亏有你！")),
                Case(2, Say("NPC", "我的箱子呢？")))),
        });

        var box = scene.Place(Things.Crate, new(28, 0.4f, 18));
        // The emitter is bound on this placed crate, so picking up a crate elsewhere in the scene
        // does not raise "PickQuestBox" through it.
        box.Require<PickableObject>().onPickedBy.Bind(box.Add(new KiboEasyEventEmitter()).EmitEasyEvent, "PickQuestBox");
        scene.AddChild("Box quest").Add(new BoxQuest { dialogueTree = Unstaged(Say("Player", "好重！里面装的是石头吗？")) });
    }

    /// <summary>The panel answers every tree while it is on, so only its own islander switches it on.</summary>
    private static void AddDialoguePanel(SceneObject scene)
    {
        var screen = scene.AddScreen("Dialogue panel").Inactive().Navigable();
        screen.Require<FocusGroup>().UsesKeys = false;
        var box = screen.AddPanel("Subtitles", 1000, 190).Pin(Anchor.Bottom, y: 40);
        var options = screen.AddPanel("Options", 560, 0).Pin(Anchor.Bottom, y: 40);
        screen.Add(new ChatGUI
        {
            subtitlesGroup = box.Require<UIRect>(),
            actorPortrait = box.AddIcon(Icons.LovingFace, 130).Pin(Anchor.Left, 30),
            actorName = box.AddLabel("", 30, "Name").Pin(Anchor.TopLeft, 190, -22).Aligned(Anchor.Left).Colored(Theme.Accent),
            typewriter = box.Add(new Typewriter { Label = box.AddLabel("").Fill(190, 70, 40, 20).Aligned(Anchor.TopLeft) }),
            waitInputIndicator = box.AddIcon(Icons.Arrow, 36).Pin(Anchor.BottomRight, -24, 16).Rect,
            optionsGroup = options.Require<UIRect>(),
            optionButton = options.AddButton("", quiet: true).Sized(540, 72).Pin(Anchor.Top, y: -10),
        });

        var rabbit = scene.Rabbit("Quiz host", new(-26, 0, -4), Purple, Gold, RabbitProp.WizardHat);
        var host = rabbit.Converses("问答兔", new KiboGenericNPC
        {
            dialogueTree = new(
                Say("NPC", "快问快答：胡萝卜还是甜菜？"),
                Choose("NPC",
                    Option("胡萝卜", Say("NPC", "好眼光！")),
                    Option("甜菜", Say("NPC", "好眼光！")),
                    Option("……", Say("NPC", "时间到！沉默也是一种蔬菜。"))).Within(4)),
        });
        host.Require<DialogueActor>().Portrait = Icons.LovingFace;
        // Interacting with the host switches the panel on, and the component added next switches
        // it off again when ChatEvents.Hide is raised.
        host.onInteract.Bind(screen.SetActive, true);
        screen.Add(new HideOnEvent { eventName = ChatEvents.Hide });
    }

    /// <summary>Puts its object away whenever a bus event is raised.</summary>
    private sealed class HideOnEvent : Component
    {
        public string eventName = "";

        /// <summary>
        /// The name is read once, on creation, so it must be set in the initializer; a later change
        /// would not move the registration. If the object is already inactive, the event changes
        /// nothing.
        /// </summary>
        protected override void OnCreate() => EasyEvent.RegisterCallback(eventName, () => Object.SetActive(false));
    }
}
