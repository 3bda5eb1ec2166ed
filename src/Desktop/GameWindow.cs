using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fernhallow.Desktop;

/// <summary>The window and everything drawn in it. Open, use and dispose of it on one thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private static readonly string[] softwareDrivers = ["llvmpipe", "softpipe", "Software", "Basic Render"];
    private static bool opening, softwareDriver;

    private readonly Renderer renderer;
    private readonly int thread = Environment.CurrentManagedThreadId;

    /// <exception cref="CannotRunException">There is no display.</exception>
    public GameWindow(int width = 1280, int height = 720, bool waitForDisplay = false)
    {
        if (!HasDisplay)
        {
            throw new CannotRunException("Fernhallow needs a display, and DISPLAY is not set.");
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&Listen);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (waitForDisplay ? ConfigFlags.VSyncHint : 0));
        opening = true;
        Raylib.InitWindow(width, height, "Fernhallow");
        opening = false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        Screen.Resize(width, height);
        renderer = new Renderer(onGraphicsCard: !softwareDriver);
        RenderTexture.Painter = PaintIfAble;
    }

    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public bool WantsToClose => Raylib.WindowShouldClose();

    /// <summary>In the last frame, shadows included and the interface not.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>In the last frame, shadows included and the interface not.</summary>
    public int Triangles => renderer.Triangles;

    /// <summary>Draws the current scene and shows it.</summary>
    public void Draw()
    {
        Compose();
        Raylib.EndDrawing();
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>Draws the current scene and returns the picture.</summary>
    public Texture Capture()
    {
        Compose();
        var picture = new Texture(Screen.Width, Screen.Height);
        ReadBack(picture);
        Raylib.EndDrawing();
        return picture;
    }

    /// <summary>Draws the current scene and writes it to a PNG file.</summary>
    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture().ToPng());
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);

        // The new size arrives as an event, and the back buffer follows a frame later.
        for (int tries = 0; tries < 3 || (tries < 100 && Screen.Size != new Vector2(width, height)); tries++)
        {
            Draw();
        }
    }

    public void Dispose()
    {
        RenderTexture.Painter = null;
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    // The library's log is the one place that names the driver.
    // After a failure to open, the library goes on and crashes, so its first complaint has to be the end.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Listen(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (opening && (message.Contains("Error: 65550") || message.Contains("Failed to initialize GLFW")))
        {
            Launcher.Fail("Fernhallow needs a display, and could not connect to one.");
        }
        else if (opening
            && (message.Contains("Error: 65542") || message.Contains("Error: 65543") || message.Contains("Error: 65545")))
        {
            Launcher.Fail("Fernhallow needs OpenGL 3.3, which this graphics driver does not offer.");
        }

        softwareDriver |= message.Contains("Renderer:") && softwareDrivers.Any(message.Contains);
        if (level >= (int)TraceLogLevel.Warning)
        {
            Log.Warning(message);
        }
    }

    private static void ReadBack(Texture into)
    {
        byte* pixels = Rlgl.ReadScreenPixels(into.Width, into.Height);
        new ReadOnlySpan<byte>(pixels, into.Pixels.Length).CopyTo(into.Pixels);
        Raylib.MemFree(pixels);
        into.Touch();
    }

    private void Compose()
    {
        Raylib.BeginDrawing();
        renderer.BeginFrame();
        for (int i = 0; i < Camera.Active.Count; i++)
        {
            PaintIfAble(Camera.Active[i]);
        }

        if (Camera.Main is { } camera)
        {
            renderer.Draw(camera, 0);
        }
        else
        {
            uint sky = Texture.Pack(Atmosphere.Now.Sky);
            Rlgl.ClearColor((byte)sky, (byte)(sky >> 8), (byte)(sky >> 16), 255);
            Rlgl.ClearScreenBuffers();
        }

        renderer.Interface.DrawScreen();
    }

    /// <summary>Only the window's thread can draw; a reader on another gets the picture from the last frame.</summary>
    private void PaintIfAble(Camera camera)
    {
        if (camera.Target is not { } target || Environment.CurrentManagedThreadId != thread)
        {
            return;
        }

        RenderTexture2D surface = Raylib.LoadRenderTexture(target.Width, target.Height);
        renderer.Draw(camera, surface.Id);
        Rlgl.EnableFramebuffer(surface.Id);
        ReadBack(target);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(surface);
    }
}
