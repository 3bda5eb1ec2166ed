/*
 * Fills a scene with the island's places and gives the code that builds them a shared kit of
 * helpers. Build makes one World object and hands it to each place in turn, while AddServices sets
 * up the mini-game countdown and the respawn point directly under the scene. The remaining methods
 * extend SceneObject and keep no state: what they make depends on their arguments alone. Those
 * that return an object can be chained, and Bell returns the event that the caller subscribes to.
 */
namespace Fernhallow.Content;

/// <summary>The island's games, gates and creatures, and what every scene needs to hold them.</summary>
public static class WorldPlaces
{
    private static Template TimerLine => Template.Define("Timer line", line =>
        line.Add(new UIRect()).Object.AsPill().Networked().Add(new MiniGameTimerUI { text = line.AddCaption("", 40) }));

    /// <summary>The shared countdown, and the way back for a player who falls out of the world.</summary>
    public static void AddServices(SceneObject scene, Vector3 start)
    {
        var lines = scene.AddScreen("Countdowns", ScreenLayer.Hud).AddColumn("Lines", spacing: 10).Pin(Anchor.Top, y: -110);
        scene.AddChild("Mini-game timer").OnEveryPeer()
            .Add(new MiniGameTimer { miniGameTimerUIParent = lines, miniGameTimerUIPrefab = TimerLine });
        // The respawn manager sits on the same object that it uses as its point, 1.5 above the
        // start: a start at height 0 gives a point at height 1.5.
        var shore = scene.AddChild("Respawn", start + Vector3.Up * 1.5f);
        shore.Add(new RespawnManager { respawnPoint = shore });
    }

    public static void Build(SceneObject scene)
    {
        var world = scene.AddChild("World");
        LostAndFound.Build(world);
        Trails.AddCarrots(world);
        Timberland.Build(world);
        BrokenBridge.Build(world);
        LockedYard.Build(world);
        Temple.Build(world);
        FishingPond.Build(world);
        // The race also takes the quest list's root, which is looked up from the scene and not
        // from the World object.
        ForestRace.Build(world, QuestList.RootIn(scene));
        Mine.Build(world);
        HanoiBooth.Build(world);
        BallGames.Build(world);
        Molehills.Build(world);
        Creatures.Build(world);
    }

    /// <summary>
    /// Hands back the same object, so the call can stand inside a chain.
    /// </summary>
    public static SceneObject OnLayer(this SceneObject thing, Layers layer)
    {
        thing.Layer = layer;
        return thing;
    }

    /// <summary>An obstacle that stands on the object's origin.</summary>
    public static SceneObject Blocks(this SceneObject thing, float width, float height, float depth) =>
        thing.With(new BoxCollider { Size = new(width, height, depth), Center = new(0, height / 2, 0) });

    /// <summary>Stands scenery on the ground, each piece turned a little differently.</summary>
    public static void Strew(this SceneObject parent, Template piece, params (float X, float Z)[] spots)
    {
        // The turn depends on the spot alone, so a rebuilt scene looks the same: (2, 1) gives 127
        // % 30 = 7. The remainder keeps the sign of the sum, so (-1, 0) gives -7 and turns lie
        // between -30 and 30.
        foreach (var (x, z) in spots)
            parent.Place(piece, new(x, 0, z), (x * 37 + z * 53) % 30);
    }

    /// <summary>A name board on two posts, behind a game.</summary>
    public static SceneObject Banner(this SceneObject parent, string title, Vector3 at, Color color, float width = 3.6f)
    {
        var banner = parent.AddChild("Banner", at).Blocks(width, 2.8f, 0.3f).Stands(
            (Cylinder(0.1f, 2.9f, Palette.WoodDark).Standing() + Ball(0.16f, Palette.Gold).At(y: 2.95f)).At(width / 2).Paired(),
            Box(width, 0.95f, 0.16f, color).At(y: 2.25f),
            Box(width - 0.25f, 0.7f, 0.06f, Palette.Cream).At(0, 2.25f, -0.08f),
            Box(width, 0.14f, 0.1f, Palette.Wood).Row(2, y: 0.5f).At(y: 0.7f));
        // The text lies at z -0.13, further out than the cream panel at -0.08, so the panel does
        // not cover it. At the default width of 3.6 it gets 3.2, inside the panel's 3.35.
        banner.AddSignText(title, new(0, 2.25f, -0.13f), width - 0.4f, 0.62f, letterHeight: 0.46f);
        return banner;
    }

    /// <summary>A bell on a post that starts something.</summary>
    public static BoundEvent Bell(this SceneObject parent, Vector3 at, string hint, string label)
    {
        // The collider is 0.5 wide and centred on the post, so the bell, hung at x 0.55 where the
        // red tube ends, lies outside it. The iron ball sits at the bell's rim: 1.86 - 0.45 =
        // 1.41, and the ball is centred at 1.37.
        var post = parent.AddChild("Bell", at).Blocks(0.5f, 1.9f, 0.5f).Stands(
            Taper(0.3f, 0.22f, 0.25f, Palette.Stone).Standing(),
            Tube(0.09f, 0.07f, Palette.Red, new(0, 0, 0), new(0, 1.5f, 0), new(0.2f, 1.95f, 0), new(0.55f, 1.9f, 0)),
            SmoothLathe(Palette.Gold, (0, -0.42f), (0.3f, -0.45f), (0.2f, -0.3f), (0.15f, -0.08f), (0, 0)).At(0.55f, 1.86f),
            Ball(0.07f, Palette.Iron).At(0.55f, 1.37f));
        return post.Usable(
            new QMWTriggerInteractable { onInteractEffectPrefab = Effects.Sparkle }, hint, label, Actions.ItemInteract).onInteract;
    }

    /// <summary>A round mat that shows where to lay things.</summary>
    public static SceneObject Mat(this SceneObject parent, string name, Vector3 at, Color color)
    {
        // The coloured disc is wider and the cream one thicker, so the colour shows as a rim 0.25
        // wide. The carrot is laid down first and then scaled to a tenth of its height, which
        // makes it a flat picture.
        parent.AddChild(name + " mat", at).Stands(
            Cylinder(1.3f, 0.06f, color), Cylinder(1.05f, 0.08f, Palette.Cream),
            Group(
                Cone(0.2f, 0.9f, Palette.Carrot).Turned(x: -90),
                Leaves(3, 0.35f, Palette.Leaf, rise: 60).Turned(x: 90).At(z: 0.42f))
                .Scaled(1, 0.1f, 1).Turned(y: 35).At(y: 0.04f));
        // The returned object is the invisible trigger, a sibling of the visible mat, so callers
        // react to what enters it. Its side of 2.6 matches the mat's radius of 1.3, and a centre
        // at 0.6 makes it reach from the ground to 1.2.
        return parent.AddChild(name, at)
            .With(new BoxCollider { Size = new(2.6f, 1.2f, 2.6f), Center = new(0, 0.6f, 0), IsTrigger = true });
    }
}
