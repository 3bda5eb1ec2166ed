namespace Fernhallow.Engine;

/// <summary>Raw keys and typed text. Play goes through named actions instead; see <see cref="Input"/>.</summary>
public static class Keyboard
{
    internal static readonly ButtonStates<Key> Keys = new();
    private static string typedSinceFrame = "";

    /// <summary>The characters typed for this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Set while a text field has the keys; only Escape then still raises its action.</summary>
    public static bool IsTyping { get; set; }

    public static bool AnyPressed => Keys.AnyPressed;

    public static bool IsDown(Key key) => Keys.IsDown(key);

    public static bool WasPressed(Key key) => Keys.WasPressed(key);

    public static bool WasReleased(Key key) => Keys.WasReleased(key);

    /// <summary>For the window or a test: the next frame sees the key so.</summary>
    public static void Set(Key key, bool down) => Keys.Set(key, down);

    /// <summary>For the window or a test: the next frame sees this text typed.</summary>
    public static void Type(string text) => typedSinceFrame += text;

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        (Typed, typedSinceFrame) = (typedSinceFrame, "");
    }

    internal static void Reset()
    {
        Keys.Reset();
        (Typed, typedSinceFrame, IsTyping) = ("", "", false);
    }
}
