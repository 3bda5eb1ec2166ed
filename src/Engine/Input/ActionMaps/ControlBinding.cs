/*
 * Turns control paths into delegates that sample a device on each call. The factories parse a path
 * once, through AmountOf, and the binding's Read closes over the result, so an unknown control
 * name throws when the binding is made and not while it is read.
 */
namespace Fernhallow.Engine;

/// <summary>Controls, named by paths such as "&lt;Keyboard&gt;/w" or "&lt;Gamepad&gt;/dpad/up", read as one value.</summary>
public sealed record ControlBinding(string Name, string Scheme, string Device, Func<Vector2> Read)
{
    public static ControlBinding Button(string path, string scheme)
    {
        var amount = AmountOf(path);
        return new(path, scheme, DeviceOf(path), () => new Vector2(amount(), 0));
    }

    /// <summary>Four buttons as one direction.</summary>
    public static ControlBinding Cross(string name, string scheme, string up, string down, string left, string right)
    {
        var (north, south, west, east) = (AmountOf(up), AmountOf(down), AmountOf(left), AmountOf(right));
        // Opposite buttons cancel to 0, and normalizing keeps a diagonal such as (1, 1) at length
        // 1.
        return new(name, scheme, DeviceOf(up), () => new Vector2(east() - west(), north() - south()).Normalized);
    }

    public static ControlBinding PointerMotion(string path, string scheme, Vector2 scale) =>
        new(path, scheme, DeviceOf(path), () => Pointer.Delta * scale);

    private static string DeviceOf(string path) => path[..path.IndexOf('/')];

    private static Func<float> AmountOf(string path)
    {
        string control = path[path.IndexOf('/')..].Replace("/", "");
        if (DeviceOf(path) == "<Gamepad>")
        {
            // Slashes are gone by now, so "/dpad/up" arrives as "dpadup" and parses as Up, while
            // "/leftStick/up" parses as LeftStickUp.
            var button = Enum.Parse<PadButton>(control.Replace("button", "").Replace("dpad", ""), ignoreCase: true);
            return () => Gamepad.IsDown(button) ? 1 : 0;
        }
        // Either shift or ctrl key will do; "upArrow" loses its suffix to match Key.Up.
        Key[] keys = control switch
        {
            "shift" => [Key.LeftShift, Key.RightShift],
            "ctrl" => [Key.LeftControl, Key.RightControl],
            _ => [Enum.Parse<Key>(control.Replace("Arrow", ""), ignoreCase: true)],
        };
        return () => Array.Exists(keys, Keyboard.IsDown) ? 1 : 0;
    }
}
