/*
 * Lays out a walled lawn with one station for each ability of the character controller, then adds
 * the cameras and the Athlete that drive the player through them. Build calls
 * DevelopmentScene.Build first, because the stations and cameras are added to the scene that it
 * prepares. Each station is an empty object with a floating name, which a method of its own fills
 * from two helpers: Block makes solid ground and Volume makes an invisible trigger to carry the
 * special behaviour. The views come last and depend on one another: the eyes need the third-person
 * parent, and the athlete needs both.
 */
using Fernhallow.Game.Torvel;

namespace Fernhallow.Content;

/// <summary>An obstacle course for the character controller: everything that it can do and the island never asks of it.</summary>
public static class CourseScene
{
    public static Template Cannonball => Template.Define("Course cannonball", t => t
        .Looks(Ball(0.25f, Palette.Iron).Wedged(Palette.Red))
        .With(new Body(), new SphereCollider { Radius = 0.25f }, new SelfDestruct()));

    public static void Build(SceneObject scene)
    {
        DevelopmentScene.Build(scene,
        [
            "Space: jump (hold: higher; at a wall: off it)", "Shift: sprint   Ctrl: crouch", "T: stop at ledges",
            "C: first person   M: the course's own view", "At the flag: J and K run pending actions", "L: mobile hints",
            "A gamepad brings the camera closer",
        ]);
        // The first corner is repeated at the end to close the ring: zipping the list with itself
        // shifted by one turns five points into four walls.
        Vector3[] corners = [new(-34, 0, -12), new(34, 0, -12), new(34, 0, 24), new(-34, 0, 24), new(-34, 0, -12)];
        Scenery.Fence(scene, corners);
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            Borders.Wall(scene, from, to);

        // This row stands six apart at z 7, the others at z -6. The platform comes last because it
        // travels 12 further along x, from 14 to 26, and still stays within the wall at 34.
        Slope(Station(scene, "10° ramp", -28), 10, Palette.Mint);
        Slope(Station(scene, "60° slope", -22), 60, Palette.Red);
        Block(Station(scene, "Wall", -16), new(4, 7, 1), Palette.Stone);
        Ladder(Station(scene, "Ladder", -10));
        ClimbingNet(Station(scene, "Climbing net", -4));
        Updraught(Station(scene, "Gravity area", 2));
        Trampoline(Station(scene, "Trampoline", 8));
        Ferry(Station(scene, "Platform", 14));
        SpeedStrip(Station(scene, "Speed area", -12, z: -6));
        Cannon(Station(scene, "Shooter", 8, z: -6));
        HintFlag.Build(scene, Station(scene, "Pending actions", -4, z: -6));

        var views = AddDeviceViews(scene);
        var athlete = scene.AddChild("Athlete").Add(new Athlete { Views = views, Eyes = AddEyes(scene, views.Object) });
        DevelopmentKey.On(athlete.Object, Key.C).Bind(athlete.SwitchFirstPerson);
        DevelopmentKey.On(athlete.Object, Key.T).Bind(athlete.SwitchFallProtection);
    }

    private static SceneObject Station(SceneObject scene, string name, float x, float z = 7)
    {
        var station = scene.AddChild(name, new(x, 0, z));
        station.AddFloatingText(name, new(0, 0.3f, -2.8f), 0.34f);
        return station;
    }

    /// <summary>Something solid that counts as ground, with its foot on its parent.</summary>
    private static SceneObject Block(SceneObject parent, Vector3 size, Color color, Vector3 at = default)
    {
        // The box is centred on its object, so it is raised by half its height: the wall, 7 high,
        // has its centre at 3.5 and its foot at 0. Callers therefore give the position of the
        // foot, not of the centre.
        var block = parent.AddChild("Block", at + Vector3.Up * size.Y / 2).With(new BoxCollider { Size = size });
        block.Layer = Layers.Ground;
        return block.Looks(Box(size.X, size.Y, size.Z, color, round: 0.08f));
    }

