namespace Fernhallow.Engine;

/// <summary>A texture that shows what a camera sees: make it that camera's <see cref="Camera.Target"/>.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Set by the window: draws a camera's view into the pixels of its target.</summary>
    public static Action<Camera>? Painter { get; set; }

    /// <summary>A copy of what the camera sees now. With no window there is nothing to draw with, and it is all sky.</summary>
    public Texture Read()
    {
        if (Painter is not null && Camera.Feeding(this) is { } camera)
        {
            Painter(camera);
        }
        else if (Version == 0)
        {
            Color sky = Atmosphere.Now.Sky;
            return Paint(Width, Height, _ => sky);
        }

        return new Texture(Width, Height, [.. Pixels]);
    }
}
