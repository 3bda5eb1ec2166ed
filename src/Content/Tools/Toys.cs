/*
 * Defines the camera and its photos, two balls, a hoop, a stool and a hat. The camera draws into
 * the shared Viewfinder texture, which its screen material shows, and it refers to Photo as the
 * print to hand out. Both balls start from Bouncy, which must run before anything that relies on
 * their body or collider. CameraMesh and Lifting supply the camera's two-part mesh and the photo's
 * two animations.
 */
namespace Fernhallow.Content;

/// <summary>The playthings of the beach.</summary>
public static class Toys
{
    /// <summary>
    /// One texture serves any number of cameras, so two running at once would draw over each other.
    /// Its 4:3 shape matches the 0.48 by 0.36 picture on a photo.
    /// </summary>
    private static readonly RenderTexture Viewfinder = new(480, 360);

    public static Template InstantCamera => Template.Define("即时相机", camera =>
    {
        camera.Item(ShapeTag.SmallBox, new Vector3(0.62f, 0.46f, 0.4f), mass: 0.8f).PacksAs(KiboBackpackItemCategory.Toy);
        // The case is a separate kinematic body under the item, so it can be raised to the eye
        // while the item's own collider stays put. Its joint starts disabled.
        var body = camera.AddChild("Case").With(new Body { IsKinematic = true, Interpolate = false }, new Joint { Enabled = false });
        var dark = new Material(Palette.Ink);
        // Item has to come first, since Require looks for the pickable it adds. The hand anchors
        // then move under the case, so the hands go along when the case is raised.
        var pickable = camera.Require<PickableObject>();
        pickable.lHandArchoringTarget!.SetParent(body);
        pickable.rHandArchoringTarget!.SetParent(body);
        // The three camera targets hang from the item and stay still while the case moves between
        // them; the lens, paper, slit and tray hang from the case and travel with it. The selfie
        // target is turned by 180 to look back at the holder. The camera starts disabled, and the
        // dark material is both the first screen material and the off state, so the screen begins
        // dark.
        camera.With(new CameraButtons(), new QMWCameraProp
        {
            camBone = body.Add(new PBBone { isLocalArchoringBone = true }),
            idleCamTarget = camera.AddChild("Lowered"),
            onCamTarget = camera.AddChild("Raised", new(0, 0.62f, 0.14f)),
            selfieCamTarget = camera.AddChild("Selfie", new(0, 0.72f, 0.75f), yaw: 180),
            cam = body.AddChild("Lens", new(0, 0, 0.1f))
                .Add(new Camera { Target = Viewfinder, FieldOfView = 60, Far = 80, Enabled = false }),
            zoomSpeed = 25,
            screenRenderer = body.Add(new MeshView { Mesh = CameraMesh(), Materials = [Material.Default, dark] }),
            OffScreenMat = dark,
            onScreenMat = new Material { Texture = Viewfinder, Glow = 1 },
            flashScreenMat = new Material { Glow = 1 },
            photoPrefab = Photo,
            animPhoto = body.AddChild("Paper").Looks(Box(0.4f, 0.02f, 0.36f, Palette.White)),
            photoStartPoint = body.AddChild("Slit", new(0, -0.17f, 0)),
            photoEndPoint = body.AddChild("Tray", new(0, -0.17f, 0.5f)),
            onInteractEffectPrefab = Effects.Click,
        });
    });

