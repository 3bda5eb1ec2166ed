/*
 * Saves pictures during a playthrough when an environment variable names a folder for them.
 * OpenWindowIfWanted creates the window only in that case, and the picture methods go by whether
 * the window is there, so it has to run before them. CaptureFrom borrows the main camera for
 * close-ups and strips, and puts it back afterwards. Without a window, Strip still plays its
 * action and ResizeWindow still resizes the screen.
 */
using Fernhallow.Desktop;

namespace Fernhallow.Tests.Playthroughs;

// Under tools/shots the same playthroughs run in a real window and leave pictures; otherwise these steps do nothing.
public sealed partial class Playtester
{
    private static readonly string? PictureFolder = Environment.GetEnvironmentVariable("FERNHALLOW_SHOTS");

    /// <summary>The window's size for the pictures, such as "1920x1080".</summary>
    private static readonly (int Width, int Height) PictureSize =
        Environment.GetEnvironmentVariable("FERNHALLOW_SHOTS_SIZE")?.Split('x') is [var w, var h]
            && int.TryParse(w, out int width) && int.TryParse(h, out int height) && width is >= 320 and <= 2560 && height is >= 240 and <= 1440
            ? (width, height)
            : (1280, 720);

    private GameWindow? window;

    /// <summary>A picture of what the player sees.</summary>
    public void Snapshot(string name) => window?.SavePicture(PathOf(name));

    /// <summary>A picture from close to a point, without the interface. Yaw 0 looks north.</summary>
    public void CloseUp(string name, Vector3 point, float distance = 6, float pitch = 20, float yaw = 0)
    {
        if (window is not null)
            File.WriteAllBytes(PathOf(name), CaptureFrom(point, distance, pitch, yaw).ToPng());
    }

    /// <summary>One picture of eight moments of the player, with <paramref name="between"/> played from each to the next.</summary>
    public void Strip(string name, Action between, float distance = 5.5f, float pitch = 12, float yaw = 0)
    {
        const int Columns = 4, Rows = 2, BytesPerPixel = 4;
        var strip = new Texture(Screen.Width, Screen.Height);
        int width = strip.Width / Columns, height = strip.Height / Rows;
        for (int moment = 0; moment < Columns * Rows; moment++)
        {
            if (window is not null)
            {
                // Only the middle half of the picture's height is kept, so the camera stands twice
                // as far off to fit in as much from top to bottom as a whole picture would at the
                // given distance.
                var picture = CaptureFrom(Body.Position, distance * Rows, pitch, yaw);
                for (int y = 0; y < height; y++)
                {
                    // On a 1280 by 720 screen a cell is 320 by 360, so copying starts at row 180,
                    // column 480, and moment 5 lands at row 360, column 320. Both offsets count in
                    // the strip's width, so the picture must have the same size.
                    int from = ((strip.Height - height) / 2 + y) * strip.Width + (strip.Width - width) / 2;
                    int to = (moment / Columns * height + y) * strip.Width + moment % Columns * width;
                    Array.Copy(picture.Pixels, from * BytesPerPixel, strip.Pixels, to * BytesPerPixel, width * BytesPerPixel);
                }
            }
            // Runs with or without a window, and after the eighth picture too, so the game moves
            // on by eight turns either way.
            between();
        }
        if (window is not null)
            File.WriteAllBytes(PathOf(name), strip.ToPng());
    }

    public void ResizeWindow(int width, int height)
    {
        window?.Resize(width, height);
        Screen.Resize(width, height);
        Frames(2);
    }

    private static string PathOf(string picture) => Path.Combine(PictureFolder!, picture + ".png");

    private void OpenWindowIfWanted()
    {
        if (PictureFolder is null)
        {
            Screen.Resize(1280, 720);
            return;
        }

        window = new GameWindow(PictureSize.Width, PictureSize.Height);
    }

    private Texture CaptureFrom(Vector3 point, float distance, float pitch, float yaw)
    {
        var eye = Camera.Main!.Object;
        var (position, rotation) = (eye.Position, eye.Rotation);
        var screens = Canvas.All.Where(canvas => !canvas.InWorld).ToList();
        screens.ForEach(canvas => canvas.Enabled = false);
        eye.Rotation = Quaternion.Euler(pitch, yaw, 0);
        // The rotation has to be set first, because Forward follows from it; the point then lies
        // straight ahead of the camera.
        eye.Position = point - eye.Forward * distance;
        var picture = window!.Capture();
        eye.SetPose(position, rotation);
        screens.ForEach(canvas => canvas.Enabled = true);
        return picture;
    }
}
