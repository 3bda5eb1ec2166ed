namespace Fernhallow.Engine;

/// <summary>Turns this machine's keyboard, pointer, gamepad and on-screen controls into named actions.</summary>
public static class Input
{
    public static InputBindings Bindings => field ??= InputBindings.Load();

    /// <summary>This machine's input, for menus; a player's actions go through the game's action manager.</summary>
    public static InputState Device { get; private set; } = new();

    /// <summary>The gamepad was used more recently than keyboard and pointer, so prompts should show its buttons.</summary>
    public static bool PrefersGamepad { get; private set; }

    internal static void Reset()
    {
        Keyboard.Reset();
        Pointer.Reset();
        Gamepad.Reset();
        OnScreenControls.Reset();
        ActionMap.Reset();
        (Device, PrefersGamepad) = (new InputState(), false);
    }

    internal static void PollDevices()
    {
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        Gamepad.BeginFrame();
        if (Gamepad.AnyPressed)
            PrefersGamepad = true;
        else if (Keyboard.AnyPressed || Pointer.AnyPressed)
            PrefersGamepad = false;
    }

    /// <summary>Runs once the interface has had the pointer, so that a click on it does not also act in the world.</summary>
    internal static void MapActions()
    {
        Pointer.NoteWherePressesBegan();
        var (held, tapped) = OnScreenControls.Take();
        for (int i = 0; i < Bindings.Actions.Length; i++)
        {
            if (IsDown(Bindings.Actions[i]))
                held |= 1UL << i;
        }
        Device.Advance(held, tapped);

        var keys = Bindings.Move;
        var byKeys = new Vector2(Axis(keys.Left, keys.Right), Axis(keys.Down, keys.Up));
        Device.Move = Vector2.Clamp(byKeys + Gamepad.LeftStick + OnScreenControls.Stick, -Vector2.One, Vector2.One);
        Device.Look = Pointer.Delta * Bindings.LookPerPixel + Gamepad.RightStick * Bindings.LookPerStick;
        ActionMap.ReadAll();
    }

    private static float Axis(Key[] negative, Key[] positive) => (AnyDown(positive) ? 1 : 0) - (AnyDown(negative) ? 1 : 0);

    private static bool IsDown(ActionBinding action) =>
        AnyDown(action.Keys)
        || Array.Exists(action.Pad, static button => Gamepad.Buttons.IsDownInWorld(button))
        || Array.Exists(action.Pointer, static button => Pointer.IsDownInWorld(button));

    private static bool AnyDown(Key[] keys) =>
        Array.Exists(keys, static key => Keyboard.Keys.IsDownInWorld(key) && (!Keyboard.IsTyping || key == Key.Escape));
}
