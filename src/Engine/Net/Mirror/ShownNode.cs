namespace Fernhallow.Engine;

/// <summary>On a guest: the copy of one of the host's objects, gliding to the pose that it last had there.</summary>
internal sealed class ShownNode(SceneObject thing, uint number) : MirrorNode(thing, number)
{
    private const int LongestGlide = 10 * BeatsPerTick;

    // A glide outlasts the gap between two poses a little, so that a late one causes no stop.
    private const float Slack = 1.3f;

    /// <summary>A step longer than this is a teleport, and one this many times the last is the start of a motion.</summary>
    private const float Leap = 12, SettingOff = 2.5f;

    private WirePose target = WirePose.Of(thing);
    private PoseParts gliding;
    private int heardAt;
    private float secondsLeft, lastStep;

    public bool IsGliding => gliding != PoseParts.None;

    /// <summary>Reads a pose and takes it at once.</summary>
    public void Jump(NetReader reader, int beat)
    {
        WirePose own = WirePose.Of(Thing);
        target = own.Read(reader, out byte epoch);
        (Epoch, heardAt, gliding, secondsLeft) = (epoch, beat, target.Differences(own), 0);
        Glide(0);
    }

    /// <summary>Reads a pose and sets out for it, unless a later one has overtaken it.</summary>
    /// <param name="cadence">The beats after which the host means to send the next pose.</param>
    public void Head(NetReader reader, int beat, int cadence)
    {
        WirePose next = target.Read(reader, out byte epoch);
        if (epoch != Epoch || beat < heardAt)
        {
            return;
        }

        // The wait for the next pose will be like that for this one, unless the thing has only just set off.
        float step = next.Gap(target);
        int beats = beat - heardAt > LongestGlide || step > SettingOff * lastStep ? cadence : Math.Max(1, beat - heardAt);
        (secondsLeft, lastStep) = (step > Leap ? 0 : beats * Slack / BeatsPerSecond, step);
        gliding |= next.Differences(target);
        (target, heardAt) = (next, beat);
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
