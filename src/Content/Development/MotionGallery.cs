/*
 * Fills a grid of plinths from a table of names and small builder functions. One moving, turning
 * star is made first and is the shared target of the exhibits that follow, aim or blend. Several
 * behaviours that act on being enabled sit below a Blinking child, whose Repeater switches it off
 * and on so that the effect shows again and again. Repeaters also drive the spouts, which spawn a
 * template at each beat.
 */
namespace Fernhallow.Content;

/// <summary>Rows of plinths, each showing one of the small followers, animators and effect behaviours at work.</summary>
public static class MotionGallery
{
    private const float Spacing = 2.4f;
    private const int PerRow = 8;

    /// <summary>
    /// Points along +z, so that a turn or an aim can be read from it.
    /// </summary>
    private static readonly Shape Arrow =
        Rod(new(0, 0, -0.35f), new(0, 0, 0.15f), 0.07f, Palette.Cream) + Cone(0.2f, 0.35f, Palette.Red).Turned(x: 90).At(z: 0.3f);

    private static readonly Shape Block = Box(0.5f, 0.5f, 0.5f, Palette.White) + Ball(0.1f, Palette.Stone).At(y: 0.27f);

    /// <summary>A ball that lasts a moment, or until it lands.</summary>
    public static Template Bubble => Template.Define("Gallery bubble", t => t
        .Looks(Ball(0.2f, Palette.Sky).Wedged(Palette.White))
        .With(new Body(), new SphereCollider { Radius = 0.2f })
        .With(new DelayDestorySelf(), new DestoryOnContact { isEnable = true, destroyEffect = Effects.Puff }));

    /// <param name="at">The middle of the front row; the gallery is 19 wide and 10 deep.</param>
    public static void Build(SceneObject scene, Vector3 at)
    {
        var gallery = scene.AddChild("Motion gallery", at);
        var target = Shuttle(gallery);
        (string Name, Action<SceneObject> Show)[] exhibits =
        [
            ("Follow", o => o.Looks(Arrow).Add(Trailing(target))),
            ("Follow rotation", o => o.Looks(Arrow).Add(new QMWFollowRotation { followTarget = target })),
            ("Follow roll", o =>
                o.Looks(Star(0.35f, Palette.Gold)).Add(new QMWFollowZAngle { followTarget = target, angleMult = -2 })),
            ("Aim", o => o.Looks(Arrow).Add(new QMWForward { center = o, forward = target })),
            ("Line up", o => LineUp(o, target)),
            ("Face camera", o => o.Looks(Arrow).Add(new QMWLookAtCamera())),
            ("In between", o => Between(o, target)),
            ("Knob", o => o.Add(new QMWRotaryKnob { knob = o.Looks(Star(0.35f, Palette.Teal)), autoRotateBySpeed = true })),
            ("Hover", o => o.Looks(Block).Add(new ObjectShower { spinDuration = 4, upDownDuration = 2, upDownCurve = Curve.Arch })),
            ("Wave", Caterpillar),
            ("Grow", o => Blinking(o).Looks(Block).Add(new QMWScaleAnim { playOnEnable = true, animEase = Ease.OutBack })),
            ("Random colour", RandomBlocks),
            ("Random pose", o =>
                Blinking(o).Looks(Arrow)
                    .Add(new QMWRandomPos { randomPosValue = default, randomScaleValueRange = Vector2.One })),
            ("One material", o =>
                o.Looks(Arrow).Add(new MatModifier { mat = new(Palette.Mint) { Glow = 0.5f }, changeWhenStart = true })),
            ("Flicker", Candle),
            ("Pop on contact", BubbleSpout),
            ("Ring", Orbit),
            ("Blast", Geyser),
            ("By chance", o => Blinking(o).Looks(Block).Add(new QMWRandomSetActive())),
            ("Hidden at first", o => Blinking(o).Looks(Block).Add(new DisableOnStart())),
            ("No leaving", Chute),
            ("Fitted picture", FittedPicture),
        ];

        for (var i = 0; i < exhibits.Length; i++)
        {
            // The / 2f centres an even number of columns, and the whole-number i / PerRow gives
            // the row. For i = 10 the column is 2, so x = (2 - 3.5) * 2.4 = -3.6 and z = 1 * 4 =
            // 4.
            var plinth = gallery.AddChild(exhibits[i].Name, new((i % PerRow - (PerRow - 1) / 2f) * Spacing, 0, i / PerRow * 4));
            plinth.Stands(Cylinder(0.55f, 0.5f, Palette.Stone).Above(0.18f, Palette.Cream).Standing());
            plinth.AddFloatingText(exhibits[i].Name, new(0, 0.2f, -0.9f), 0.26f);
            // The builder gets a child one unit above the base, so moving, hiding or scaling it
            // leaves the plinth and its label alone.
            exhibits[i].Show(plinth.AddChild("Exhibit", Vector3.Up));
        }
    }

