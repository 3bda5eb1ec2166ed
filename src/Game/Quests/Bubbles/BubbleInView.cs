namespace Fernhallow.Game;

/// <summary>
/// Nudges a bubble on a screen canvas back when it would leave the screen, after the marker that holds it over its speaker
/// has placed it. It stands on the marker, whose position is the point of the bubble's tail.
/// </summary>
public sealed class BubbleInView : Component
{
    /// <summary>The part that must stay in view.</summary>
    public UIRect frame = null!;

    /// <summary>Canvas units kept free at the screen's sides and top.</summary>
    public Vector2 margin = new(24, 40);

    private UIFollow? marker;

    // After the marker's own step in the same phase.
    protected override int StepOrder => 100;

    /// <summary>The tail's screen point moved so that a frame of this size in pixels above it stays clear of the edges.</summary>
    public static Vector3 KeptInView(Vector3 tail, Vector2 size, Vector2 margin)
    {
        var room = Screen.Size - margin * Canvas.ScreenScale;
        tail.X = Maths.Clamp(tail.X, Screen.Size.X - room.X + size.X / 2, room.X - size.X / 2);
        tail.Y = Math.Min(tail.Y, room.Y - size.Y);
        return tail;
    }

    // A speaker off the screen keeps its bubble off it too, rather than having it hang at the edge.
    protected override void OnAfterCameras()
    {
        if (!frame.Object.IsActive)
        {
            return;
        }

        var speaker = (marker ??= Get<UIFollow>())?.target is { } target && target.IsAlive() && Camera.Main is { } camera
            ? camera.WorldToScreen(target.Position)
            : Object.Position;
        if (speaker.Z >= 0 && speaker.X >= 0 && speaker.X <= Screen.Size.X && speaker.Y >= 0 && speaker.Y <= Screen.Size.Y)
        {
            Object.Position = KeptInView(Object.Position, frame.Size * Object.LocalScale.X * Canvas.ScreenScale, margin);
        }
    }
}
