/*
 * Builds a commission stand: a board with a text, a mat in front of it, a lever to the side, and
 * the KiboVegeQuestMgr that joins them. AtTheFarm and AtTheFactory supply only the place, the
 * title, the finish event and the list of commissions, and the private Build does the rest. The
 * mat's area is made before the manager and the manager before the lever's trigger, since each is
 * handed to the next. AddMat stands alone and can lay a mat for other places too.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The two commission boards, each with its blue mat and its lever, and what they ask and give.</summary>
public static class Commissions
{
    /// <summary>Wide enough for a giant tomato to be towed onto.</summary>
    private const float MatWidth = 4.6f, MatDepth = 3.6f;

    /// <summary>
    /// Made once and shared by both stands, so a change here shows on each of them; the title is
    /// added separately.
    /// </summary>
    private static readonly Shape Board = Group(
        Cylinder(0.11f, 2.3f, WoodDark).Standing().At(1.25f).Paired(),
        Box(2.6f, 1.35f, 0.14f, Wood).Striped(Wood.Darker(0.08f), 5).At(y: 1.42f),
        Box(3.1f, 0.1f, 0.7f, Roof).Turned(x: -22).At(0, 2.4f, 0.1f),
        Note(Cream, Carrot).Turned(z: 5).At(-0.8f, 1.25f),
        Note(White, Tomato).Turned(z: -4).At(0, 1.22f),
        Note(Yellow.Lighter(0.5f), Beet).Turned(z: 7).At(0.8f, 1.27f),
        Leaves(6, 0.32f, LeafLight, rise: 55).At(1.25f, 0, -0.1f).Paired());

    /// <summary>
    /// Each entry names the reward first and then what is wanted: two 甜菜 earn SeedBags.Pumpkin. The
    /// order written here is the order in which the manager receives them.
    /// </summary>
    public static KiboVegeQuestMgr AtTheFarm(SceneObject parent) => Build(
        parent, "Farm board", new(7, 0, -12), "农场委托", "FarmVegeQuestFinish",
        (SeedBags.Pumpkin, [new("甜菜", 2)]),
        (FarmTools.Manure, [new("胡萝卜", 3)]),
        (Kits.Plot, [new("番茄", 3)]),
        (Keepsakes.FarmingBook, [new("南瓜", 2), new("甜菜", 1)]),
        (SeedBags.GiantSeed, [new("巨大番茄", 1)]),
        (Keys.Backyard, [new("胡萝卜", 2), new("番茄", 1), new("南瓜", 1)]));

    /// <summary>
    /// A reward may appear more than once, as Goods.Coin does, because a reward belongs to its
    /// commission by position and not by what it is.
    /// </summary>
    public static KiboVegeQuestMgr AtTheFactory(SceneObject parent) => Build(
        parent, "Factory board", new(-54, 0, 35), "工坊委托", "VegeFactoryVegeQuestFinish",
        (SeedBags.Carrot, [new("番茄", 2)]),
        (Goods.Coin, [new("甜菜", 4)]),
        (Kits.Plot, [new("胡萝卜", 3), new("番茄", 2)]),
        (FarmTools.Manure, [new("南瓜", 3)]),
        (Goods.Coin, [new("烤胡萝卜", 2)]),
        (Kits.Basket, [new("甜菜", 3), new("南瓜", 2)]),
        (SeedBags.GiantSeed, [new("巨大胡萝卜", 1)]),
        (Goods.Coin, [new("烤番茄", 2), new("胡萝卜", 4)]),
        (Things.WoodenSword, [new("胡萝卜", 3), new("番茄", 3), new("南瓜", 3)]),
        (Kits.Tent, [new("巨大南瓜", 1)]));

    /// <summary>A chequered picnic mat, and the area that counts what lies on it.</summary>
    public static ResourceArea AddMat(this SceneObject parent, string name, Vector3 at, float width, float depth)
    {
        // Each layer lies 0.005 or 0.006 above the one before, so that no two top faces share a
        // plane and flicker. The stripe counts are cut to whole numbers: a mat of 4.6 by 3.6 gets
        // 5 stripes one way (5.75) and 4 the other (4.5).
        var cloth = parent.AddChild(name, at).Looks(
            Box(width, 0.03f, depth, Blue, round: 0.012f).At(y: 0.01f),
            Box(width - 0.3f, 0.03f, depth - 0.3f, Sky, round: 0.012f).At(y: 0.016f),
            Box(0.3f, 0.03f, depth - 0.3f, Sky.Lighter(0.45f), round: 0.01f).Row((int)(width / 0.8f), x: 0.8f).At(y: 0.021f),
            Box(width - 0.3f, 0.03f, 0.3f, Sky.Lighter(0.6f), round: 0.01f).Row((int)(depth / 0.8f), z: 0.8f).At(y: 0.026f));
        MeshView.MarkScenery(cloth);
        return cloth.AddChild("On it").Senses(width, 2.5f, depth).Add(new ResourceArea());
    }

    private static KiboVegeQuestMgr Build(
        SceneObject parent, string name, Vector3 at, string title, string finishEvent,
        params (SceneObject Reward, List<ResourceInfo> Wanted)[] list)
    {
        var stand = parent.AddChild(name, at);
        var board = stand.AddChild("Board").With(new BoxCollider { Size = new(2.7f, 2.2f, 0.3f), Center = new(0, 1.1f, 0) });
        MeshView.MarkScenery(board.Looks(Board));
        board.AddSignText(title, new(0, 1.86f, -0.09f), 2.3f, 0.4f, letterHeight: 0.3f).Colored(Cream);
        var text = board.Talks(2.5f, "");
        // The text starts empty and is handed to the manager below, so it has to be refreshed for
        // later content to appear.
        text.refreshContentOnUpdate = true;

        // The centre lies at -1.2 - 3.6 / 2 = -3, so the near edge stays 1.2 from the board
        // whatever the depth. The right edge is at 2.3, which leaves the reward point at 3.3 and
        // the lever at 5.2 clear of the mat.
        var mat = stand.AddMat("Mat", new(0, 0, -1.2f - MatDepth / 2), MatWidth, MatDepth);
        // The demands and the rewards go in as two lists that match by index. Both come from the
        // same entries in the same order, and must keep equal length.
        var commissions = stand.With(new KiboVegeQuestComponent()).Add(new KiboVegeQuestMgr
        {
            questVegeDemandList = [.. list.Select(commission => new QuestVegeDemand { demandVegeList = commission.Wanted })],
            rewardList = [.. list.Select(commission => commission.Reward)],
            rewardSpawnPoint = stand.AddChild("Reward point", new(3.3f, 2, -3.6f)),
            questVegeInputArea = mat,
            chatInstance = text,
            giftBoxPrefab = Things.GiftBox,
            objDestroyEffectPrefab = Effects.Confetti,
            objDestoryEffectSpawnPoint = mat.Object,
            questFinishEventName = finishEvent,
        });

        var lever = stand.AddChild("Lever", new(5.2f, 0, -3)).Looks(
            Cylinder(0.55f, 0.12f, Stone).Standing(),
            Dome(0.34f, Iron).At(y: 0.1f),
            Ball(0.05f, Gold).Ring(6, 0.45f).At(y: 0.13f));
        // The handle is not destroyed when pulled out, so the lever is still there for the next
        // commission.
        var handle = lever.Pullable(
            new PullableObject { pickHint = "拉杆", destroyOnPullOut = false, pulledOutEffect = Effects.Click },
            Ball(0.2f, Red) + Torus(0.12f, 0.04f, Gold).At(y: -0.17f), Steel, height: 0.95f, thickness: 0.07f);
        lever.Add(new KiboVegeQuestMgrTriggerPullable { kiboVegeQuestMgr = commissions, pullable = handle });
        stand.Place(Scenery.Sacks, new(-2.5f, 0, 0.3f), 20);
        stand.Place(Scenery.FlowerPot, new(2, 0, 0.2f));
        return commissions;
    }

    /// <summary>
    /// The drawing lies on the side of negative z, which faces the mat. The board's front is at
    /// -0.07, half its thickness of 0.14, and the shift of -0.09 puts the back of the 0.02 thick
    /// paper at -0.08, just clear of it.
    /// </summary>
    private static Shape Note(Color paper, Color vegetable) => Group(
        Box(0.6f, 0.72f, 0.02f, paper),
        Blob(0.28f, 0.28f, 0.04f, vegetable).At(0, 0.02f, -0.01f),
        Blob(0.16f, 0.1f, 0.04f, Palette.Leaf).At(0, 0.18f, -0.015f),
        Rod(new(-0.18f, -0.23f, -0.01f), new(0.18f, -0.23f, -0.01f), 0.018f, Brown),
        Ball(0.035f, Red).At(0, 0.31f, -0.02f)).At(z: -0.09f);
}
