/*
 * Makes trees as a stump with a stack of trunk pieces on top, and the logs that chopped pieces
 * yield. Rooted is shared by both kinds of tree and takes the templates to stack; Trunk gives a
 * piece its collider, looks and health. Ordinary pieces and logs are the lasting kind, while
 * contest ones carry KiboGameLog and aren't marked as saved.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>Trees that can be felled piece by piece, and the logs that they give.</summary>
public static class Trees
{
    /// <summary>
    /// Also sets the spacing of the contest's log pile in Timberland, so a change here alters both.
    /// </summary>
    public const float LogThickness = 0.56f;

    private const float PieceHeight = 1, StumpHeight = 0.35f, Girth = 0.36f;

    private static readonly Color Birch = Color.Hex(0xF1E8D6);

    public static Template Log => Template.Define("木头", log => Timber(log, WoodDark));

    public static Template ContestLog => Template.Define("比赛原木", log => Timber(log, Birch).Unsaved().Add<KiboGameLog>());

    /// <summary>
    /// Ordinary pieces have 30 health and contest pieces 20, so a birch falls sooner.
    /// </summary>
    private static Template Piece => Template.Define("Trunk piece", Lasting);

    /// <summary>
    /// The crown goes on first, because Lasting returns nothing that could be chained further.
    /// </summary>
    private static Template Top => Template.Define("Trunk top", top => Lasting(Crowned(top, Palette.Leaf)));

    private static Template ContestPiece =>
        Template.Define("Contest trunk piece", piece => Trunk(piece, Birch, hp: 20).Add<KiboGameLog>());

    private static Template ContestTop =>
        Template.Define("Contest trunk top", top => Trunk(Crowned(top, Yellow), Birch, hp: 20).Add<KiboGameLog>());

    /// <summary>A tree that stays felled.</summary>
    public static void Plant(SceneObject parent, Vector3 at) => Rooted(parent, "Tree", at, WoodDark, Piece, Top).Object.Saved();

    /// <summary>A birch that is only a sapling until a contest makes it shoot up.</summary>
    public static void PlantForContest(SceneObject parent, Vector3 at)
    {
        // Trunk gives every piece the ordinary Log to drop, so the contest tree has to name
        // ContestLog itself. The sapling stands on the stump as a placeholder for the crown.
        var tree = Rooted(parent, "Contest tree", at, Birch, ContestPiece, ContestTop);
        (tree.isGameTree, tree.gamePickableTruckPrefab) = (true, ContestLog);
        tree.gamePlaceholderCrown = tree.Object.AddChild("Sapling", Vector3.Up * StumpHeight)
            .Looks(Cylinder(0.12f, 0.8f, Birch).Standing(), Foliage(Yellow).Scaled(0.55f).At(y: 0.55f));
    }

    private static QMWStackTree Rooted(SceneObject parent, string name, Vector3 at, Color bark, Template piece, Template top)
    {
        var tree = parent.AddChild(name, at);
        tree.AddChild("Stump").With(new CapsuleCollider { Radius = Girth + 0.06f, Height = 2, Center = new(0, 0.2f, 0) }).Stands(
            Taper(Girth + 0.14f, Girth + 0.02f, StumpHeight, bark).Standing(),
            Blob(0.26f, 0.3f, 0.5f, bark).Ring(5, Girth + 0.08f),
            Rings(Girth).At(y: StumpHeight));
        // The offset comes to -0.15. One piece height above that is 0.85, where a piece of height
        // 1, built around its middle, rests exactly on the stump of 0.35.
        return tree.Add(new QMWStackTree
        {
            truckNum = 3,
            truckPrefab = piece,
            topTruckPrefab = top,
            truckHeight = PieceHeight,
            groundOffset = StumpHeight - PieceHeight / 2,
            dropDuration = 0.25f,
        });
    }

    private static SceneObject Trunk(SceneObject piece, Color bark, float hp)
    {
        // The capsule is longer than the piece by one Girth, 0.18 at either end, which makes up
        // for some of its rounding where pieces meet.
        piece.With(new CapsuleCollider { Radius = Girth, Height = PieceHeight + Girth }).Looks(
            Taper(Girth + 0.02f, Girth - 0.02f, PieceHeight, bark),
            Blob(0.22f, 0.1f, 0.1f, bark.Darker(0.35f)).At(0, 0.2f, Girth - 0.03f).Ring(3),
            Blob(0.16f, 0.08f, 0.1f, bark.Darker(0.35f)).At(0, -0.22f, Girth).Ring(2).Turned(y: 170));
        // Passed to Breakable as the health to use, so that a felled piece turns into a log.
        var health = new TreeDamagable { pickableTruckPrefab = Log, deathEffects = [Effects.Puff], truckFlyStrength = 3 };
        piece.Breakable(DamageTags.Chop, hp, Effects.Chop, health);
        return piece;
    }

    private static void Lasting(SceneObject piece) => Trunk(piece, WoodDark, hp: 30).With(new KiboTruckComponent()).Saved();

    private static SceneObject Crowned(SceneObject top, Color leaves)
    {
        top.AddChild("Crown", Vector3.Up * 0.3f).Looks(Foliage(leaves))
            .Add(new QMWTreeCrown { leafFallEffectPrefab = Effects.Leaves });
        return top;
    }

    private static Shape Foliage(Color leaves) => Group(
        Blob(1.9f, 1.5f, 1.9f, leaves).Lumpy(0.08f).At(y: 0.8f),
        Ball(0.58f, leaves.Darker(0.08f)).Ring(5, 0.75f).At(y: 0.4f)).Gradient(leaves.Lighter(0.25f));

    private static Shape Rings(float radius) =>
        Cylinder(radius * 0.88f, 0.03f, WoodLight) + Torus(radius * 0.5f, 0.02f, Wood).At(y: 0.005f);

    private static SceneObject Timber(SceneObject log, Color bark)
    {
        const float Length = 1.05f, Radius = LogThickness / 2;
        // The collider is 0.05 thinner than the log, so stacked logs look as if they touch. The
        // second set of rings is moved first and turned afterwards, and the half turn carries it
        // to the lower end.
        return log.Item(ShapeTag.LongStick, new Vector3(LogThickness - 0.05f, Length, LogThickness - 0.05f), mass: 3, KiboTag.Wood)
            .Looks(
                Cylinder(Radius, Length, bark),
                Rings(Radius).At(y: Length / 2),
                Rings(Radius).At(y: Length / 2).Turned(x: 180),
                Blob(0.14f, 0.2f, 0.12f, bark.Darker(0.35f)).At(0, 0.15f, Radius - 0.02f).Ring(3));
    }
}
