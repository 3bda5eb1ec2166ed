using Raylib_cs;

namespace Fernhallow.Desktop;

/// <summary>Hands the window's keyboard, pointer and first gamepad to the engine, once a frame.</summary>
internal sealed class Devices : IDisposable
{
    private static readonly Key[] keys = Enum.GetValues<Key>();

    private static readonly (PadButton Ours, GamepadButton Theirs)[] padButtons =
    [
        (PadButton.South, GamepadButton.RightFaceDown), (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft), (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.Up, GamepadButton.LeftFaceUp), (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft), (PadButton.Right, GamepadButton.LeftFaceRight),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1), (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.LeftTrigger, GamepadButton.LeftTrigger2), (PadButton.RightTrigger, GamepadButton.RightTrigger2),
        (PadButton.Back, GamepadButton.MiddleLeft), (PadButton.Start, GamepadButton.MiddleRight),
    ];

    private static readonly (PointerButton Ours, MouseButton Theirs)[] pointerButtons =
        [(PointerButton.Left, MouseButton.Left), (PointerButton.Right, MouseButton.Right), (PointerButton.Middle, MouseButton.Middle)];

    /// <summary>Where the system tells of every click, also of one that is over between two frames.</summary>
    private readonly X11Clicks? clicks = X11Clicks.Listen();

    private (bool Locked, bool Visible) cursor = (false, true);

    /// <summary>The pointer leaps when the window opens and when it is locked or freed, which is no move of the player's.</summary>
    private int framesToSettle = 2;

    public void Poll()
    {
        PollKeyboard();
        PollPointer();
        PollGamepad();
    }

    public void Dispose() => clicks?.Dispose();

    private static void PollKeyboard()
    {
        // The queue of presses holds the taps that were over before this frame.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            Keyboard.Set((Key)pressed, true);
        }

        foreach (Key key in keys)
        {
            Keyboard.Set(key, Raylib.IsKeyDown((KeyboardKey)key));
        }

        for (int typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
        {
            Keyboard.Type(char.ConvertFromUtf32(typed));
        }
    }

    private static void PollGamepad()
    {
        bool present = Raylib.IsGamepadAvailable(0);
        foreach ((PadButton ours, GamepadButton theirs) in padButtons)
        {
            Gamepad.Set(ours, present && Raylib.IsGamepadButtonDown(0, theirs));
        }

        Gamepad.SetSticks(Stick(GamepadAxis.LeftX, GamepadAxis.LeftY), Stick(GamepadAxis.RightX, GamepadAxis.RightY));

        Vector2 Stick(GamepadAxis x, GamepadAxis y) =>
            present ? new(Raylib.GetGamepadAxisMovement(0, x), -Raylib.GetGamepadAxisMovement(0, y)) : Vector2.Zero;
    }

    private void PollPointer()
    {
        if (cursor != (Pointer.IsLocked, Pointer.IsVisible))
        {
            ChangeCursor();
        }

        var position = new Vector2(Raylib.GetMouseX(), Screen.Height - Raylib.GetMouseY());
        if (framesToSettle > 0)
        {
            framesToSettle--;
            Pointer.PlaceAt(position);
        }
        else if (Pointer.IsLocked)
        {
            Pointer.MoveBy(Raylib.GetMouseDelta() * new Vector2(1, -1));
        }
        else
        {
            Pointer.MoveTo(position);
        }

        Pointer.Scroll(Raylib.GetMouseWheelMove());
        clicks?.Hand(pressesAreOurs: Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen());

        // The window's own view still counts, for a press that the system leaves out or that came before the window knew
        // it had the pointer. Both see the same press, one a moment before the other, so together they make one.
        foreach ((PointerButton ours, MouseButton theirs) in pointerButtons)
        {
            Pointer.Set(ours, Raylib.IsMouseButtonDown(theirs) || clicks?.IsDown(ours) == true);
        }
    }

    private void ChangeCursor()
    {
        if (Pointer.IsLocked)
        {
            Raylib.DisableCursor();
        }
        else if (cursor.Locked)
        {
            Raylib.EnableCursor();
        }

        if (!Pointer.IsLocked)
        {
            (Pointer.IsVisible ? Raylib.ShowCursor : (Action)Raylib.HideCursor)();
        }

        framesToSettle = cursor.Locked == Pointer.IsLocked ? framesToSettle : 2;
        cursor = (Pointer.IsLocked, Pointer.IsVisible);
    }
}
