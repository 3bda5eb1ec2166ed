/*
 * Works out the body's local place and rotation from the key frame's "Body" pose and writes them
 * through the base class, so the bone moves only while this driver owns it. UpdateBodyPosPass adds
 * the bob of the stepping foot and lets the height follow on a spring. UpdateBodyRotPass leans the
 * body, and UpdateBodyLookAtPass must come after it in the frame, because it starts from the
 * rotations the lean has stored.
 */
namespace Fernhallow.Game;

/// <summary>Bobs the body on a spring, leans it into turns and twists it to what the character looks at.</summary>
public class QMWBodyDriver(QMWWalkMgr walkMgr, QMWBone bone, bool autoTryGetOwnship) : QMWBoneDriver(bone, autoTryGetOwnship)
{
    // The spring takes one explicit step a frame; these keep a long frame from flinging it away.
    private const float LongestSpringStep = 0.0125f;
    private const float TopSpringSpeed = 30;

    private readonly SceneObject body = bone.Object;
    private Vector3 bodySpringVelocity;
    private Vector3 bodyOffsetLocal;
    private Vector3 bodyKFPosLocal;
    private Vector3 bodyTargetPosLocal;
    private Vector3 bodyPosLocalRes;
    private Quaternion bodyFKRotLocal;
    private Quaternion bodyTargetRotLocal;

    public Quaternion bodyRotLocalRes { get; private set; }

    private QMWParameter QMWPara => walkMgr.qmwPara;

    private QMWWalkSetting.BodySetting Setting => walkMgr.walkSetting.bodySetting;

    public void SetBodyPosLocal(Vector3 bodyPosLocal) => bodyTargetPosLocal = bodyPosLocal;

    public void UpdateBodyPosPass(QMWKFReader kfReader, QMWFootDriver? activeFoot)
    {
        bodyKFPosLocal = bodyTargetPosLocal = kfReader.GetBoneInfo("Body").localPosition;
        if (activeFoot is not null)
        {
            var bob = Setting.bodyHeightCurve.Evaluate(activeFoot.stepProcess);
            bodyTargetPosLocal.Y += bob * Setting.bodyHeightCurveMult * walkMgr.bodyYMult;
        }

        var shift = Maths.Clamp01(TimeLerp.NormalizedLerpProcess(Setting.bodyOffsetSpeed));
        bodyOffsetLocal = Vector3.Lerp(bodyOffsetLocal, bodyKFPosLocal.Flat, shift);
        if (Setting.bodySpringStrength > 0)
        {
            // With strength 100, damping 10, a stretch of 0.1 and no speed yet, the force is 10; a
            // step of 0.01 makes the speed 0.1 and the move 0.001. A frame longer than the limit
            // merely slows the spring down.
            var step = MathF.Min(Clock.DeltaTime, LongestSpringStep);
            var stretch = bodyTargetPosLocal.Y - bodyPosLocalRes.Y;
            var force = Setting.bodySpringStrength * stretch - Setting.bodySpringDamp * bodySpringVelocity.Y;
            bodySpringVelocity.Y = Math.Clamp(bodySpringVelocity.Y + force * step, -TopSpringSpeed, TopSpringSpeed);
            // Only the velocity's Y is ever set, so the spring moves the height alone.
            bodyPosLocalRes += bodySpringVelocity * step;
        }
        else
        {
            bodyPosLocalRes = bodyTargetPosLocal;
        }

        SetLocalPosition(bodyPosLocalRes + bodyOffsetLocal + Vector3.Up * walkMgr.bodyYOffset);
    }

    public void UpdateBodyRotPass(QMWKFReader kfReader)
    {
        bodyFKRotLocal = kfReader.GetBoneInfo("Body").localRotation;
        var heading = QMWPara.finalMoveAxisXZ;
        // Walking backwards is measured against the character's back, which keeps the turn within
        // 90 degrees; otherwise a straight retreat would count as a half turn.
        var forwards = Vector3.Dot(heading, walkMgr.Root.Forward) >= 0 ? 1 : -1;
        var turn = Vector3.SignedAngle(walkMgr.Root.Forward * forwards, heading, Vector3.Up);
        // The lean is nothing straight ahead and strongest at 90 degrees. A turn of 30 degrees
        // with a limit of 10 gives a sharpness of 0.5 and so a roll of 5.
        var sharpness = MathF.Sin(MathF.PI * MathF.Min(MathF.Abs(turn) / 180, 1));
        var roll = sharpness * Math.Clamp(turn, -Setting.bodyRollAngle, Setting.bodyRollAngle);
        bodyTargetRotLocal = Quaternion.Euler(walkMgr.bodyXRotOffset, 0, -roll * forwards) * bodyFKRotLocal;
        Turn(Maths.Slerp(body.LocalRotation, bodyTargetRotLocal, TimeLerp.NormalizedLerpProcess(walkMgr.turnSpeed)));
    }

    public void UpdateBodyLookAtPass(SceneObject? bodyLookAtTarget)
    {
        if (!bodyLookAtTarget.IsAlive())
        {
            return;
        }

        // The direction is brought into the root's space because the result is used as a local
        // rotation.
        var towards = Quaternion.Inverse(walkMgr.Root.Rotation) * (bodyLookAtTarget.Position - walkMgr.Root.Position);
        var facing = bodyFKRotLocal * Quaternion.Look(walkMgr.enableBodyXLookAt ? towards : towards.Flat, Vector3.Up);
        // The weight blends from the leaning pose at 0 to facing the target at 1.
        bodyTargetRotLocal = Maths.Lerp(bodyTargetRotLocal, facing, walkMgr.walkSetting.lookAtSetting.lookAtWeight_body);
        Turn(Maths.Lerp(body.LocalRotation, bodyTargetRotLocal, Clock.DeltaTime * walkMgr.turnSpeed));
    }

    private void Turn(Quaternion localRotation)
    {
        // The result is kept even while another driver has the bone and the setter below does
        // nothing.
        bodyRotLocalRes = localRotation;
        SetLocalRotation(localRotation);
    }
}
