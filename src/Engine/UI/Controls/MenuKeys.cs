namespace Fernhallow.Engine;

/// <summary>The keys and gamepad buttons that work a panel. One that is taken raises no action until it is pressed again.</summary>
internal static class MenuKeys
{
    public static bool TakeConfirm() => Take(Key.Enter) | Take(Key.Space) | Take(PadButton.South);

    public static bool TakeCancel() => Take(Key.Escape) | Take(PadButton.East);

    public static bool TakeEndOfTyping() => Take(Key.Enter) | Take(PadButton.South) | TakeCancel();

    /// <summary>The direction pressed in this frame, if any. Only the d-pad is taken: walking goes on behind a pop-up.</summary>
    public static Vector2 Direction() =>
        Pressed(Key.Up, Key.W, PadButton.Up, PadButton.LeftStickUp) ? Vector2.UnitY
        : Pressed(Key.Down, Key.S, PadButton.Down, PadButton.LeftStickDown) ? -Vector2.UnitY
        : Pressed(Key.Left, Key.A, PadButton.Left, PadButton.LeftStickLeft) ? -Vector2.UnitX
        : Pressed(Key.Right, Key.D, PadButton.Right, PadButton.LeftStickRight) ? Vector2.UnitX
        : Vector2.Zero;

    private static bool Pressed(Key arrow, Key letter, PadButton pad, PadButton stick) =>
        Keyboard.WasPressed(arrow) || Keyboard.WasPressed(letter) || Take(pad) || Gamepad.WasPressed(stick);

    private static bool Take(Key key) => Keyboard.Keys.Take(key);

    private static bool Take(PadButton button) => Gamepad.Buttons.Take(button);
}
