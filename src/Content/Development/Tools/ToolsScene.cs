/*
 * Lays out a scene for trying tools, launchers, the arc backpack and interaction broadcasts. The
 * template properties describe the items, and Build places them around the lawn, with AddStrip and
 * AddBroadcasts wiring the two groups that need managers. StripTool and Barrel hold the shapes and
 * components that several templates share. Templates are passed on as prefabs too, so a change to
 * one affects both the placed items and whatever a manager or gun makes from it.
 */
using Fernhallow.Game.QMW.EventSystem;

namespace Fernhallow.Content;

/// <summary>The tool strip, the arc backpack, interaction broadcasts, and the launchers that the island does without.</summary>
public static class ToolsScene
{
    /// <summary>
    /// Reading this property calls Template.Define again under the same name, as with the other
    /// templates here, so the name and the recipe must stay stable between reads.
    /// </summary>
    public static Template StripHammer =>
        Template.Define("Strip hammer", tool => StripTool(tool, Box(0.24f, 0.24f, 0.5f, Palette.Red)));

    public static Template StripTorch => Template.Define("Strip torch", tool => StripTool(tool, Cone(0.18f, 0.45f, Palette.Yellow)));

    public static Template AimedGun => Template.Define("Aimed gun", gun => gun.Gun(
        new KiboAimGun { bulletPrefab = Pellet, bulletUseGravity = false, noGravityFallDownTime = 1 }, Barrel(Palette.Purple)));

    public static Template RayGun => Template.Define("Ray gun", gun =>
        gun.Gun(new GorvWaterGunProp { bulletPrefab = RayBullet, _interactDesc = "射击" }, Barrel(Palette.Mint)));

    public static Template PlainVacuum => Template.Define("Plain vacuum", vacuum =>
        vacuum.Sucks(new CarrotVacuum { _interactDesc = "吸吸吸" }, Palette.Orange));

    public static Template Pellet => Template.Define("Pellet", pellet => pellet
        .With(new SphereCollider { Radius = 0.15f }, new Body(), new DelayDestorySelf { delayTime = 3 })
        .HurtsWhenFast(0.3f, speed: 5)
        .Looks(Ball(0.15f, Palette.Purple)));

    /// <summary>
    /// Given no looks, so what a player sees of a shot is the sparkle set as its hit effect. The
    /// mask joins two layers with a bitwise or, so the ray considers both.
    /// </summary>
    public static Template RayBullet => Template.Define("Ray bullet", bullet => bullet.With(
        new Body { UseGravity = false },
        new DamageArea { damageTags = [DamageTags.Attack], hitEffectPrefab = Effects.Sparkle },
        new CameraRaycastBullet { hitMask = Layers.Default | Layers.Ground }));

    /// <summary>A little stage high above the scene, which a camera of its own films for a panel.</summary>
    public static Template ArcRig => Template.Define(BackpackManager.RigTemplate, rig =>
    {
        // Lifted 300 units so that the stage stays well clear of the scene; the rig's camera is a
        // child and moves with it.
        rig.LocalPosition = new Vector3(0, 300, 0);
        var arc = rig.AddSheet("Arc", Vector3.Zero);
        // Sizes on the sheet are in interface units, and this scale brings them down to the world:
        // the 220 wide ring becomes 220 * 0.006 = 1.32 units.
        arc.LocalScale = new Vector3(0.006f);
        var (ring, dot) = (arc.AddRect("Selected"), arc.AddRect("Cursor"));
        // A radius of 110 is half of 220, which rounds the square plate into a circle. The offset
        // of 100 becomes 0.6 units after scaling, further from the camera at z = -9, so the ring
        // lies behind what is at zero.
        ring.AddPlate("Ring", Theme.Highlight, radius: 110).Sized(220, 220).Object.LocalPosition = new Vector3(0, 0, 100);
        dot.AddIcon(Icons.Arrow, 60).Pin(Anchor.Center, y: 200);
        // The camera below draws just this layer, so a part left on another layer would be missing
        // from the film.
        ring.Layer = dot.Layer = arc.Layer = Layers.UI;

        // The film is 840 by 280 because the panel is 880 by 320 and the image is inset by 20 on
        // each side, so the picture fills its frame without being stretched.
        var film = new RenderTexture(840, 280);
        var camera = rig.AddChild("Camera", new(0, 0.15f, -9))
            .With(new Camera { Target = film, CullingMask = Layers.UI, FieldOfView = 16 });
        var panel = camera.AddScreen("Arc backpack").AddPanel("Panel", 880, 320).Pin(Anchor.Bottom, -100, Theme.Margin);
        panel.AddRect("Film").Fill(20, 20, 20, 20).Add(new Image { Sprite = new Sprite(film) });
        rig.Add(new BackpackUIManager { chooseUI = ring, chooseDot = dot });
    });

