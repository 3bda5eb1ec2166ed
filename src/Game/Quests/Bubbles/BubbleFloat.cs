namespace Fernhallow.Game;

/// <summary>
/// Keeps the bubble of a thing in the world the same size on screen however far off it is, and nudges it back when it would
/// leave the screen. It stands on the bubble's world canvas, whose parent is the point that the bubble comes from.
/// </summary>
[RunsOnGuests(Poses = PoseParts.All)]
public sealed class BubbleFloat : Component
{
    /// <summary>The part that must stay in view.</summary>
    public UIRect frame = null!;

    /// <summary>Its size beside things on a screen canvas.</summary>
    public float scale = 1;

    /// <summary>How far straight above its parent the bubble stands.</summary>
    public float lift;

    /// <summary>Canvas units kept free at the screen's sides and top.</summary>
    public Vector2 margin = new(24, 40);

    protected override void OnAfterCameras()
    {
        if (Camera.Main is not { } camera || Object.Parent is not { } source)
        {
            return;
        }

        var spot = camera.WorldToScreen(source.Position + Vector3.Up * lift);
        spot = BubbleInView.KeptInView(spot, frame.Size * scale * Canvas.ScreenScale, margin);
        Object.SetPose(camera.ScreenToWorld(spot), camera.Object.Rotation);
        Object.LocalScale = new Vector3(scale * 2 * camera.Spread.Y * spot.Z / Canvas.Height).DividedBy(source.WorldScale);
    }
}