    /// <summary>
    /// Placed by its foot like a Block, but a trigger without looks, so the player passes through
    /// it and the station has to draw whatever marks the spot.
    /// </summary>
    private static SceneObject Volume(SceneObject parent, Vector3 size, Vector3 at = default) =>
        parent.AddChild("Volume", at + Vector3.Up * size.Y / 2).With(new BoxCollider { Size = size, IsTrigger = true });

    private static void Slope(SceneObject station, float degrees, Color color)
    {
        var hinge = station.AddChild("Hinge", Vector3.Back * 2);
        hinge.LocalEulerAngles = new Vector3(-degrees, 0, 0);
        // Block raises the slab by 0.2, so a foot at -0.4 puts its top face level with the hinge,
        // and 4 forward puts the near end of its 8 units there. Turning the hinge thus keeps the
        // foot of the slope on the lawn while the far end rises by 8 times the sine: about 1.4 at
        // 10°, 6.9 at 60°.
        Block(hinge, new(4, 0.4f, 8), color, new(0, -0.4f, 4));
    }

    private static void Ladder(SceneObject station)
    {
        const float Height = 4;
        Block(station, new(4, Height, 4), Palette.WoodLight, Vector3.Forward * 2);
        station.Looks(
            Rod(new(0.45f, 0, -0.1f), new(0.45f, Height + 0.4f, -0.1f), 0.06f, Palette.WoodDark).Paired(),
            Rod(new(-0.45f, 0, 0), new(0.45f, 0, 0), 0.05f, Palette.Wood).Row(8, y: 0.5f).At(0, Height / 2, -0.1f));
        // The block begins at the station's origin, so a volume 0.6 deep, moved back by half of
        // that, ends exactly at its face. The climber is caught in front of the wall, not inside
        // it.
        Volume(station, new(1.2f, Height, 0.6f), Vector3.Back * 0.3f).Add(new Ladder());
    }

    private static void ClimbingNet(SceneObject station)
    {
        Block(station, new(3, 3, 1), Palette.Teal, Vector3.Forward * 0.5f);
        station.Looks(
            Rod(new(0, -1.4f, 0), new(0, 1.4f, 0), 0.03f, Palette.Rope).Row(6, x: 0.5f).At(0, 1.5f, -0.05f),
            Rod(new(-1.4f, 0, 0), new(1.4f, 0, 0), 0.03f, Palette.Rope).Row(6, y: 0.5f).At(0, 1.5f, -0.05f));

        // With the factors at 1, a climber can still move off sideways.
        Volume(station, new(2.6f, 3, 0.4f), Vector3.Back * 0.2f).Add(new ClimbArea { climbSpeed = new(1, 2, 1) });
    }

    private static void Updraught(SceneObject station)
    {
        station.Looks(Torus(1.4f, 0.12f, Palette.Magic), Leaves(5, 1.2f, Palette.Steel, rise: 4).At(y: 0.05f));
        station.Streams(Bits.Steam(Palette.White), rate: 6, playing: true);
        Volume(station, new(2.4f, 4, 2.4f)).Add(new GravityArea { gravityForce = new(1, 2, 1) });
    }

    private static void Trampoline(SceneObject station)
    {
        var mat = Block(station, new(3, 0.3f, 3), Palette.Blue).With(new TrampolinePlatform { bounceStrength = 14 });
        station.Looks(Torus(1.1f, 0.06f, Palette.Yellow).At(y: 0.3f), Star(0.5f, Palette.Yellow).Turned(x: 90).At(y: 0.24f));
        // As a child of the mat, whose origin is at its centre, the sensor starts 0.15 up, which
        // is the mat's top face, and reaches 0.6 above it. A change to the mat's thickness of 0.3
        // has to change this offset too.
        Volume(mat, new(3, 0.6f, 3), Vector3.Up * 0.15f).Add(new TrampolineSensor());
    }