    public static void Build(SceneObject scene)
    {
        DevelopmentScene.Build(scene,
        [
            "West: pick the hammer and the torch; 1 and 2 swap them",
            "U stores what you hold on the arc; I shows it,",
            "A and D move the dot, H takes it or puts it back",
            "South: walk through the ring and pull the beet",
            "North: guns and a vacuum (hold Q)",
            "East: the island's toys, range and bushes",
        ]);
        AddStrip(scene);
        AddBroadcasts(scene);
        // Reading ArcRig here is what defines the template under BackpackManager.RigTemplate,
        // before the component has its first update.
        scene.AddChild("Arc backpack").Add(new ArcBackpackKeys { Rig = ArcRig });
        scene.Place(Things.Stone, new(-4, 0.2f, 3));
        scene.Place(Things.GiftBox, new(-6, 0.3f, 3));

        scene.Place(AimedGun, new(-2.5f, 0.3f, 6));
        scene.Place(RayGun, new(0, 0.3f, 6));
        scene.Place(PlainVacuum, new(2.5f, 0.3f, 6));
        scene.Place(Thickets.Cauliflower, new(4, 0.3f, 8));
        var immune = scene.Place(Launchers.Target, new(-1, 0, 11));
        immune.LocalScale = new Vector3(1.6f);
        // The filter names the Attack tag, the same one that RayBullet's damage area carries, and
        // the buff is aimed at the target itself.
        immune.Add(new KiboRiseBodyBuffDmgReciver
        {
            damageTagFilter = [DamageTags.Attack],
            buffTargetObj = immune,
            buffPrefab = RidesCorner.RiseBuff,
        });

        ToolPlaces.BuildRange(scene.AddChild("Range", new(16, 0, 8)));
        ToolPlaces.BuildPlayground(scene.AddChild("Playground", new(18, 0, -8)));
        scene.Place(Things.Axe, new(8, 0.3f, 0));
        scene.Place(Thickets.WitheredBush, new(12, 0, 0));
    }

    private static void AddStrip(SceneObject scene)
    {
        scene.Place(StripHammer, new(-4, 0.3f, 0));
        scene.Place(StripTorch, new(-7, 0.3f, 0));
        // Holds the same two templates that were placed above. A new strip tool needs adding in
        // both places if it should be both found on the lawn and known to the manager.
        scene.AddChild("Strip templates").Add(new KiboToolPrefabMgr { prefabList = [StripHammer, StripTorch] });
        var strip = scene.AddScreen("Tool strip", ScreenLayer.Hud).AddRect("Strip").AsPill().Pin(Anchor.TopRight, -Theme.Margin, -240);
        strip.Add(new KiboToolBackpackUIMgr { textMesh = strip.AddCaption("", 28).Aligned(Anchor.Left) });
    }

    private static void AddBroadcasts(SceneObject scene)
    {
        var ring = scene.AddChild("Ring", new(0, 0, -5)).Looks(Torus(1.2f, 0.08f, Palette.Magic));
        ring.Layer = Layers.Zone;
        // The centre is one unit up with a radius of 1.2, so the trigger reaches from -0.2 to 2.2
        // and matches the visible ring in width. Both the enter and the exit event below watch
        // this one collider.
        var area = ring.Add(new SphereCollider { Radius = 1.2f, Center = Vector3.Up, IsTrigger = true });
        scene.Place(Things.BeetPlant, new(-5, 0, -5));
        scene.AddChild("Broadcasters").With(
            new GenericInteractEvent { eventName = "PulledOut", interactType = InteractType.PulledOut },
            new MoveAreaEventer
            {
                eventConfigs = [new("Enter", MoveAreaType.AreaEnter, null, area), new("Exit", MoveAreaType.AreaExit, null, area)],
            });
        // Made inactive before the listener is added, so the component joins an object that is
        // already asleep and can be reached just through the relay.
        scene.AddChild("Sleeping listener").Inactive().Add(new BroadcastReporter());
    }

    /// <summary>
    /// The shaft runs from -0.15 to 0.7 with the head centred at 0.78. The collider, 1.1 tall and
    /// centred at 0.35, spans -0.2 to 0.9 and so covers both; a longer head needs a larger box.
    /// </summary>
    private static void StripTool(SceneObject tool, Shape head) => tool
        .Item(
            new PBPickableObject { shapeTag = ShapeTag.Stick },
            new BoxCollider { Size = new(0.3f, 1.1f, 0.3f), Center = new(0, 0.35f, 0) })
        .With(new KiboBackpackTool { toolName = tool.Name })
        .Looks(Rod(new(0, -0.15f, 0), new(0, 0.7f, 0), 0.055f, Palette.Wood), head.At(y: 0.78f));

    /// <summary>
    /// The gold ring is placed along the upright capsule and the pair is then turned together, so
    /// 0.36 is measured along the barrel. Turning the capsule alone would leave the ring off its
    /// end.
    /// </summary>
    private static Shape Barrel(Color color) =>
        (Capsule(0.17f, 0.9f, color) + Torus(0.15f, 0.05f, Palette.Gold).At(y: 0.36f)).Turned(x: 90);
}
