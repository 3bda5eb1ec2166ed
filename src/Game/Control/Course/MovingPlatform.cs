/*
 * Each physics step runs in a fixed order: UpdateDestination picks the stop, Move shifts and turns
 * the platform unless it rests, and Carry hands the result to the riders. PlatformSensor fills and
 * empties the rider list through Add and Remove. Carry compares the present pose with the one
 * saved at the end of its last run, so it must come after Move in the same step.
 */
namespace Fernhallow.Game.Torvel;

/// <summary>Goes round its destinations, waiting at each, and carries what its <see cref="PlatformSensor"/> finds on it.</summary>
public class MovingPlatform : Component
{
    private const float Arrived = 0.01f;

    public Vector3[] destinations = [];

    /// <summary>Seconds at a stop on the way, and at the first and the last.</summary>
    public float timeDelay, timeDelayBeginningEnd;

    /// <summary>The speed; with <see cref="smoothMovement"/>, the smoothing time in steps.</summary>
    public float platformSpeedDamp;

    public bool smoothMovement;
    public bool canTranslate = true, canRotate = true;

    /// <summary>Degrees a second; a torque, if the platform <see cref="canBeMoved"/>.</summary>
    public Vector3 rotationSpeed;

    public bool canBeMoved;

    private readonly List<Body> rigidbodies = [];
    private Body rigidbody = null!;
    /// <summary>
    /// SmoothDamp keeps its running speed in velocity between steps, so nothing else may write to
    /// it.
    /// </summary>
    private Vector3 nextDestination, velocity, lastPosition, lastEulerAngles;
    private int currentDestination;
    /// <summary>
    /// False during a rest, which holds back turning as well as travel, while Carry still runs.
    /// </summary>
    private bool canMove = true;

    public void Add(Body body)
    {
        // A body with several colliders can enter the trigger more than once, and a second entry
        // would shift it twice in a step.
        if (!rigidbodies.Contains(body))
            rigidbodies.Add(body);
    }

    public void Remove(Body body) => rigidbodies.Remove(body);

    protected override void OnCreate()
    {
        rigidbody = Require<Body>();
        (lastPosition, lastEulerAngles) = (Object.Position, Object.EulerAngles);
        if (canTranslate && destinations.Length > 0)
            Object.Position = nextDestination = destinations[0];
    }

    protected override void OnFixedStep()
    {
        UpdateDestination();
        if (canMove)
            Move();
        Carry();
    }

    private void UpdateDestination()
    {
        if (destinations.Length == 0 || Vector3.Distance(Object.Position, nextDestination) > Arrived)
            return;
        Object.Position = nextDestination;
        // With four stops, 0 and 3 are the ends, and after 3 the index wraps to 0 because (3 + 1)
        // % 4 is 0.
        bool isAtAnEnd = currentDestination == 0 || currentDestination == destinations.Length - 1;
        // A rest under way is not doubled when the next stop lies within 0.01 of this one.
        if (canMove)
            StartRoutine(Rest(isAtAnEnd ? timeDelayBeginningEnd : timeDelay));
        currentDestination = (currentDestination + 1) % destinations.Length;
        nextDestination = destinations[currentDestination];
    }

    private IEnumerable<Wait> Rest(float seconds)
    {
        canMove = false;
        yield return Wait.Seconds(seconds);
        canMove = true;
    }

    private void Move()
    {
        // A value of 5 with a step of 0.02 s gives 0.1, read as units to travel, or as seconds of
        // smoothing when smoothMovement is set.
        float stride = platformSpeedDamp * Clock.FixedStep;
        if (canTranslate && destinations.Length > 0)
        {
            Object.Position = smoothMovement
                ? Maths.SmoothDamp(Object.Position, nextDestination, ref velocity, stride, Clock.FixedStep)
                : Maths.MoveTowards(Object.Position, nextDestination, stride);
        }
        if (canRotate && canBeMoved)
            rigidbody.AddTorque(rotationSpeed);
        else if (canRotate)
            Object.Rotate(rotationSpeed * Clock.FixedStep);
    }

    private void Carry()
    {
        var shift = Object.Position - lastPosition;
        float turn = Object.EulerAngles.Y - lastEulerAngles.Y;
        // Lost bodies go first, because the loop below reads and writes each one that is left.
        rigidbodies.RemoveAll(BodyArea.IsLost);
        foreach (var body in rigidbodies)
        {
            if (turn > 0)
            {
                body.Object.RotateAround(Object.Position, Vector3.Up, turn);
                body.Get<CharacterManager>()?.targetAngle += turn;
            }

            // A kinematic platform's velocity is only the shift again, which would carry its riders twice.
            if (!rigidbody.IsKinematic)
                body.Velocity += rigidbody.Velocity;
            body.Position += shift;
        }
        (lastPosition, lastEulerAngles) = (Object.Position, Object.EulerAngles);
    }
}