    private static void Ferry(SceneObject station)
    {
        // The deck's centre as Block places it, half of its 0.1 thickness above the station. The
        // first destination is thus where the deck already stands, and the others are offsets from
        // it: (14, 0.05, 7), (20, 1.55, 7) and (26, 0.55, 11).
        var a = station.Position + Vector3.Up * 0.05f;
        var deck = Block(station, new(3, 0.1f, 3), Palette.Orange).With(new Body { IsKinematic = true }, new MovingPlatform
        {
            destinations = [a, a + new Vector3(6, 1.5f, 0), a + new Vector3(12, 0.5f, 4)],
            platformSpeedDamp = 3,
            timeDelay = 0.5f,
            timeDelayBeginningEnd = 2,
        });

        // The platform moves its riders itself; friction would drag them along a second time.
        deck.Require<BoxCollider>().Surface = Surface.Slippery;
        // Being a child of the deck, the sensor travels with it. It starts at the deck's centre
        // and so ends 0.75 above the surface, overlapping the feet of whoever stands there.
        var sensor = Volume(deck, new(3, 0.8f, 3));
        sensor.Add(new PlatformSensor { boxCollider = sensor.Get<BoxCollider>() });
    }

    private static void SpeedStrip(SceneObject station)
    {
        station.Looks(Slab(0.05f, Palette.Yellow, (0.4f, -0.9f), (-0.5f, 0), (0.4f, 0.9f)).Turned(x: 90).Row(4, x: 1.3f).At(y: 0.03f));
        Volume(station, new(5, 1, 2)).Add(new SpeedArea());
    }

    private static void Cannon(SceneObject station)
    {
        Block(station, new(1.2f, 0.6f, 1), Palette.WoodDark);
        var muzzle = station.AddChild("Muzzle", new(0.9f, 1.3f, 0))
            .With(new Shooter { projectile = Cannonball, speed = 10, timer = 150 });
        muzzle.LocalEulerAngles = new Vector3(-25, 90, 0);
        muzzle.Looks(Taper(0.4f, 0.3f, 1.4f, Palette.Iron).Above(0.5f, Palette.Gold).Turned(x: 90).At(z: -0.9f));
    }

    /// <summary>The usual view for mouse and keyboard, and a closer one for a gamepad.</summary>
    private static ToggleController AddDeviceViews(SceneObject scene)
    {
        var views = scene.AddChild("Third person");
        // The scene must already have its NormalCamera here. Moving it under the same parent as
        // the gamepad camera lets one switch take both views away.
        var usual = scene.Child("NormalCamera")!.Require<VirtualCamera>();
        (usual.Object.Parent, usual.Priority) = (views, 2);

        // Starts switched off, since both cameras have priority 2 and the ToggleController is to
        // choose between them. It takes its angle and field of view from the usual camera and
        // stands at 0.7 of its distance.
        var close = views.AddChild("Gamepad camera").Inactive()
            .With(new VirtualCamera { Priority = 2, Offset = usual.Offset * 0.7f, FieldOfView = usual.FieldOfView, Lag = 0.3f });
        close.Rotation = usual.Object.Rotation;
        return views.Add(new ToggleController { gamepadCamera = close, mouseAndKeyboardCamera = usual.Object });
    }

    /// <summary>A view from the eyes, which has the screen whenever those that outrank it are switched off.</summary>
    private static VirtualCamera AddEyes(SceneObject scene, SceneObject thirdPerson)
    {
        var eyes = scene.AddChild("Eyes").Add(new VirtualCamera { Priority = 1, Offset = new(0, 0.7f, 0.6f), FieldOfView = 65 });
        scene.AddChild("View switch").With(new LockCursor(), new Game.Torvel.CameraManager
        {
            thirdPersonCamera = thirdPerson,
            firstPersonCamera = eyes.Object,
            mainCamera = scene.GetInChildren<Camera>()!,
            firstPersonMask = Layers.All & ~Layers.Bones,
        });
        return eyes;
    }
}
