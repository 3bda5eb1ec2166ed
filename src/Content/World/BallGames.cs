/*
 * Sets up three ball games: a pen where balls of equal number merge, a pitch with a goal, and a
 * tub that hands out water balloons. Build places all three. Pen and tub create balls through a
 * SpawnHelper bound to a bell or to the tub's own interaction, while the pitch has a reloader at
 * its kick-off point. Pen and pitch both get their invisible walls from Cage, and the merging
 * balls form a chain in which one level's template names the next.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The fairground's ball games: the merging pen, the goal, and water balloons to throw.</summary>
public static class BallGames
{
    private const int Levels = 11;
    private const float PenHalf = 3.5f, GoalBallRadius = 0.55f;
    /// <summary>
    /// Ball and goal are matched by this text: it is the trigger name on the ball and the hook
    /// argument on the goal area.
    /// </summary>
    private const string GoalBallName = "GoalBall";

    /// <summary>From 2 up to 2048.</summary>
    public static Template[] MergeBalls => [.. Enumerable.Range(1, Levels).Select(Merging)];

    private static Template GoalBall => Template.Define("Goal ball", ball =>
    {
        ball.Layer = Layers.Ball;
        ball.With(
            new SphereCollider { Radius = GoalBallRadius, Surface = new(0.5f, Bounce: 0.5f) },
            new Body { Mass = 0.6f, LinearDamping = 1.2f, AngularDamping = 1.2f },
            new QMWTriggerIndentity { triggerName = GoalBallName })
            .Looks(Ball(GoalBallRadius, White).Wedged(Red, 8), Blob(0.36f, 0.1f, 0.36f, Blue).Row(2, y: GoalBallRadius * 1.9f));
    });

    private static Template WaterBalloon => Template.Define("水球", balloon => balloon
        .Item(ShapeTag.SmallBox, radius: 0.26f, mass: 0.5f)
        .With(new QMWBasketBallProp(), new KiboDestoryOnContactPickable { destroyEffect = Effects.Splash })
        .Looks(Balloon(Sky)));

    public static void Build(SceneObject parent)
    {
        AddPen(parent.AddChild("Merge pen", new(-63.5f, 0, -14)));
        AddPitch(parent.AddChild("Ball goal", new(-40.5f, 0, -33)));

        // Turning after moving swings the three balloons round the tub's middle, to 0, 120 and 240
        // degrees.
        var tub = parent.AddChild("Balloon tub", new(-46.6f, 0, -19.6f)).Blocks(1.1f, 0.7f, 1.1f).Stands(
            Taper(0.5f, 0.62f, 0.55f, Red).Wedged(White, 10).Standing(),
            Many(3, i => Balloon(i == 0 ? Sky : i == 1 ? Pink : Yellow).At(0, 0.62f, 0.28f).Turned(y: i * 120)));
        var source = tub.Add(new SpawnHelper { prefab = WaterBalloon, spawnPos = tub.AddChild("Handed out", new(0, 0.8f, -1)) });
        tub.Usable(new QMWTriggerInteractable(), "水球", "拿一个", Actions.ItemInteract).onInteract.Bind(source.SpawnGameObject);
    }

    /// <summary>Unseen walls and a lid that hold balls in and let everything else through.</summary>
    public static void Cage(SceneObject pen, float halfWidth, float halfDepth)
    {
        const float Thick = 2, Height = 5;
        var cage = pen.AddChild("Cage");
        cage.Layer = Layers.BallCage;
        // The lid's underside is at y = 5. The walls are 15 high and centred on the ground, so
        // they end at 7.5, past the lid's top at 7, and leave no gap under it.
        cage.Add(new BoxCollider { Size = new(halfWidth * 2, Thick, halfDepth * 2), Center = new(0, Height + Thick / 2, 0) });
        // Centres are pushed out by half the thickness, which leaves the inner faces at the given
        // half sizes: for 3.5 a wall spans 3.5 to 5.5. The extra Thick in the length closes the
        // corners.
        foreach (int side in (int[])[-1, 1])
        {
            cage.With(
                new BoxCollider
                {
                    Size = new(Thick, Height * 3, (halfDepth + Thick) * 2),
                    Center = new(side * (halfWidth + Thick / 2), 0, 0),
                },
                new BoxCollider
                {
                    Size = new((halfWidth + Thick) * 2, Height * 3, Thick),
                    Center = new(0, 0, side * (halfDepth + Thick / 2)),
                });
        }
    }

    public static BallCounter AddPen(SceneObject pen)
    {
        Cage(pen, PenHalf, PenHalf);
        Enclose(pen, PenHalf + 0.15f, PenHalf + 0.15f);
        pen.Stands(Box(PenHalf * 2, 0.08f, PenHalf * 2, Sky.Lighter(0.45f)), Torus(1.6f, 0.1f, White).Squashed(0.2f).At(y: 0.04f));

        var board = pen.Banner("合成大球", new(0, 0, PenHalf + 0.7f), Blue, width: 6);
        board.Stands(Box(5.8f, 1.1f, 0.14f, Night).At(y: 1.2f));
        // Returns the number's label alone, since the counter needs it; the title above is not
        // handed on.
        Label Figure(string title, float x)
        {
            board.AddSignText(title, new(x, 1.5f, -0.1f), 1.8f, 0.4f, letterHeight: 0.3f).Color = Sky;
            return board.AddSignText("0", new(x, 1.02f, -0.1f), 1.8f, 0.6f, letterHeight: 0.5f).Colored(White);
        }

        // Twelve high and centred on the ground, the area reaches y = 6, above the cage's lid at
        // 5, so it covers the space a caged ball can be in.
        var area = pen.AddChild("Area").With(new BoxCollider { Size = new(PenHalf * 2, 12, PenHalf * 2) }).Add<ObjectDetectArea>();
        var counter = pen.With(new SoundSource { Sound = Sounds.Refuse }).Add(new BallCounter
        {
            areaDetecter = area,
            ballCountText = Figure("球数", -1.9f),
            scoreText = Figure("得分", 0),
            highscoreText = Figure("最高分", 1.9f),
        });

        var chute = pen.AddChild("Chute", new(-PenHalf - 0.7f, 0, 0)).Blocks(0.7f, 2, 0.7f).Stands(
            Cylinder(0.5f, 0.3f, Blue).Standing(),
            Tube(0.32f, 0.4f, Yellow, new(0, 0.2f, 0), new(0, 2.2f, 0), new(0.9f, 3, 0), new(2, 2.7f, 0)).Striped(Orange, 9));
        // In the pen's space the mouth is at x = -4.2 + 2.4 = -1.8 and y = 2.2, inside the cage
        // and under its lid. A ball released outside the walls would be kept out by them.
        var mouth = chute.AddChild("Mouth", new(2.4f, 2.2f, 0));
        var source = chute.Add(new SpawnHelper { prefab = Merging(1), spawnPos = mouth });
        pen.Bell(new(-2.6f, 0, -PenHalf - 1.2f), "合成大球", "来一个球").Bind(source.SpawnGameObject);
        // Fifteen balls and five seconds are plain text here; the counter above is not given them.
        Signs.Readable(pen, "Rules", new(2.9f, 0, -PenHalf - 1.2f), "摇铃放球，把数字相同的球推到一起！", "球超过十五个，五秒后就会清场。");
        return counter;
    }

    private static Shape Balloon(Color color) =>
        Group(
            Ball(0.27f, color).Squashed(0.92f), Cone(0.07f, 0.1f, color.Darker()).Turned(z: 180).At(y: 0.28f),
            Blob(0.12f, 0.06f, 0.08f, White).At(-0.1f, 0.2f, -0.1f));

    /// <summary>A fence with a way in on its south side.</summary>
    private static void Enclose(SceneObject pen, float x, float z) =>
        Scenery.Fence(pen, new(-1.3f, 0, -z), new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new(1.3f, 0, -z));

    /// <summary>
    /// Calls itself for the next level until Levels is reached, where a null prefab ends the chain,
    /// so Merging(1) leads on to every ball up to 2048.
    /// </summary>
    private static Template Merging(int level) => Template.Define($"Merge ball {1 << level}", ball =>
    {
        float radius = 0.3f + level * 0.06f;
        // The hue steps by 0.13 and wraps at 1, so level 8 gives 1.04, which becomes 0.04.
        var color = Color.FromHsv(level * 0.13f % 1, 0.6f, 0.97f);
        ball.Layer = Layers.Ball;
        ball.Looks(
            Ball(radius, color), Torus(radius * 0.96f, radius * 0.09f, White),
            Blob(radius * 0.7f, radius * 0.2f, radius * 0.7f, White).Row(2, y: radius * 1.86f));
        ball.With(
            new SphereCollider { Radius = radius, Surface = new(0.4f, Bounce: 0.5f) },
            new Body { Mass = 0.5f, LinearDamping = 1, AngularDamping = 1.5f },
            new MergeBall
            {
                mergeIndex = 1 << level,
                evolutionPrefab = level < Levels ? Merging(level + 1) : null,
                evolutionEffects = [Effects.Sparkle],
            });
        // The offset is about 1.1 times the radius plus 0.05, so the number floats just outside
        // the ball, up and towards -z: 0.45 from the centre for level 1, whose radius is 0.36.
        ball.AddFloatingText($"{1 << level}", Vector3.Zero).SheetOf()
            .Add(new QMWFollow
            {
                followTarget = ball,
                positionOffset = new Vector3(0, 0.75f, -0.8f) * (radius + 0.05f),
                useLateUpdate = true,
            });
    });

    private static void AddPitch(SceneObject pitch)
    {
        const float HalfWidth = 5, HalfDepth = 4.4f, Crossbar = 2.3f, NetDepth = 1.25f;
        // The cage is 3.9 to a side, just inside the lines drawn at 4.
        Cage(pitch, HalfWidth - 1.1f, HalfDepth - 0.2f);
        pitch.Stands(
            Box(HalfWidth * 2 - 2, 0.06f, HalfDepth * 2, LeafLight).Striped(Grass.Lighter(0.2f), 7, Vector3.Forward),
            Box(0.14f, 0.08f, HalfDepth * 2, White).At(HalfWidth - 1).Paired(),
            Box(HalfWidth * 2 - 2, 0.08f, 0.14f, White).Row(2, z: HalfDepth * 2),
            Cylinder(0.3f, 0.08f, White).At(z: -2.4f));
        pitch.Strew(Scenery.Barrel, (-2.4f, 0.2f), (2.4f, 0.2f));

        // Raised by the ball's radius so that the ball rests on the ground.
        var keeper = pitch.AddChild("Kick-off", new(0, GoalBallRadius, -2.4f))
            .Add(new KiboAutoReloadWhenOutOfRange { reloadPrefab = GoalBall });
        pitch.AddChild("Posts", new(0, 0, HalfDepth - 1.3f)).Stands(
            Rod(new(1.6f, 0, 0), new(1.6f, Crossbar, 0), 0.09f, White).Paired(),
            Rod(new(-1.6f, Crossbar, 0), new(1.6f, Crossbar, 0), 0.09f, Red),
            Rod(new(0, Crossbar, 0), new(0, Crossbar, NetDepth), 0.022f, White).Row(9, x: 0.4f),
            Rod(new(0, Crossbar, NetDepth), new(0, 0, NetDepth), 0.022f, White).Row(9, x: 0.4f),
            Many(6, i => Rod(new(-1.6f, 0, 0), new(1.6f, 0, 0), 0.022f, White).At(0, i * Crossbar / 5, NetDepth)))
            .With(new BoxCollider { Size = new(3.2f, Crossbar, 0.2f), Center = new(0, Crossbar / 2, NetDepth + 0.1f) });
        // Starts at z = 3.6, half a unit behind the posts at 3.1. A ball of radius 0.55 touches it
        // once its centre is at 3.05, almost on the goal line. The prize and the confetti are
        // placed in advance but inactive, and handed to the area.
        pitch.AddChild("Goal", new(0, 0.6f, HalfDepth - 0.4f)).With(
            new BoxCollider { Size = new(2.2f, 1.2f, 0.8f) },
            new KiboBallGameTriggerArea
            {
                triggerCompHookArgList = [GoalBallName],
                ballReload = keeper,
                finishRewardObj = pitch.Place(Treasures.Bronze, new(2.6f, 0.6f, 2.2f)).Inactive(),
                finishEffectObj = pitch.Place(Effects.Confetti, new(0, 1, HalfDepth - 1.3f)).Inactive(),
            });
        Signs.Readable(pitch, "Rules", new(-5.2f, 0, 1.5f), "三十秒内把球推进球门，就有奖品！");
    }
}
