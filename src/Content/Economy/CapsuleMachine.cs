/*
 * Builds the capsule machine and the capsule it hands out. Machine makes the body and knob first,
 * then creates the remaining parts while it fills in the KiboGashaponMachine: AddDome, AddCoinSlot
 * and AddLever each add children to the machine and return the component that the machine is to
 * hold. The prizes come from EconomyData.CapsulePrizes, which in turn puts each gift in a Capsule.
 * The front faces negative z throughout.
 */
namespace Fernhallow.Content;

/// <summary>The fairground's capsule machine: coin slot on the left, lever on the right, prizes rolling out in front.</summary>
public static class CapsuleMachine
{
    private static readonly Color[] BallColors = [Palette.Yellow, Palette.Sky, Palette.Pink, Palette.Mint, Palette.Purple];

    /// <summary>
    /// One instance is made when the class is initialised and shared by whatever reads it, so
    /// changing its settings changes them for all users.
    /// </summary>
    public static Material Glass { get; } = new(new Color(0.8f, 0.95f, 1, 0.3f)) { SeeThrough = true };

    public static Template Capsule => Template.Define("扭蛋", t => t
        .Item(ShapeTag.SmallBox, radius: 0.28f, mass: 0.5f)
        .Looks(
            Ball(0.28f, Palette.White).Above(0, Palette.Pink),
            Torus(0.28f, 0.025f, Palette.Gold),
            Star(0.09f, Palette.Yellow).Turned(x: 35).At(0, 0.16f, -0.23f))
        .With(new KiboGiftBoxComponent(), new KiboGiftBox { _interactDesc = "打开", onInteractEffectPrefab = Effects.Confetti }));

    public static Template Machine => Template.Define("扭蛋机", t =>
    {
        t.Solid(new(0, 1.2f, 0), new(1.7f, 2.4f, 1.7f));
        var body = t.AddChild("Body").Looks(
            Lathe(Palette.Red, (0, 0), (1, 0), (1, 0.15f), (0.88f, 0.22f), (0.78f, 1.35f), (0.85f, 1.45f), (0, 1.45f))
                .Below(0.16f, Palette.Cream),
            Box(0.66f, 0.5f, 0.3f, Palette.Ink, 0.12f).At(0, 0.45f, -0.76f),
            Box(0.8f, 0.08f, 0.4f, Palette.Gold).At(0, 0.2f, -0.95f));
        var knob = body.AddChild("Knob", new(0, 1.05f, -0.83f))
            .Looks(Cylinder(0.22f, 0.08f, Palette.Cream).Turned(x: 90), Box(0.4f, 0.11f, 0.24f, Palette.Gold));

        // The chute is turned by 180 degrees so that its z axis points out of the front. It stands
        // at z = -1.25 while the collider ends at -0.85, so a capsule of radius 0.28 reaches back
        // only to -0.97 and starts clear of the machine.
        t.Add(new KiboGashaponMachine
        {
            setting = EconomyData.CapsulePrizes(),
            gspAnim = t.Add(AddDome(t, body)),
            knob = t.Add(new QMWRotaryKnob { knob = knob }),
            shootPoint = t.AddChild("Chute", new(0, 0.6f, -1.25f), yaw: 180),
            shootStrength = 4,
            coinSlot = AddCoinSlot(t),
            coinTypeFilter = [Goods.Coin.Name],
            triggerPullable = AddLever(t),
        });
        t.Saved();
    });

    private static GashaponAnim AddDome(SceneObject machine, SceneObject body)
    {
        // The glass needs a see-through material of its own, so it is a MeshView that borrows only
        // the mesh of the ball shape. Its radius of 1 about y = 2.2 sinks its foot to 1.2, below
        // the body's top at 1.45, which closes the seam.
        var glass = machine.AddChild("Glass", Vector3.Up * 2.2f)
            .With(new MeshView { Mesh = Ball(1, Palette.White).Mesh, Material = Glass });
        glass.AddChild("Cap").Looks(Dome(0.45f, Palette.Red).Squashed(0.5f).At(y: 0.88f), Ball(0.13f, Palette.Gold).At(y: 1.18f));
        var balls = machine.AddChild("Balls", Vector3.Up * 2.2f);
        // The lower balls lie about 0.64 from the centre and have a radius of 0.24, so they reach
        // 0.88 and stay inside the glass. The upper four start at i = 6, or 540 degrees, but steps
        // of 90 still spread them over the four quarters.
        for (var i = 0; i < 10; i++)
        {
            // Six below and four on top of them.
            var place = i < 6
                ? Quaternion.Euler(0, i * 60, 0) * new Vector3(0, -0.42f, 0.48f)
                : Quaternion.Euler(0, i * 90, 0) * new Vector3(0, -0.02f, 0.34f);
            balls.AddChild("Ball", place)
                .Looks(Ball(0.24f, Palette.White).Above(0, BallColors[i % BallColors.Length]).Turned(x: i * 37));
        }

        // The component is not attached here; Machine adds it to the root.
        return new GashaponAnim { glass = glass, body = body, balls = balls, animCurve = Curve.EaseInOut };
    }

    private static QMWGenericSlot AddCoinSlot(SceneObject machine)
    {
        var at = new Vector3(-1.55f, 0, -0.5f);
        // Offsets from chained At calls add up, so the dark slit lies on top of the pillar at 0.9.
        // The sign stands 0.31 forward, just clear of the pillar's face at 0.3.
        machine.Looks(
            Box(0.6f, 0.9f, 0.6f, Palette.Yellow).Standing().At(at), Box(0.46f, 0.03f, 0.12f, Palette.Ink).At(at).At(y: 0.9f))
            .Solid(at + Vector3.Up * 0.45f, new(0.6f, 0.9f, 0.6f))
            .AddSignText("投币", at + new Vector3(0, 0.55f, -0.31f), 0.52f, 0.3f, 0.22f);
        return machine.AddSeat(
            "Coin slot", at + Vector3.Up * 0.72f, new QMWGenericSlot { interactDesc = "投币", itemPlaceEffectPrefab = Effects.Pay });
    }

    private static PullableObject AddLever(SceneObject machine) => machine
        .AddChild("Lever", new(1.6f, 0, -0.6f))
        .Looks(Dome(0.36f, Palette.Iron), Torus(0.36f, 0.05f, Palette.Gold))
        .Pullable(
            new PullableObject { pickHint = "拉杆", destroyOnPullOut = false },
            Ball(0.2f, Palette.Red),
            Palette.Steel,
            height: 1.05f,
            thickness: 0.13f);
}
