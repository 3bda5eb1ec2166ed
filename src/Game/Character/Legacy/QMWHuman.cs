namespace Fernhallow.Game;

/// <summary>The rig as it was first described, in pose layers read from the object tree. The walk does not use it.</summary>
public class QMWHuman : Component
{
    /// <summary>The bones of a character and the poses found under it.</summary>
    public class QMWHumanBoneSetting
    {
        public SceneObject root = null!, body = null!;
        public SceneObject? head, lPelvis, rPelvis, lFoot, rFoot, lShoulder, rShoulder, lHand, rHand;

        /// <summary>Each child is a layer, and each child of a layer a pose.</summary>
        public SceneObject? poseLayerParent;

        public HumanPoseLayer[] poseLayers = [];
        public Dictionary<string, int> poseNameToLayerMap = [];
        public Vector3 bodyOriPosLocal, lPelvisOriPosLocal, rPelvisOriPosLocal, lShoulderOriPosLocal, rShoulderOriPosLocal;
        public bool isLLegActive, isRLegActive, isLArmActive, isRArmActive;

        public Quaternion toLocalRot => Quaternion.Inverse(root.Rotation);

        public float rootScale => root.LocalScale.X;

        public void Init()
        {
            poseNameToLayerMap = [];
            if (poseLayerParent is { Children.Count: > 0 })
            {
                poseLayers = [.. poseLayerParent.Children.Select(layer => new HumanPoseLayer(layer))];
                poseNameToLayerMap = poseLayerParent.Children.Index().ToDictionary(layer => layer.Item.Name, layer => layer.Index);
            }

            bodyOriPosLocal = body.LocalPosition;
            isLLegActive = InitLimb(lPelvis, lFoot, pose => pose.lFoot, ref lPelvisOriPosLocal);
            isRLegActive = InitLimb(rPelvis, rFoot, pose => pose.rFoot, ref rPelvisOriPosLocal);
            isLArmActive = InitLimb(lShoulder, lHand, pose => pose.lHand, ref lShoulderOriPosLocal);
            isRArmActive = InitLimb(rShoulder, rHand, pose => pose.rHand, ref rShoulderOriPosLocal);
        }

        private bool InitLimb(SceneObject? start, SceneObject? end, Func<HumanPose, SceneObject?> endIn, ref Vector3 restOffset)
        {
            if (start is not { ActiveSelf: true } || end is not { ActiveSelf: true })
            {
                return false;
            }

            var rest = poseLayers[0].poses[0];
            restOffset = endIn(rest)!.LocalPosition - rest.body!.LocalPosition;
            return true;
        }
    }

    /// <summary>A set of poses, one for each child of its object.</summary>
    public class HumanPoseLayer(SceneObject parent)
    {
        public readonly SceneObject parent = parent;
        public readonly HumanPose[] poses = [.. parent.Children.Select(pose => new HumanPose(pose))];
    }

    /// <summary>A pose, given by the first five children of its object.</summary>
    public class HumanPose(SceneObject? parent)
    {
        public readonly SceneObject? parent = parent;
        public readonly SceneObject? body = parent?.Children[0];
        public readonly SceneObject? lHand = parent?.Children[1], rHand = parent?.Children[2];
        public readonly SceneObject? lFoot = parent?.Children[3], rFoot = parent?.Children[4];
    }

    /// <summary>How the character is moving.</summary>
    public class PoseInfo
    {
        public Vector3 velocity, moveDir;
        public float turnAngle, speed;
    }

    /// <summary>The tuning that <see cref="QMWWalkSetting"/> and <see cref="QMWWalkMgr.StepSetting"/> took over.</summary>
    public class AnimSetting
    {
        public float oriSpeed = 5;
        public bool stepRightFootFirst;
        public Curve? footPosCurve, footHeightCurve;
        public float stepTargetOffset = 0.45f;
        public float stepDuration = 0.18f;
        public float stepInterval = 0.05f;
        public float stepTriggerDis = 1.2f;
        public float stepTriggerSpeed = 1;
        public float stepTriggerAngle = 35;
        public Curve? handPosCurve;
        public float handPoseDuration = 0.2f;
        public Curve? bodyHeightCurve;
        public float bodySpringStrength = 500;
        public float bodySpringDamp = 10;
        public float bodyRollAngle = 10;
        public float bodyRotSpeed = 8;
        public float bodyOffsetSpeed = 5;
        public float lookAtWeight_head = 0.25f;
        public float lookAtWeight_body = 0.75f;
    }
}
