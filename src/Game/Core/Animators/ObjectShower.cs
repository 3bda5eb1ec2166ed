namespace Fernhallow.Game;

/// <summary>Shows something off: it hovers and turns.</summary>
[RunsOnGuests(Poses = PoseParts.Position | PoseParts.Rotation)]
public class ObjectShower : Component
{
    public float spinDuration = 1;
    public float upDownDuration = 1;

    /// <summary>Height above the resting place through one bob.</summary>
    public Curve upDownCurve = Curve.Constant(0);

    /// <summary>Start anywhere in the motion, so that neighbours are out of step.</summary>
    public bool randomStartProcess;

    public Vector3 oriPosLocal;
    public float timeCount;

    protected override void OnCreate()
    {
        oriPosLocal = Object.LocalPosition;
        if (randomStartProcess)
        {
            timeCount += Dice.Range(0f, 100f);
        }
    }

    protected override void OnUpdate()
    {
        timeCount += Clock.DeltaTime;
        Object.LocalPosition = oriPosLocal + Vector3.Up * upDownCurve.Evaluate(timeCount % upDownDuration / upDownDuration);
        Object.Rotation = Quaternion.Euler(0, timeCount % spinDuration / spinDuration * 360, 0);
    }
}
