using System.Runtime.InteropServices;
using Fernhallow.Desktop;

namespace Fernhallow.Tests.Playthroughs;

/// <summary>
/// Plays in a real window on a display of its own, in this process: xdotool sends real key and pointer events, the
/// window's devices read them in each frame as the program does, and the test reads the world directly. Each step but
/// <see cref="Send"/> waits until a frame has seen what it sent. Frames run only when the test steps them, so what one
/// command sends lands in one frame.
/// </summary>
public sealed class WindowPlayer : Sandbox
{
    private readonly VirtualDisplay display = new();
    private readonly string? displayBefore = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly GameWindow? window;
    private readonly Devices? devices;
    private readonly string windowId = "";

    /// <summary>Opens a scene in a window that has the keys and the pointer.</summary>
    public WindowPlayer(string scene, int seed = 1, string? dataFolder = null) : base(seed, dataFolder)
    {
        try
        {
            UseDisplay(display.Name);
            window = new GameWindow();
            devices = new Devices();
            Scene.Open(scene);
            windowId = display.Do("search", "--sync", "--name", "Fernhallow");
            display.Do("windowfocus", "--sync", windowId);
            Frames(2);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Runs xdotool on this display, and returns what it printed. No frame runs meanwhile.</summary>
    public string Send(params string[] command) => display.Do(command);

    /// <summary>Moves the pointer there, in pixels from the bottom left, and waits for a frame to see it there.</summary>
    public void PointAt(Vector2 pixel)
    {
        var (x, y) = ((int)pixel.X, (int)pixel.Y);
        Send("mousemove", "--window", windowId, $"{x}", $"{Screen.Height - y}");
        Until(() => Pointer.Position == new Vector2(x, y), 5, $"the pointer is at ({x}, {y})");
    }

    /// <summary>Clicks the control with this text, found as a <see cref="Playtester"/> finds it.</summary>
    /// <param name="hold">Seconds between press and release; with none, both land in one frame.</param>
    public void Click(string text, float hold = 0)
    {
        Until(() => Playtester.Clickable(text) is not null, 5, $"\"{text}\" can be clicked");
        Click(Playtester.Clickable(text)!.Object, hold);
    }

    /// <summary>Clicks the middle of a piece of the interface.</summary>
    /// <inheritdoc cref="Click(string, float)" path="/param"/>
    public void Click(SceneObject piece, float hold = 0)
    {
        PointAt(Playtester.CenterOf(piece));
        Click(PointerButton.Left, hold);
    }

    /// <summary>Clicks where the pointer is.</summary>
    /// <inheritdoc cref="Click(string, float)" path="/param"/>
    public void Click(PointerButton button = PointerButton.Left, float hold = 0)
    {
        string number = button switch { PointerButton.Left => "1", PointerButton.Middle => "2", _ => "3" };
        Tap(hold, ["click", number], ["mousedown", number], ["mouseup", number], () => Pointer.WasReleased(button));
    }

    /// <summary>Confirms pop-ups with Enter until none shows and none waits.</summary>
    public void ClosePopups()
    {
        Frames(3);
        while (Playtester.WaitingPopups() is { } popups)
        {
            Until(() => popups.notificationUI.Object.IsActive);
            Press(Key.Enter);
        }
    }

    public void WaitToSee(string text, float seconds = 5) =>
        Until(() => Playtester.LabelsShowing(text).Any(), seconds, $"\"{text}\" shows");

    public void Press(Key key, float hold = 0) =>
        Tap(hold, ["key", KeyName(key)], ["keydown", KeyName(key)], ["keyup", KeyName(key)], () => Keyboard.WasReleased(key));

    /// <summary>Types the text on the keyboard, a few characters a frame, as fast fingers would.</summary>
    public void Type(string text)
    {
        string seen = "";
        void Read() => seen += Keyboard.Typed;
        Stepped += Read;
        try
        {
            foreach (char[] few in text.Chunk(8))
            {
                string expected = seen + new string(few);
                Send("type", new string(few));
                Until(() => seen == expected, 5, $"\"{expected}\" is typed");
            }
        }
        finally
        {
            Stepped -= Read;
        }
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            devices?.Dispose();
            window?.Dispose();
            UseDisplay(displayBefore);
            display.Dispose();
        }
    }

    protected override void Frame()
    {
        devices!.Poll();
        base.Frame();
        window!.Draw();
    }

    private void Tap(float hold, string[] tap, string[] down, string[] up, Func<bool> released)
    {
        if (hold > 0)
        {
            Send(down);
            Seconds(hold);
            Send(up);
        }
        else
        {
            Send(tap);
        }

        // A frame to see the press; only after it does the last release count.
        Frames();
        Until(released, 5, "the release is seen");
    }

    /// <summary>The window system reads its own copy of the environment, which .NET does not change.</summary>
    private static void UseDisplay(string? name)
    {
        Environment.SetEnvironmentVariable("DISPLAY", name);
        _ = name is null ? unsetenv("DISPLAY") : setenv("DISPLAY", name, 1);
    }

    private static string KeyName(Key key) => key switch
    {
        >= Key.A and <= Key.Z => key.ToString().ToLowerInvariant(),
        >= Key.Digit0 and <= Key.Digit9 => ((char)key).ToString(),
        Key.Space => "space",
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        Key.PageUp => "Prior",
        Key.PageDown => "Next",
        Key.LeftShift or Key.LeftControl or Key.LeftAlt => key.ToString()[4..] + "_L",
        Key.RightShift or Key.RightControl or Key.RightAlt => key.ToString()[5..] + "_R",
        _ => key.ToString(),
    };

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int unsetenv(string name);
}
