namespace Fernhallow.Game;

/// <summary>Scales an image, keeping its shape, so that it covers its canvas.</summary>
public class ImageSizeFitter : UIComponent
{
    /// <summary>Fit inside the canvas instead, leaving blank strips.</summary>
    public bool allowBlank;

    protected override void OnLateUpdate()
    {
        if (Object.GetInParents<Canvas>() is not { } canvas || Rect.Width <= 0 || Rect.Height <= 0)
        {
            return;
        }

        var (room, aspect) = (canvas.Rect.Size, Rect.Width / Rect.Height);
        var matchesWidth = room.X / room.Y >= aspect != allowBlank;
        Rect.Size = matchesWidth ? new Vector2(room.X, room.X / aspect) : new Vector2(room.Y * aspect, room.Y);
    }
}