    public static Template Photo => Template.Define("照片", photo =>
    {
        // The variable holds the child card, not the photo. The clips animate only that child,
        // which leaves the item's body and collider where they are.
        var card = photo.Item(ShapeTag.SmallBox, new Vector3(0.56f, 0.08f, 0.52f), mass: 0.2f).Unsaved().AddChild("Card");
        card.Looks(Box(0.56f, 0.04f, 0.52f, Palette.White), Box(0.2f, 0.044f, 0.025f, Palette.Pink).At(z: -0.2f));
        // The card's top is at 0.02 and the pink strip's at 0.022, so 0.026 keeps the picture
        // above both. The turn of 90 below makes the quad face upwards.
        var picture = card.AddChild("Picture", new(0, 0.026f, 0.04f));
        picture.LocalEulerAngles = new Vector3(90, 0, 0);
        // The inner Add runs while the initializer is evaluated, so the animator is on the photo
        // before the prop that refers to it.
        photo.Add(new QMWPhotoProp
        {
            pictureRenderer = picture.Add(
                new MeshView { Mesh = Mesh.Quad(0.48f, 0.36f), Material = new(Palette.Ink) { Glow = 0.9f } }),
            dynamicAnimator = photo.Add(
                new DynamicAnimator { dynamicAnims = [Lifting("TurnOn", 0, 0.3f), Lifting("TurnOff", 0.3f, 0)] }),
        });
    });

    public static Template Basketball => Template.Define("篮球", ball =>
    {
        Bouncy(ball, 0.3f).HurtsWhenFast(0.4f, speed: 8).Looks(
            Ball(0.3f, Palette.Orange),
            Torus(0.292f, 0.014f, Palette.Ink),
            Torus(0.292f, 0.014f, Palette.Ink).Turned(x: 90).Ring(4));
        // This search finds the area that HurtsWhenFast made above, so it has to come after that
        // call. The threshold there is 8 instead of the default 11, so slower throws count too.
        ball.Add(new QMWBasketBallProp { damageArea = ball.GetInChildren<DamageArea>(), maxShootForce = 12, shootHeight = 1.5f });
    });

    /// <summary>
    /// Twelve patches sit like the corners of an icosahedron: one on top, five at 63 degrees, five
    /// at 117 turned by 36 to fall between them, and one below.
    /// </summary>
    public static Template Football => Template.Define("足球", ball => Bouncy(ball, 0.38f)
        .With(new PBFootBall { hitForce = 1.8f })
        .Looks(Ball(0.38f, Palette.White), Patch, Patch.Turned(x: 63).Ring(5))
        .Looks(Patch.Turned(x: 117).Turned(y: 36).Ring(5), Patch.Turned(x: 180)));

    public static Template Hoop => Template.Define("篮球架", hoop =>
    {
        const float Rim = 2.3f, Radius = 0.55f;
        hoop.With(new CapsuleCollider { Radius = 0.15f, Height = 3, Center = new(0, 1.5f, 0.2f) }).Looks(
            Dome(0.45f, Palette.Blue).Squashed(0.6f).At(z: 0.2f),
            Cylinder(0.09f, 2.9f, Palette.Steel).Standing().At(z: 0.2f),
            Box(1.8f, 1.2f, 0.14f, Palette.White, round: 0.06f).At(y: 2.75f),
            Box(0.8f, 0.6f, 0.17f, Palette.Red, round: 0.04f).At(y: 2.65f),
            Box(0.62f, 0.42f, 0.19f, Palette.White, round: 0.04f).At(y: 2.65f),
            Torus(Radius, 0.045f, Palette.Orange).At(0, Rim, -0.65f),
            Rod(new(0, 0, Radius), new(0.12f, -0.5f, 0.36f), 0.018f, Palette.White).Paired().Ring(8).At(0, Rim, -0.65f));
        hoop.AddChild("Board").Add(new BoxCollider { Size = new(1.8f, 1.2f, 0.16f), Center = new(0, 2.75f, 0) });
        // Eight small spheres stand in for the ring and leave its middle open. The opening has a
        // radius of 0.55 - 0.07 = 0.48, enough for either ball. Neighbouring spheres are about
        // 0.42 apart at their centres, so a ball cannot slip out between them.
        for (var i = 0; i < 8; i++)
        {
            hoop.AddChild("Rim", new(0, Rim, -0.65f), yaw: i * 45)
                .Add(new SphereCollider { Radius = 0.07f, Center = new(0, 0, Radius) });
        }
    });

