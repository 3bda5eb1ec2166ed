namespace Fernhallow.Engine;

/// <summary>What the buttons and the stick on the screen add to this device's input.</summary>
public static class OnScreenControls
{
    private static ulong held, tapped;

    public static Vector2 Stick { get; set; }

    public static void SetButton(string action, bool down)
    {
        ulong bit = Input.Bindings.BitOf(action);
        tapped |= down ? bit & ~held : 0;
        held = down ? held | bit : held & ~bit;
    }

    internal static (ulong Held, ulong Tapped) Take()
    {
        var state = (held, tapped);
        tapped = 0;
        return state;
    }

    internal static void Reset() => (held, tapped, Stick) = (0, 0, Vector2.Zero);
}
