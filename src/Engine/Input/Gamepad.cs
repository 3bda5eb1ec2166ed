namespace Fernhallow.Engine;

/// <summary>The buttons of a gamepad. A stick pushed well to one side counts as a button too.</summary>
public enum PadButton
{
    South, East, West, North,
    Up, Down, Left, Right,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Back, Start,
    LeftStickUp, LeftStickDown, LeftStickLeft, LeftStickRight,
    RightStickUp, RightStickDown, RightStickLeft, RightStickRight,
}

/// <summary>The first gamepad. Without one, everything reads as at rest.</summary>
public static class Gamepad
{
    private const float DeadZone = 0.25f;
    private const float PushedFrom = 0.6f, ReleasedBelow = 0.4f;

    internal static readonly ButtonStates<PadButton> Buttons = new();

    /// <summary>Right and up are positive.</summary>
    public static Vector2 LeftStick { get; private set; }

    /// <inheritdoc cref="LeftStick"/>
    public static Vector2 RightStick { get; private set; }

    public static bool AnyPressed => Buttons.AnyPressed;

    public static bool IsDown(PadButton button) => Buttons.IsDown(button);

    public static bool WasPressed(PadButton button) => Buttons.WasPressed(button);

    /// <summary>For the window or a test: the next frame sees the button so.</summary>
    public static void Set(PadButton button, bool down) => Buttons.Set(button, down);

    /// <summary>For the window or a test: the sticks as the device reports them.</summary>
    public static void SetSticks(Vector2 left, Vector2 right)
    {
        (LeftStick, RightStick) = (BeyondDeadZone(left), BeyondDeadZone(right));
        SetDirections(PadButton.LeftStickUp, left);
        SetDirections(PadButton.RightStickUp, right);
    }

    internal static void BeginFrame() => Buttons.BeginFrame();

    internal static void Reset()
    {
        Buttons.Reset();
        LeftStick = RightStick = Vector2.Zero;
    }

    private static Vector2 BeyondDeadZone(Vector2 stick) => stick.Normalized * Maths.InverseLerp(DeadZone, 1, stick.Length());

    private static void SetDirections(PadButton up, Vector2 stick)
    {
        ReadOnlySpan<float> pushes = [stick.Y, -stick.Y, -stick.X, stick.X];
        for (int i = 0; i < pushes.Length; i++)
            Set(up + i, pushes[i] > (IsDown(up + i) ? ReleasedBelow : PushedFrom));
    }
}
