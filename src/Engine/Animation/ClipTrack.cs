namespace Fernhallow.Engine;

/// <summary>The piece of a local pose that a track drives.</summary>
internal enum ClipChannel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One object's position, rotation or scale through a clip.</summary>
internal sealed class ClipTrack(string part, ClipChannel channel, (float Time, Vector3 Value)[] keys)
{
    private readonly Curve x = Curve.Smooth([.. keys.Select(key => (key.Time, key.Value.X))]);
    private readonly Curve y = Curve.Smooth([.. keys.Select(key => (key.Time, key.Value.Y))]);
    private readonly Curve z = Curve.Smooth([.. keys.Select(key => (key.Time, key.Value.Z))]);

    /// <summary>Finds the track's object and notes how it stands, for a fade to start from.</summary>
    public Binding Bind(SceneObject root) => (part.Length == 0 ? root : root.Descendant(part)) is { } target
        ? new Binding(target, target.LocalPosition, target.LocalRotation, target.LocalScale)
        : default;

    public void Show(in Binding from, float time, float weight)
    {
        if (from.Target is not { } target || target.IsGone())
        {
            return;
        }

        var value = new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
        switch (channel)
        {
            case ClipChannel.Position:
                target.LocalPosition = Vector3.Lerp(from.Position, value, weight);
                break;
            case ClipChannel.Rotation:
                target.LocalRotation = Quaternion.Slerp(from.Rotation, Quaternion.Euler(value), weight);
                break;
            default:
                target.LocalScale = Vector3.Lerp(from.Scale, value, weight);
                break;
        }
    }

    public readonly record struct Binding(SceneObject? Target, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
