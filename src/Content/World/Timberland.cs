/*
 * Plants two kinds of tree: a staggered grove of lasting ones, and a contest ring of birches that
 * belong to a game. AddContest sets up the manager with its log pile, prizes and bell, and AddPile
 * makes the rack. The birches aren't handed to the manager; Trees.PlantForContest marks them as
 * game trees.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The west of the logging camp: a grove to fell, and the lumberjack contest.</summary>
public static class Timberland
{
    public static void Build(SceneObject parent)
    {
        var grove = parent.AddChild("Grove");
        for (int i = 0; i < 14; i++)
        {
            // Rows of five, the last with four. Odd rows shift by about half a gap and odd columns
            // by 0.8, which hides the grid: tree 7 is row 1, column 2, and stands at (-31.2,
            // 12.3).
            var (row, column) = Math.DivRem(i, 5);
            Trees.Plant(grove, new(-21.5f - column * 3.9f - row % 2 * 1.9f, 0, 17.5f - row * 5.2f + column % 2 * 0.8f));
        }
        grove.Strew(Scenery.Fern, (-24, 15), (-31, 9.5f), (-36, 15.5f), (-22, 5));
        grove.Strew(Scenery.Toadstools, (-28, 15.4f), (-35, 5.2f));
        AddContest(parent.AddChild("Lumberjack contest", new(-50, 0, 9)));
    }

    private static void AddContest(SceneObject ring)
    {
        for (int i = 0; i < 8; i++)
            Trees.PlantForContest(ring, new((i - 3.5f) * 1.9f, 0, i % 2 == 0 ? 4 : 7));

        var contest = ring.Add(new LoggerGameMgr
        {
            logPile = AddPile(ring.AddChild("Log pile", new(-1.5f, 0, -0.5f))),
            giftBoxPrefab = Things.GiftBox,
            beetPrefab = Things.Beet,
            rewardPos = ring.AddChild("Prize", new(1.8f, 1, -2)),
        });
        ring.Bell(new(4, 0, -0.5f), "伐木工", "开始比赛").Bind(contest.SwitchGameState);
        ring.Banner("伐木比赛", new(0, 0, 10), Red);
        ring.Rabbit("Referee", new(6.5f, 0, 0), Straw, Red, RabbitProp.Scarf).Talks(
            Islanders.EarTips, "带上斧头，摇响铃铛，白桦就会长起来！", "六十秒内把原木搬上木架，每三根换一个甜菜。", "比赛里砍树不费力气，放心砍吧！");
        ring.Strew(Scenery.Bench, (-6.5f, -1));
        ring.Strew(Scenery.Barrel, (8, 1.6f), (-8, 0.6f));
        // The two runs leave 4.4 free in the middle for the banner at x 0.
        Scenery.Bunting(ring, new(-8, 0, 9.5f), new(-2.2f, 0, 10));
        Scenery.Bunting(ring, new(2.2f, 0, 10), new(8, 0, 9.5f));
    }

    private static GameLogPile AddPile(SceneObject rack)
    {
        rack.Blocks(3.6f, 0.6f, 1.1f).Stands(
            Box(3.9f, 0.2f, 0.22f, Wood).Standing().Row(2, z: 0.7f),
            Box(0.2f, 0.1f, 1.2f, WoodDark).Standing().Row(5, x: 0.85f),
            (Cylinder(0.08f, 1.1f, WoodDark).Standing() + Ball(0.12f, Red).At(y: 1.1f)).Row(2, z: 0.8f).At(1.9f).Paired());

        // Pitched over, so that the logs lie with their ends to the camera and the rows rise.
        var heap = rack.AddChild("Heap", Vector3.Up * 0.2f);
        heap.LocalEulerAngles = new(90, 0, 0);
        // The slot belongs to the rack and not to the heap, so the heap's pitch doesn't turn it.
        var slot = rack.Slot(new QMWLossySlot(), Vector3.Up);
        // Contest logs are built from the same thickness, so the spacing of the pile fits them.
        return heap.Add(new GameLogPile { diameter = Trees.LogThickness, lossySlot = slot });
    }
}
