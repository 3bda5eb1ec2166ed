/*
 * Builds a race through thirteen gates and everything around it. Build makes the checkpoint
 * manager and its gates first, then the stopwatch, because the medals, entry mat, score sign and
 * clock all hold references to one or both. A carrot on the mat opens the course, and the medal
 * manager pays out at the podium by time. Gates is the single source of the route: gate headings,
 * floor markings and cones follow from it, while hedge, trees and benches have fixed places.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>A slalom out along the south of the wood and back along its north, for a carrot a go.</summary>
public static class ForestRace
{
    // Close enough together that the next one is always on the screen.
    private static readonly Vector3[] Gates =
    [
        new(19, 0, 6), new(27, 0, 8.5f), new(35, 0, 5.5f), new(43, 0, 8.5f), new(51, 0, 5.5f), new(59, 0, 7), new(66, 0, 11.5f),
        new(59, 0, 16), new(51, 0, 18), new(43, 0, 15), new(35, 0, 18), new(27, 0, 15), new(19, 0, 16),
    ];

    public static void Build(SceneObject parent, SceneObject quests)
    {
        var race = parent.AddChild("Forest race");
        var course = race.AddChild("Course").Add(new CheckPointManager { resetCheckPointOnStart = true });
        // The manager is given no list here: the gates are simply added as children in running
        // order, so keep that order.
        for (int i = 0; i < Gates.Length; i++)
            AddGate(course.Object, i);

        var stopwatch = race.Add<RaceManager>();
        // The three lists run in parallel, from easiest to hardest: index 1 is silver, 30 seconds
        // and the silver prize. The starter rabbit recites the same times, so change its words
        // along with them.
        var medals = race.Add(new KiboRaceMiniGameMgr
        {
            raceMgr = stopwatch,
            checkPointMgr = course,
            rewardSpawnPoint = AddPodium(race.AddChild("Podium", new(14.5f, 0, 17))),
            callengeNames = ["铜牌", "银牌", "金牌"],
            timeLevels = [45, 30, 22],
            rewardPrefabs = [Treasures.Bronze, Treasures.Silver, Treasures.GoldMedal],
            rewardEffectPrefab = Effects.Confetti,
        });
        race.Saved().Add(new KiboRaceGreenWormAchi
        {
            checkPointManager = course,
            kiboRaceMiniGameMgr = medals,
            achiRewardPrefab = Treasures.GoldenCarrot,
        });
        // The quests take their names from the medal list itself, so the two can't drift apart in
        // spelling.
        medals.callengeNames.ForEach(medal => quests.Now($"Race for {medal}", new KiboRaceMiniGameQuest { challengeName = medal }));

        // The payment is recognised by item name, which has to stay that of the carrot.
        race.Mat("Entry", new(12.5f, 0, 7), Teal)
            .Add(new KiboRaceMiniGameResourceArea { targetResourceItemName = "胡萝卜", raceMgr = stopwatch, checkPointMgr = course });
        race.Rabbit("Starter", new(9.5f, 0, 9), White, Teal, RabbitProp.Scarf).Talks(
            Islanders.EarTips, "在垫子上放一根胡萝卜，赛道就会开放！", "穿过发光的圈就开始计时，跟着箭头跑。", "铜牌 45 秒，银牌 30 秒，金牌 22 秒。骑车也可以哦！");
        race.Add(new KiboRaceScoreEasyChatUI
        {
            raceMgr = stopwatch,
            easyChatInstance = Signs.Readable(race, "Scores", new(10.5f, 0, 17), "还没有比赛成绩。"),
        });

        var banner = race.Banner("森林赛道", new(16, 0, 11.5f), Teal, width: 4.4f);
        banner.Stands(Box(4.2f, 0.6f, 0.14f, Cream).At(y: 1.35f));
        // The board is 0.14 thick, so its face lies at -0.07 and the digits float 0.03 in front of
        // it. The text starts empty for RaceTimeCountUI to fill.
        var clock = banner.AddSignText("", new(0, 1.35f, -0.1f), 4, 0.5f, letterHeight: 0.36f);
        clock.Object.Add(new RaceTimeCountUI { raceM = stopwatch });
        Dress(race);
    }

    private static void AddGate(SceneObject course, int index)
    {
        bool isLast = index == Gates.Length - 1;
        // Each gate faces the next: the first looks along (8, 0, 2.5), about 73 degrees. The last
        // has no successor and faces -x, back out of the wood.
        var gate = course.AddChild("Gate", Gates[index], isLast ? -90 : (Gates[index + 1] - Gates[index]).Yaw);
        gate.Layer = Layers.Gate;
        // The arrow's outline points along +y. Tipping it by 90 degrees lays it flat pointing
        // along +z, so the gate's own yaw aims it at the next gate. The last gate shows a star
        // instead.
        var mark = isLast
            ? Star(1, White).Turned(x: 90)
            : Slab(
                0.1f, White, (-0.3f, -0.9f), (0.3f, -0.9f), (0.3f, 0.1f), (0.75f, 0.1f), (0, 1.1f), (-0.75f, 0.1f),
                (-0.3f, 0.1f)).Turned(x: 90);
        gate.With(
            new SphereCollider { Radius = 1.7f, Center = Vector3.Up },
            new CheckPoint { addFirstEnterObjToTarget = index == 0 },
            new MeshView
            {
                Mesh = Group(Torus(1.7f, 0.13f, Orange).Wedged(Yellow, 12).At(y: 0.12f), mark.Squashed(0.4f).At(y: 0.08f)).Mesh,
                Material = Scenery.Glowing,
            });
        gate.AddChild("Star", Vector3.Up * 2.6f).Looks(Star(0.5f, Gold), Ball(0.16f, Orange))
            .Add(new Drift { Spin = new(0, 120, 0), Bob = 0.15f });
        // Gates start switched off, so none can be entered until the race turns it on.
        gate.Inactive();
    }

    /// <summary>
    /// Three steps of 1.1 fill the 3.3 of the collider, gold in the middle. Returns the child at
    /// which the medal manager spawns rewards.
    /// </summary>
    private static SceneObject AddPodium(SceneObject podium)
    {
        podium.Blocks(3.3f, 0.7f, 1.1f).Stands(
            Box(1.1f, 0.7f, 1.1f, Gold).Standing(), Box(1.1f, 0.5f, 1.1f, Steel).Standing().At(-1.1f),
            Box(1.1f, 0.35f, 1.1f, Roof).Standing().At(1.1f),
            Star(0.22f, White).At(0, 0.36f, -0.55f));
        return podium.AddChild("Prize", new(0, 0.2f, 0));
    }

    private static void Dress(SceneObject race)
    {
        // Runs between the outward leg, which stays at or below z = 8.5, and the return leg from z
        // = 15 up. It stops at x = 61 to leave the turn at 66 open.
        Scenery.Hedge(race, new(21, 0, 11.7f), new(61, 0, 11.7f));
        var cone = Group(Box(0.5f, 0.07f, 0.5f, Orange).Standing(), Cone(0.2f, 0.6f, Orange).Striped(White, 3).Standing());
        foreach (var (from, to) in Gates.Zip(Gates.Skip(1)))
        {
            // A level unit vector across the stretch. Cones go 2.2 to both sides, half a unit
            // outside the 1.7 ring, so its sign doesn't matter. Neighbouring gates must not
            // coincide, or there is no direction to take.
            var side = Vector3.Cross(to - from, Vector3.Up).Normalized;
            race.AddChild("Markings", from).Stands(
                Many(5, i => Box(0.26f, 0.05f, 0.7f, Sand).Turned(y: (to - from).Yaw).At((to - from) * (i + 0.5f) / 5)),
                cone.At(side * 2.2f), cone.At(side * -2.2f));
        }
        race.Strew(Scenery.Pine, (24, 19.8f), (41, 19.8f), (64, 19), (68, 17.5f), (71, 14), (71, 8), (70.5f, 19.5f));
        race.Strew(Scenery.FloweringBush, (6, 12), (31, 3.2f), (47, 3.2f), (68, 4));
        race.Strew(Scenery.HayBale, (69, 11), (68.6f, 12.8f));
        race.Strew(Scenery.Bench, (7, 16.5f));
    }
}
