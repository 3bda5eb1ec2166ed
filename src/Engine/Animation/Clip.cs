namespace Fernhallow.Engine;

/// <summary>A message that a clip sends to its animator's object when play passes a time, in seconds.</summary>
public readonly record struct ClipEvent(float Time, string Message, string? Argument);

/// <summary>
/// A short authored animation: local poses over time, for the animator's object ("") and for objects under it, by name.
/// Key times are seconds.
/// </summary>
public sealed class Clip : Asset
{
    public Clip(string name, float length)
    {
        Name = name;
        Length = length;
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loops { get; private set; }

    internal List<ClipTrack> Tracks { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Moves(string part, params (float Time, Vector3 Position)[] keys) => With(part, ClipChannel.Position, keys);

    public Clip Turns(string part, params (float Time, Vector3 Degrees)[] keys) => With(part, ClipChannel.Rotation, keys);

    public Clip Scales(string part, params (float Time, Vector3 Scale)[] keys) => With(part, ClipChannel.Scale, keys);

    public Clip Sends(float time, string message, string? argument = null)
    {
        Events.Add(new ClipEvent(time, message, argument));
        return this;
    }

    private Clip With(string part, ClipChannel channel, (float Time, Vector3 Value)[] keys)
    {
        Tracks.Add(new ClipTrack(part, channel, keys));
        return this;
    }
}
