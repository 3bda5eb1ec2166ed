/*
 * Assembles the development scene for quests and conversations out of several builders that all
 * add to the same scene object. DevelopmentScene.Build runs first with the help lines and the
 * ground size; then come the building area, the stations of Errands, PanelQuests and Narratives,
 * and the crafting quests, walkers and achievements. AddSupplies is shared with those other
 * builders, which use it to lay out their loose items.
 */
using Fernhallow.Game.Kibo.Achievement;
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The kinds of quest and conversation that the island does not use, each at a station of its own.</summary>
public static class QuestsScene
{
    public static void Build(SceneObject scene)
    {
        DevelopmentScene.Build(scene,
        [
            "E: talk; Space: go on; W, S: choose",
            "P: count as having chopped wood",
            "First row: task quests and orders",
            "Second row: panels, shop, narrative trees",
            "South: supplies, dialogue panel, walkers",
        ], size: 88);
        // The building quests send the player to open ground in the south, so this area lies south
        // of the task stations at z = 6.
        scene.AddBuildingArea(new Area(-30, 30, -20, 0));
        Errands.Build(scene);
        PanelQuests.Build(scene);
        Narratives.Build(scene);
        AddCraftingQuests(scene);
        AddWalkers(scene);
        scene.AddChild("Achievements").With(
            new KiboAchievementMgr(), new KiboAchievementUIMgr(), new AchvCarrots(), new AchvToyGuy());
    }

    /// <summary>A line of loose items, running south from a spot.</summary>
    internal static void AddSupplies(this SceneObject scene, float x, float z, SceneObject item, int count)
    {
        // Items are 1.3 apart: four from z = 20 stand at 20, 18.7, 17.4 and 16.1. A count of zero
        // places nothing.
        for (int i = 0; i < count; i++)
        {
            scene.Place(item, new(x, 1, z - i * 1.3f));
        }
    }

    private static void AddCraftingQuests(SceneObject scene)
    {
        var quests = QuestList.RootIn(scene);
        quests.Later("Craft the mallet", new KiboMakeWoodenHammerQuest());
        quests.Later("Craft the pot", new KiboMakeCookPotQuest());
        quests.Later("Temple", new KiboMainQuest());
        // Emits refers to spoken lines by index from zero, so inserting a line shifts which event
        // goes with which. Lines and events follow the order in which the quests were added above.
        scene.Rabbit("Herald", new(26, 0, -4), White, Purple, RabbitProp.BowTie).With(new TutorialNPC())
            .Talks(Islanders.EarTips, "新任务到啦！先是小木锤……", "……再是烹饪锅……", "……最后是神秘钥匙。东西都在我旁边。")
            .Emits(0, "FarmVegeQuestFinish[2]").Emits(1, "FarmVegeQuestFinish[4]").Emits(2, "StartMainQuest");
        scene.AddSupplies(30, -4, FarmTools.Mallet, 1);
        scene.AddSupplies(32, -4, Kits.Pot, 1);
        scene.AddSupplies(34, -4, Keys.Temple, 1);
    }

    private static void AddWalkers(SceneObject scene)
    {
        // The follower sets off only when asked, so that it is not underfoot at every other station.
        var follower = scene.WalkingRabbit("Follower", new(6, 0, -26), Pink, Mint, RabbitProp.Flower)
            .Inactive().With(new AIFollowPlayer());
        AddSwitch(scene, "Call the follower", new(2, 0, -24), "跟着我").Bind(follower.SetActive, true);

        var goal = scene.AddChild("Goal", new(30, 0, -28)).Looks(Cylinder(0.8f, 0.04f, Red).Wedged(White));
        var walker = scene.WalkingRabbit("Walker", new(14, 0, -28), Sky, Blue, RabbitProp.Scarf)
            .Add(new SimpleMoveAI { active = false });
        // One event gets two bindings, the target and then the resume. The walker is created with
        // active off, so it waits for this switch and has a goal to head for.
        var go = AddSwitch(scene, "Go", new(12, 0, -24), "出发");
        go.Bind(walker.SetMoveTarget, goal);
        go.Bind(walker.MoveResume);
        AddSwitch(scene, "Pause", new(15, 0, -24), "等一下").Bind(walker.MovePause);
    }

    /// <summary>
    /// Hands back the interaction event, so callers decide what the switch does and may bind it
    /// more than once.
    /// </summary>
    private static BoundEvent AddSwitch(SceneObject scene, string name, Vector3 at, string label)
    {
        var notice = scene.AddNotice(label, at);
        notice.Name = name;
        return notice.Usable(new QMWTriggerInteractable(), label, label, Actions.ItemInteract).onInteract;
    }
}
