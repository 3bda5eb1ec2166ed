namespace Fernhallow.Game;

/// <summary>The feel of a walk: how feet, hands, body and head move. Curves run over the progress of one step.</summary>
public class QMWWalkSetting : Asset
{
    public FootSetting footSetting = new();
    public HandSetting handSetting = new();
    public BodySetting bodySetting = new();
    public LookAtSetting lookAtSetting = new();

    /// <summary>The path of a stepping foot.</summary>
    public class FootSetting
    {
        /// <summary>The share of the way covered, from 0 to 1.</summary>
        public Curve footPosCurve = Curve.EaseInOut;

        /// <summary>The lift; 0 at both ends.</summary>
        public Curve footHeightCurve = Curve.Smooth((0, 0), (0.5f, 0.25f), (1, 0));

        public float footHeightCurveMult = 1;
    }

    /// <summary>The swing of the hands from one key frame to the next.</summary>
    public class HandSetting
    {
        public Curve handPosCurve = Curve.EaseInOut;
        public float handPoseDuration = 0.2f;
    }

    /// <summary>The bob and lean of the body.</summary>
    public class BodySetting
    {
        /// <summary>The bob; 0 at both ends.</summary>
        public Curve bodyHeightCurve = Curve.Smooth((0, 0), (0.5f, 0.1f), (1, 0));

        public float bodyHeightCurveMult = 1;

        /// <summary>The spring by which the height follows the bob; 0 follows it exactly.</summary>
        public float bodySpringStrength = 500;

        public float bodySpringDamp = 10;

        /// <summary>The most it leans into a turn, in degrees.</summary>
        public float bodyRollAngle = 10;

        public float bodyRotSpeed = 8;

        /// <summary>How fast it shifts sideways and forwards to the key frame's place.</summary>
        public float bodyOffsetSpeed = 5;
    }

    /// <summary>How far, from 0 to 1, head and body turn to what the character looks at.</summary>
    public class LookAtSetting
    {
        public float lookAtWeight_head = 0.25f;
        public float lookAtWeight_body = 0.75f;
    }
}
