namespace Fernhallow.Engine;

public enum PointerButton { Left, Right, Middle }

/// <summary>The mouse or a finger, in pixels from the bottom left of the window.</summary>
public static class Pointer
{
    private static readonly ButtonStates<PointerButton> Buttons = new();
    private static readonly bool[] PressedOnUI = new bool[3];
    private static Vector2 nextPosition, nextDelta;
    private static float nextWheel;

    public static Vector2 Position { get; private set; }

    /// <summary>How far it moved for this frame, also while it is locked.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Notches turned for this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether it has moved at all in this run.</summary>
    public static bool HasMoved { get; private set; }

    public static bool IsVisible { get; set; } = true;

    /// <summary>Held in the middle of the window, for looking around.</summary>
    public static bool IsLocked { get; set; }

    /// <summary>Set by the interface in each frame, before actions are worked out.</summary>
    public static bool IsOverUI { get; set; }

    /// <summary>The main camera's ray through the pointer, if there is a camera.</summary>
    public static Ray? Ray => Camera.Main?.ScreenRay(Position);

    public static bool AnyPressed => Buttons.AnyPressed;

    public static bool IsDown(PointerButton button = PointerButton.Left) => Buttons.IsDown(button);

    public static bool WasPressed(PointerButton button = PointerButton.Left) => Buttons.WasPressed(button);

    public static bool WasReleased(PointerButton button = PointerButton.Left) => Buttons.WasReleased(button);

    /// <summary>Down, by a press that did not begin on the interface.</summary>
    public static bool IsDownInWorld(PointerButton button = PointerButton.Left) => IsDown(button) && !PressedOnUI[(int)button];

    public static bool WasPressedInWorld(PointerButton button = PointerButton.Left) => WasPressed(button) && IsDownInWorld(button);

    /// <summary>For the window or a test: the next frame sees the button so.</summary>
    public static void Set(PointerButton button, bool down) => Buttons.Set(button, down);

    /// <summary>For the window or a test. A locked pointer stays where it is and only reports the movement.</summary>
    public static void MoveBy(Vector2 pixels)
    {
        nextDelta += pixels;
        nextPosition = IsLocked ? Screen.Size / 2 : nextPosition + pixels;
    }

    /// <inheritdoc cref="MoveBy"/>
    public static void MoveTo(Vector2 pixel) => MoveBy(pixel - nextPosition);

    /// <summary>For the window: where the pointer is found to be, which is no movement of the player's.</summary>
    public static void PlaceAt(Vector2 pixel) => nextPosition = pixel;

    /// <summary>Shows the pointer and lets it move.</summary>
    public static void Free() => (IsVisible, IsLocked) = (true, false);

    public static void Scroll(float notches) => nextWheel += notches;

    internal static void BeginFrame()
    {
        Buttons.BeginFrame();
        (Position, Delta, Wheel) = (IsLocked ? Screen.Size / 2 : nextPosition, nextDelta, nextWheel);
        (nextDelta, nextWheel) = (Vector2.Zero, 0);
        HasMoved |= Delta != Vector2.Zero;
    }

    internal static void NoteWherePressesBegan()
    {
        for (int button = 0; button < PressedOnUI.Length; button++)
        {
            if (WasPressed((PointerButton)button))
                PressedOnUI[button] = IsOverUI;
        }
    }

    internal static void Reset()
    {
        Buttons.Reset();
        Position = nextPosition = Screen.Size / 2;
        Delta = nextDelta = Vector2.Zero;
        Wheel = nextWheel = 0;
        (IsVisible, IsLocked, IsOverUI, HasMoved) = (true, false, false, false);
    }
}
