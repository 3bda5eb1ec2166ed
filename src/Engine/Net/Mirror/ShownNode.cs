namespace Fernhallow.Engine;

/// <summary>On a guest: the copy of one of the host's objects, gliding to the pose that it last had there.</summary>
internal sealed class ShownNode(SceneObject thing, uint number) : MirrorNode(thing, number)
{
    private const int LongestGlide = 10;

    // A glide outlasts the gap between two poses a little, so that a late one causes no stop.
    private const float Slack = 1.3f;

    private const float Leap = 12;

    private WirePose target = WirePose.Of(thing);
    private PoseParts gliding;
    private int heardAt;
    private float secondsLeft;

    public bool IsGliding => gliding != PoseParts.None;

    /// <summary>Reads a pose and takes it at once.</summary>
    public void Jump(NetReader reader, int tick)
    {
        WirePose own = WirePose.Of(Thing);
        target = own.Read(reader, out byte epoch);
        (Epoch, heardAt, gliding, secondsLeft) = (epoch, tick, target.Differences(own), 0);
        Glide(0);
    }

    /// <summary>Reads a pose and sets out for it, unless a later one has overtaken it.</summary>
    public void Head(NetReader reader, int tick)
    {
        WirePose next = target.Read(reader, out byte epoch);
        if (epoch != Epoch || tick < heardAt)
        {
            return;
        }

        int ticks = tick - heardAt > LongestGlide ? 2 : Math.Max(1, tick - heardAt);
        secondsLeft = Vector3.Distance(next.Position, target.Position) > Leap ? 0 : ticks * Slack / TicksPerSecond;
        gliding |= next.Differences(target);
        (target, heardAt) = (next, tick);
    }

    public void Glide(float seconds)
    {
        float share = seconds >= secondsLeft ? 1 : seconds / secondsLeft;
        secondsLeft -= seconds;
        if (gliding.HasFlag(PoseParts.Position))
        {
            Thing.LocalPosition = Vector3.Lerp(Thing.LocalPosition, target.Position, share);
        }

        if (gliding.HasFlag(PoseParts.Rotation))
        {
            Thing.LocalRotation = Quaternion.Slerp(Thing.LocalRotation, target.Rotation, share);
        }

        if (gliding.HasFlag(PoseParts.Scale))
        {
            Thing.LocalScale = Vector3.Lerp(Thing.LocalScale, target.Scale, share);
        }

        gliding = share < 1 ? gliding : PoseParts.None;
    }
}
