namespace Fernhallow.Game;

/// <summary>Turns the wheels, handlebar, saddle and pedals of a bicycle or car as it moves. Angles are in degrees.</summary>
public class QMWBicycle : Component
{
    /// <summary>The vehicle's own rig, whose "Root" bone is the frame.</summary>
    public QMWHumanMgr QMWHuman = null!;

    /// <summary>Collects the wheel lists from the names of the bones, once.</summary>
    public bool getWheels;

    public List<SceneObject> steeringWheelList = [];
    public List<SceneObject> forwardWheelList = [];

    /// <summary>These roll about their own z.</summary>
    public List<SceneObject> lWheelMeshList = [], rWheelMeshList = [];

    /// <summary>Degrees per second at the rig's base speed.</summary>
    public float wheelRollingSpeed = 360;

    public float wheelLerpSpeed = 5;
    public float wheelYawMax = 75;
    public float steeringwheelYawMax = 45;

    public SceneObject? saddle;
    public float saddlePitchMax = 18;
    public float saddleRollMax = 18;

    /// <summary>Sways of the saddle per turn of the pedals.</summary>
    public float saddlePickWaveSpeedMult = 1;

    public float saddlePitchWave = 1;
    public float saddleRollWave = 1;
    public float saddleLerpSpeed = 5;

    public SceneObject? pedalAxle;

    /// <summary>Degrees per second at the rig's base speed.</summary>
    public float pedalRollingSpeed = 600;

    /// <summary>Carried only: the sign of a turn is worked out anew every frame.</summary>
    public float wheelYawSign;

    private Quaternion oriSaddleLocalRot;
    private Quaternion curWheelYawRot, curSteeringWheelYawRot;

    public bool isMoveForward { get; private set; }

    public float curPedalRotate { get; private set; }

    /// <summary>The angle from where the vehicle is sent to where its frame travels.</summary>
    public float forwardDiffSignAngle { get; private set; }

    public float speedMult => QMWHuman.qmwPara!.speed / QMWHuman.walkMgr!.baseSpeed;

    public float padalRollingProcess => curPedalRotate / 360;

    public SceneObject QMWHumanRoot => QMWHuman.walkMgr!.Root;

    private float Ahead => Vector3.Dot(QMWHuman.qmwPara!.finalMoveAxisXZ, QMWHumanRoot.Forward);

    private float TurnSharpness => MathF.Sin(MathF.PI * MathF.Min(MathF.Abs(forwardDiffSignAngle) / 180, 1));

    public virtual void UpdateWheelYaw()
    {
        forwardDiffSignAngle = Vector3.SignedAngle(
            QMWHuman.qmwPara!.finalMoveAxisXZ, QMWHumanRoot.Forward * Maths.Sign(Ahead), Vector3.Up);
        var turn = Turn(wheelYawMax);
        curWheelYawRot = Quaternion.Euler(0, Maths.Sign(turn) * wheelYawMax * TurnSharpness, 0);
        curSteeringWheelYawRot = Quaternion.Euler(0, steeringwheelYawMax * Maths.Divide(turn, wheelYawMax), 0);
        foreach (var wheel in forwardWheelList)
        {
            Approach(wheel, curWheelYawRot, wheelLerpSpeed);
        }

        foreach (var handlebar in steeringWheelList)
        {
            Approach(handlebar, curSteeringWheelYawRot, wheelLerpSpeed);
        }
    }

    public virtual void UpdateSaddlePitch()
    {
        if (saddle is null)
        {
            return;
        }

        var phase = saddlePickWaveSpeedMult * MathF.Tau * padalRollingProcess;
        var roll = MathF.Cos(phase) * saddleRollWave * speedMult - TurnSharpness * Turn(saddleRollMax);
        var pitch = saddlePitchMax * Maths.Clamp01(speedMult) + MathF.Cos(2 * phase) * saddlePitchWave * speedMult;
        Approach(saddle, oriSaddleLocalRot * Quaternion.Euler(0, 0, roll) * Quaternion.Euler(pitch, 0, 0), saddleLerpSpeed);
    }

    public virtual void UpdatePedalRolling()
    {
        if (pedalAxle is not null)
        {
            curPedalRotate = (curPedalRotate + pedalRollingSpeed * Clock.DeltaTime * speedMult * (isMoveForward ? 1 : -1)) % 360;
            pedalAxle.LocalEulerAngles = new Vector3(curPedalRotate, 0, 0);
        }
    }

    public virtual void UpdateWheelRolling()
    {
        Roll(rWheelMeshList);
        Roll(lWheelMeshList);
    }

    protected override void OnCreate()
    {
        oriSaddleLocalRot = saddle?.LocalRotation ?? Quaternion.Identity;
        if (getWheels)
        {
            Object.GetAllInChildren<QMWBone>().ForEach(CollectWheel);
            getWheels = false;
        }
    }

    protected override void OnUpdate()
    {
        isMoveForward = Ahead >= -0.001f;
        UpdateWheelYaw();
        UpdateSaddlePitch();
        UpdatePedalRolling();
        UpdateWheelRolling();
    }

    private static void Approach(SceneObject part, Quaternion rotation, float speed) =>
        part.LocalRotation = Maths.Slerp(part.LocalRotation, rotation, speed * Clock.DeltaTime);

    private static void List(List<SceneObject> list, SceneObject? part)
    {
        if (part is not null && !list.Contains(part))
        {
            list.Add(part);
        }
    }

    /// <summary>Positive to the right, whichever way the vehicle travels.</summary>
    private float Turn(float limit) => -Maths.Sign(Ahead) * Maths.Clamp(forwardDiffSignAngle, -limit, limit);

    private void Roll(List<SceneObject> wheels)
    {
        foreach (var wheel in wheels)
        {
            wheel.Rotate(new Vector3(0, 0, Clock.DeltaTime * speedMult * wheelRollingSpeed));
        }
    }

    private void CollectWheel(QMWBone bone)
    {
        var (name, firstChild) = (bone.boneName, bone.Object.Children.FirstOrDefault());
        List(forwardWheelList, name is "ForwardWheel" or "LForwardWheel" or "RForwardWheel" ? bone.Object : null);
        List(lWheelMeshList, name is "LForwardWheel" or "LBackwardWheel" ? firstChild : null);
        List(rWheelMeshList, name is "ForwardWheel" ? bone.Object : name is "RForwardWheel" or "RBackwardWheel" ? firstChild : null);
    }
}
