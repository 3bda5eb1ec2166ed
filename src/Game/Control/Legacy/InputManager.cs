namespace Fernhallow.Game;

/// <summary>An older way to raw keys and axes, which can forbid them all.</summary>
public static class InputManager
{
    private static bool _forbid;

    static InputManager() => Run.OnReset(() => _forbid = false);

    public static void SetInputForbid(bool forbid) => _forbid = forbid;

    public static bool GetKey(Key key) => !_forbid && Keyboard.IsDown(key);

    public static bool GetKeyDown(Key key) => !_forbid && Keyboard.WasPressed(key);

    public static bool GetKeyUp(Key key) => !_forbid && Keyboard.WasReleased(key);

    public static float GetAxis(string name) => _forbid ? 0 : Input.Device.Axis(name);

    /// <summary>The engine smooths no axis, so this is the same value.</summary>
    public static float GetAxisRaw(string name) => GetAxis(name);
}