    public static Template Stool => Template.Define("小板凳", stool => stool
        .Item(ShapeTag.Box, new Vector3(0.66f, 0.56f, 0.66f), mass: 2)
        .PacksAs(KiboBackpackItemCategory.Furniture)
        .Looks(
            Cylinder(0.36f, 0.1f, Palette.Wood).At(y: 0.15f),
            Blob(0.6f, 0.16f, 0.6f, Palette.Red).At(y: 0.21f),
            Rod(new(0, 0.12f, 0.2f), new(0, -0.23f, 0.3f), 0.055f, Palette.WoodDark).Ring(4)));

    public static Template SunHat => Template.Define("遮阳帽", hat => hat
        .Item(ShapeTag.SmallBox, new Vector3(0.7f, 0.3f, 0.7f), mass: 0.3f)
        .PacksAs(KiboBackpackItemCategory.Cloth)
        .Looks(
            Taper(0.46f, 0.36f, 0.06f, Palette.Straw).At(y: -0.12f),
            Dome(0.27f, Palette.Straw.Lighter()).At(y: -0.1f),
            Torus(0.26f, 0.04f, Palette.Red).At(y: -0.05f)));

    /// <summary>
    /// Built once and reused for all the patches of the football. Its top reaches 0.352 + 0.035 =
    /// 0.387, just proud of the ball's 0.38 surface.
    /// </summary>
    private static Shape Patch => field ??= Blob(0.26f, 0.07f, 0.26f, Palette.Ink).At(y: 0.352f);

    private static SceneObject Bouncy(SceneObject ball, float radius)
    {
        // With the maximum rule the bouncier of two touching surfaces decides, so the ball keeps
        // its spring even on dull ground.
        var skin = new SphereCollider { Radius = radius, Surface = new(0.6f, 0.65f, BounceCombine: Combine.Maximum) };
        ball.Item(new PBPickableObject { additiveGravity = 5 }, skin, mass: 0.5f).PacksAs(KiboBackpackItemCategory.Toy);
        (ball.Require<Body>().LinearDamping, ball.Require<Body>().AngularDamping) = (0.3f, 2);
        return ball;
    }

    /// <summary>
    /// Slot order must match the Materials list in InstantCamera: the coloured case is first and
    /// the screen second. The screen quad lies at z = -0.155, just behind the case's back at -0.15,
    /// so it is not hidden in it.
    /// </summary>
    private static Mesh CameraMesh() => Mesh.WithSlots(
        Group(
            Box(0.62f, 0.46f, 0.3f, Palette.Cream, round: 0.08f).Below(-0.08f, Palette.Mint),
            Cylinder(0.17f, 0.14f, Palette.Iron).Turned(x: 90).At(z: 0.19f),
            Blob(0.22f, 0.22f, 0.08f, Palette.Sky).At(z: 0.26f),
            Cylinder(0.06f, 0.08f, Palette.Red).At(0.19f, 0.25f),
            Box(0.13f, 0.08f, 0.04f, Palette.Yellow).At(-0.2f, 0.14f, 0.15f)).Mesh,
        Mesh.Combine([(Mesh.Quad(0.42f, 0.3f), Matrix4x4.CreateTranslation(0, 0, -0.155f))]));

    /// <summary>The card between lying in the hands and held large overhead, where it can be seen from above.</summary>
    private static DynamicAnimator.DynamicAnim Lifting(string name, float inHands, float overhead)
    {
        // Both arguments are times in seconds, not heights. TurnOn passes 0 and 0.3, so the card
        // rises; TurnOff passes 0.3 and 0, so it comes down. Keys puts the earlier key first in
        // either case.
        return new(name, new Clip(name, 0.3f)
            .Moves("Card", Keys(Vector3.Zero, new(0, 1.9f, 0)))
            .Turns("Card", Keys(Vector3.Zero, new(-25, 0, 0)))
            .Scales("Card", Keys(Vector3.One, new(5))));

        (float, Vector3)[] Keys(Vector3 low, Vector3 high) =>
            inHands < overhead ? [(inHands, low), (overhead, high)] : [(overhead, high), (inHands, low)];
    }
}