    private static SceneObject Shuttle(SceneObject gallery)
    {
        var target = gallery.AddChild("Moving target").Looks(Star(0.35f, Palette.Orange));
        // The spin about z gives the exhibits that copy a rotation something to copy; the travel
        // comes from the mover on the gallery.
        target.Add(new QMWRotationAnim { playOnStart = true, rotateSpeed = new(0, 0, 60) });
        gallery.Add(new QMWTwoPointMoveAnim
        {
            targetObj = target,
            point1 = gallery.AddChild("West end", new(-8, 2.5f, 2)),
            point2 = gallery.AddChild("East end", new(8, 2.5f, 2)),
            movementTime = 5,
            posCurve = Curve.EaseInOut,
        });
        return target;
    }

    /// <summary>
    /// Works in the late update and closes in gradually at lerpSpeed 2, which is why it trails
    /// behind. The offset keeps it 0.7 below the target.
    /// </summary>
    private static QMWFollow Trailing(SceneObject target) =>
        new() { followTarget = target, useLateUpdate = true, lerp = true, lerpSpeed = 2, positionOffset = Vector3.Down * 0.7f };

    private static void LineUp(SceneObject exhibit, SceneObject target) => exhibit.Add(new QMWLIneUpward
    {
        bone1 = exhibit.AddChild("Lower").Looks(Capsule(0.09f, 0.6f, Palette.Blue)),
        bone2 = exhibit.AddChild("Upper", Vector3.Up * 0.5f).Looks(Capsule(0.09f, 0.6f, Palette.Sky)),
        bone1ForwardTarget = exhibit,
        bone2ForwardTarget = target,
    });

    /// <summary>
    /// At t = 0.2 the bead sits a fifth of the way to the target: with the target 5 units off, it
    /// is 1 unit from the exhibit.
    /// </summary>
    private static void Between(SceneObject exhibit, SceneObject target) => exhibit.Add(new QMWTransfromLerp
    {
        lerpingPoint = exhibit.AddChild("Bead").Looks(Ball(0.18f, Palette.Pink)),
        startPoint = exhibit,
        endPoint = target,
        t = 0.2f,
    });

    /// <summary>
    /// Range(-2, 5) gives -2 to 2, so the five balls lie from x -0.44 to 0.44. Their spacing of
    /// 0.22 is less than their width of 0.32, so they overlap into one body.
    /// </summary>
    private static void Caterpillar(SceneObject exhibit) => exhibit.Add(new WaveScaleAnimator
    {
        peakMagnitude = 0.5f,
        bodySegments = [.. Enumerable.Range(-2, 5).Select(i =>
            exhibit.AddChild("Segment", new(i * 0.22f, -0.3f, 0)).Looks(Ball(0.16f, Palette.LeafLight)))],
    });

    /// <summary>
    /// Ink has weight 0, so a black block here would mean that the weights are being ignored. The
    /// blocks hang below a blinking child so that they can draw another colour when they are
    /// enabled anew.
    /// </summary>
    private static void RandomBlocks(SceneObject exhibit)
    {
        List<RandomWeightInfo<Material>> colours =
        [
            new(new(Palette.Red), 1),
            new(new(Palette.Ink), 0),
            new(new(Palette.Blue), 1),
            new(new(Palette.Yellow), 1),
        ];
        var row = Blinking(exhibit);
        for (var i = -1; i <= 1; i++)
        {
            row.AddChild("Block", new(i * 0.55f, -0.2f, 0)).Looks(Block).Add(new QMWRandomMat { randMatList = colours });
        }
    }

    /// <summary>
    /// The curve starts and ends at 0, so it can repeat without a jump in brightness; in between it
    /// dips to -0.5 and rises to 0.3.
    /// </summary>
    private static void Candle(SceneObject exhibit) => exhibit
        .Looks(Cylinder(0.12f, 0.5f, Palette.Cream).At(y: -0.25f), Blob(0.14f, 0.26f, 0.14f, Palette.Yellow).At(y: 0.12f))
        .Add(new LightShaker
        {
            light = exhibit.Add(new Lamp { Range = 3 }),
            intensityCurve = Curve.Smooth((0, 0), (0.3f, -0.5f), (0.6f, 0.3f), (1, 0)),
        });

