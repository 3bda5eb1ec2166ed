namespace Fernhallow.Content;

/// <summary>The animations of people and rabbits, and the feel of their walk.</summary>
public static class Poses
{
    // A stepping foot must aim a little ahead of its resting place, or it taps on for ever after a turn.
    private const float StepLead = 0.1f;

    public static readonly KeyPose Standing =
        new KeyPose(new(Figure.Body), default, default, new(-Figure.Foot), new(Figure.Foot)).WithHands(new(Figure.Hand, new(0, 0, 20)));

    private static readonly KeyPose Striding = Standing with
    {
        Body = new(0, 0.78f, 0.05f, pitch: 13, yaw: 12, roll: -5),
        LHand = new(-0.5f, 0.02f, -0.36f, pitch: 50, roll: -25),
        RHand = new(0.42f, 0.12f, 0.42f, pitch: -75, roll: 10),
        LFoot = new(-0.16f, 0, StepLead),
        RFoot = new(0.16f, 0, 0),
    };

    private static readonly KeyPose Tugging =
        (Standing with { Body = new(0, 0.7f, -0.1f, pitch: -16) }).WithHands(new(0.16f, -0.05f, 0.6f, pitch: -80));

    public static QMWWalkSetting Bouncy { get; } = new()
    {
        // A foot comes down at the body's own speed, so it must land steeply: a soft landing would skate along the ground.
        footSetting = { footHeightCurve = new Curve(new(0, 0, 1.2f, 1.2f), new(0.45f, 0.3f, 0, 0), new(1, 0, -1.7f, -1.7f)) },
        handSetting = { handPoseDuration = 0.17f },
        lookAtSetting = { lookAtWeight_head = 0.45f },
        bodySetting =
        {
            bodyHeightCurve = Curve.Smooth((0, 0), (0.3f, 0.16f), (1, 0)),

            // The spring runs slow on a slow screen; only one this stiff still bobs at 30 frames a second.
            bodySpringStrength = 4500,
            bodySpringDamp = 70,
            bodyRollAngle = 22,
            bodyRotSpeed = 12,
        },
    };

    /// <summary>For first person, where a bobbing body would shake the view.</summary>
    public static QMWWalkSetting Steady { get; } = new()
    {
        bodySetting = { bodyHeightCurveMult = 0.2f, bodyRollAngle = 0, bodyRotSpeed = 30 },
    };

    public static IReadOnlyList<AnimItem> People { get; } =
    [
        Walk("Walk", Standing, Striding),
        Walk("FPSWalk", Standing, Striding with { Body = Standing.Body }),
        Walk("Pulling", Tugging, Tugging with { LFoot = Striding.LFoot }),
        Held("RidingBicycle", (Standing with { Body = new(0, 0.3f, 0, pitch: 12) }).WithHands(new(0.35f, 0.1f, 0.5f, pitch: -80))),
        Held("HoldingBox", Standing.WithHands(new(0.44f, 0.05f, 0.66f, pitch: -80))),
        Held("HoldingSmallBox", Standing.WithHands(new(0.24f, 0.1f, 0.58f, pitch: -80))),
        Held("HoldingStick", Standing with { RHand = new(0.5f, 0.08f, 0.36f, pitch: -70) }),
        Held(
            "HoldingLongStick",
            Standing with { LHand = new(-0.15f, 0.2f, 0.55f, pitch: -80), RHand = new(0.35f, -0.05f, 0.35f, pitch: -70) }),
    ];

    /// <summary>An animation to walk in, whose right step is the mirror image of the left.</summary>
    public static AnimItem Walk(string name, KeyPose idle, KeyPose leftStep) => new(name, new QMWAnim
    {
        keyFrameList =
        [
            new("Idle", idle.ToKeyFrame()),
            new("LStep", leftStep.ToKeyFrame()),
            new("RStep", leftStep.ToKeyFrame(), mirror: true),
        ],
    });

    private static AnimItem Held(string name, KeyPose pose) =>
        new(name, new QMWAnim { keyFrameList = [new("Idle", pose.ToKeyFrame())] });
}
