namespace Fernhallow.Game;

/// <summary>Where a builder wants the ghost: just ahead of them, or under their cursor once they have moved the mouse.</summary>
public class BuildAim : Component
{
    private const float Reach = 6;

    public QMWBuildingPart kit = null!;

    private bool followsCursor;

    // Before the ghost, which reads the aim and then drags it along as its child.
    protected override int StepOrder => -1;

    protected override void OnUpdate()
    {
        if (kit.IsGone() || kit.Holder is not { } holder)
        {
            return;
        }

        var playerName = holder.Require<QMWPlayerInteractionManager>().playerName;
        followsCursor |= HasMovedMouse(playerName);
        var offset = followsCursor
            ? (PlayerCursorMgr.GetCursor(playerName).Position - holder.Position).Flat.ClampedTo(Reach)
            : holder.Forward * QMWBuildingPart.StartDistance;
        Object.Position = holder.Position + offset;
    }

    private static bool HasMovedMouse(string playerName) =>
        GuestSeats.Of(playerName)?.HasMovedPointer ?? (Pointer.Delta != Vector2.Zero && !Pointer.IsOverUI);
}