    private static void BubbleSpout(SceneObject exhibit)
    {
        var spout = exhibit.AddChild("Spout", Vector3.Up * 2).Add(new Repeater());
        // The type argument is written out because Spawn takes a SceneObject, while Bubble is a
        // Template that is converted to one.
        spout.onBeat.Bind<SceneObject>(spout.Spawn, Bubble);
    }

    /// <summary>
    /// The rider starts at 0.6, outside the ring of 0.4 that the constraint holds it to. Its first
    /// push is at a right angle to the radius, so it sets off around the centre.
    /// </summary>
    private static void Orbit(SceneObject exhibit) => exhibit.AddChild("Rider", Vector3.Right * 0.6f).Looks(Arrow.Scaled(0.6f)).With(
        new Body { UseGravity = false, Velocity = Vector3.Forward * 0.3f },
        new QMWPosConstraintRing { circleCenter = exhibit, radius = 0.4f });

    private static void Geyser(SceneObject exhibit)
    {
        // Centred at -0.75 and 0.5 high, this floor ends at -0.5, level with the vent.
        exhibit.Add(new BoxCollider { Size = new(1, 0.5f, 1), Center = Vector3.Down * 0.75f });
        exhibit.AddChild("Cork").Looks(Block).With(new BoxCollider { Size = new(0.5f) }, new Body { Frozen = Freeze.Rotation });
        // Only the vent blinks, so the blast is enabled afresh at each beat while the cork beside
        // it keeps its place and motion.
        var vent = Blinking(exhibit).AddChild("Vent", Vector3.Down * 0.5f);
        vent.With(new ExplosionArea { force = 300 }, new KiboParticleSystem()).Streams(Bits.Steam(Palette.White), rate: 3);
    }

    /// <summary>Stones drop through a hoop, and are gone as soon as they are out of it.</summary>
    private static void Chute(SceneObject exhibit)
    {
        // The trigger spans y 0.7 to 1.3, under the spout at 2, so a falling stone enters it and
        // then leaves, and the leaving is what removes it. The stone's item type has to be the one
        // given here.
        exhibit.Looks(Torus(0.5f, 0.05f, Palette.Orange))
            .With(new SphereCollider { Radius = 0.3f, Center = Vector3.Up, IsTrigger = true }, new OutDestroy { itemType = "石头" });
        var spout = exhibit.AddChild("Spout", Vector3.Up * 2).Add(new Repeater());
        spout.onBeat.Bind<SceneObject>(spout.Spawn, Things.Stone);
    }

    private static void FittedPicture(SceneObject exhibit)
    {
        var sheet = Blinking(exhibit).AddSheet("Frame", Vector3.Up * 0.2f, 1.6f, 1).With(new Image { Color = Theme.Panel, Radius = 12 });
        sheet.AddPlate("Picture", Theme.Highlight).Sized(10, 10).Object.Add(new ImageSizeFitter { allowBlank = true });
        sheet.AddRect("Caption", 160, 40).With(
            new Label { Text = "花菜", FontSize = 22, Color = Theme.Text },
            new EasyLocalTMUGUI(),
            new ExtraStretch { stretchWidth = true, left = 8, right = 8 });
    }

    /// <summary>A child that is switched off and on again every two seconds, for what acts when it is enabled.</summary>
    private static SceneObject Blinking(SceneObject exhibit)
    {
        var child = exhibit.AddChild("Blinking");
        // Sits on the exhibit and not on the child, so that switching the child off does not touch
        // the beat that has to switch it on again.
        var repeater = exhibit.Add(new Repeater());
        // Off is bound before on, so that a beat ends with the child active.
        repeater.onBeat.Bind(child.SetActive, false);
        repeater.onBeat.Bind(child.SetActive, true);
        return child;
    }

    private sealed class Repeater : Component
    {
        public BoundEvent onBeat = new();

        public void Spawn(SceneObject template) => SpawnMgr.SpawnAt(template, Object);

        protected override void OnStart() => Beat();

        /// <summary>
        /// Books the next beat after the handlers have been invoked, so beats come about 0, 2 and 4
        /// seconds after the start, with one timer pending at a time.
        /// </summary>
        private void Beat()
        {
            onBeat.Invoke();
            Clock.After(2, Beat, this);
        }
    }
}
