namespace Fernhallow.Game;

/// <summary>Lays a limb's visible joints between two bones: straight when stretched, bowed when it has length to spare.</summary>
public class QMWIK : Component
{
    /// <summary>The character; the limb's lengths scale with it.</summary>
    public SceneObject root = null!;

    public SceneObject startBone = null!;
    public SceneObject endBone = null!;

    /// <summary>The visible joints on the two bones.</summary>
    public SceneObject start = null!, end = null!;

    /// <summary>The visible joints in between: none for a stick, one for an elbow, more for a noodle.</summary>
    public SceneObject[] joints = [];

    public Vector3 jointEulerOffset;

    /// <summary>The length at rest; 0 takes the distance of the bones at creation.</summary>
    public float oriLength;

    /// <summary>The thickness of the limb.</summary>
    public float jointScale = 1;

    /// <summary>Two factors on the thickness, from 0 at the start to 1 at the end.</summary>
    public Curve jointScaleCurve = Curve.Constant(1), jointScaleScaleCurve = Curve.Constant(1);

    /// <summary>Where it bends, from 0 at the start to 1 at the end.</summary>
    public float midPointProp = 0.5f;

    /// <summary>How far before (x) and after (y) the bend point a noodle's control points lie.</summary>
    public Vector2 bezierPointOffset;

    /// <summary>It bends about the root's right axis instead of the end bone's.</summary>
    public bool jointForwardYawWithRoot;

    public float IKMoveThreshold = 0.01f;

    /// <summary>Seconds of stillness after which it stops solving.</summary>
    public float IKSleepTime = 1;

    /// <summary>It never sleeps, so that changes of its tuning show at once.</summary>
    public bool debugMode;

    private readonly Vector3[] posList = new Vector3[3];
    private readonly Quaternion[] rotList = [Quaternion.Identity, Quaternion.Identity, Quaternion.Identity];
    private SceneObject[] transList = [];
    private float idleTime;

    public float scaleLength { get; private set; }

    // After whatever moves the bones late in the frame.
    protected override int StepOrder => 100;

    private Vector3 Span => endBone.Position - startBone.Position;

    private bool IsStretched => Span.Length() >= scaleLength;

    private Vector3 MidPoint => Vector3.Lerp(startBone.Position, endBone.Position, Maths.Clamp01(midPointProp));

    private Vector3 BendDirection => Vector3.Cross(Span, (jointForwardYawWithRoot ? root : endBone).Right).Normalized;

    /// <summary>The bend point, lifted off the straight line so that the upper part keeps its length.</summary>
    public Vector3 GetTwoBoneIKJointPos() => IsStretched
        ? MidPoint
        : MidPoint + BendDirection * scaleLength * midPointProp * MathF.Sin(MathF.Acos(Span.Length() / scaleLength));

    protected override void OnCreate()
    {
        oriLength = oriLength == 0 ? Span.Length() : oriLength;
        transList = [root, startBone, endBone];
    }

    protected override void OnLateUpdate()
    {
        if (!IsAwake() && !debugMode)
        {
            return;
        }

        scaleLength = root.WorldScale.X * oriLength;
        (start.Position, end.Position) = (startBone.Position, endBone.Position);
        var offset = Quaternion.Euler(jointEulerOffset);
        switch (joints.Length)
        {
            case 0:
                start.Rotation = end.Rotation = offset * startBone.Rotation;
                SizeEnds();
                break;
            case 1:
                SolveTwoBones(joints[0], offset);
                break;
            default:
                SolveCurve(offset);
                break;
        }
    }

    private bool IsAwake()
    {
        var moved = false;
        for (var i = 0; i < transList.Length; i++)
        {
            var (position, rotation) = (transList[i].Position, transList[i].Rotation);
            if (Vector3.Distance(position, posList[i]) > IKMoveThreshold)
            {
                (posList[i], moved) = (position, true);
            }

            if (rotation != rotList[i] && Vector3.Distance(rotation.EulerAngles, rotList[i].EulerAngles) > IKMoveThreshold)
            {
                (rotList[i], moved) = (rotation, true);
            }
        }

        idleTime = moved ? 0 : idleTime + Clock.DeltaTime;
        return moved || idleTime < IKSleepTime;
    }

    private void SolveTwoBones(SceneObject joint, Quaternion offset)
    {
        joint.Position = GetTwoBoneIKJointPos();
        if (IsStretched)
        {
            joint.Rotation = start.Rotation = end.Rotation = startBone.Rotation * offset;
            Size(joint, midPointProp);
        }
        else
        {
            joint.Rotation = Quaternion.Look(Span, BendDirection) * offset;
            AimEnds(BendDirection, offset);
        }
    }

    private void SolveCurve(Quaternion offset)
    {
        var (from, to, bend, stretched) = (startBone.Position, endBone.Position, BendDirection, IsStretched);
        var elbow = GetTwoBoneIKJointPos();
        var along = Span.Normalized * root.WorldScale.X;
        var (before, after) = (elbow - along * bezierPointOffset.X, elbow + along * bezierPointOffset.Y);
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i].Position = Point(i + 1);
            joints[i].Rotation = Quaternion.Look(Point(i + 2) - Point(i), bend) * offset;
            Size(joints[i], (i + 1f) / (joints.Length + 2));
        }

        AimEnds(bend, offset);

        Vector3 Point(int index)
        {
            var t = index / (joints.Length + 1f);
            var rest = 1 - t;
            return stretched
                ? Vector3.Lerp(from, to, t)
                : from * (rest * rest * rest) + before * (3 * rest * rest * t) + after * (3 * rest * t * t) + to * (t * t * t);
        }
    }

    private void AimEnds(Vector3 bend, Quaternion offset)
    {
        start.Rotation = Quaternion.Look(joints[0].Position - start.Position, bend) * offset;
        end.Rotation = Quaternion.Look(end.Position - joints[^1].Position, bend) * offset;
        SizeEnds();
    }

    private void SizeEnds()
    {
        Size(start, 0);
        Size(end, 1);
    }

    private void Size(SceneObject joint, float along) =>
        joint.LocalScale = new Vector3(jointScaleCurve.Evaluate(along) * jointScaleScaleCurve.Evaluate(along) * jointScale);
}
