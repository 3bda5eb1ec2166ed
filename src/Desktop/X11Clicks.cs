using System.Runtime.InteropServices;

namespace Fernhallow.Desktop;

/// <summary>
/// Every press and release of the pointer's buttons, in order, from the X server on a connection of our own. The window
/// library keeps only whether a button is down when it looks, so it misses a click that is over between two looks.
/// </summary>
/// <remarks>
/// The server sends these raw events to everyone and numbers the buttons as the device does, so presses count only while
/// the window has the pointer, and the numbers go through the pointer's mapping, which turns them round for the left hand.
/// </remarks>
internal sealed unsafe class X11Clicks : IDisposable
{
    private const string X11 = "libX11.so.6", XInput = "libXi.so.6";
    private const int MappingNotify = 34, GenericEvent = 35, AllMasterDevices = 1, RawButtonPress = 15, RawButtonRelease = 16;

    private readonly nint display;
    private readonly int extension;
    private readonly byte[] mapping = new byte[256];
    private readonly bool[] down = new bool[3];
    private int mapped;

    private X11Clicks(nint display, int extension)
    {
        (this.display, this.extension) = (display, extension);
        ReadMapping();
    }

    /// <summary>Null where there is no X server that sends raw events to all (other systems, Wayland alone, no libXi).</summary>
    public static X11Clicks? Listen()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess
            || !NativeLibrary.TryLoad(X11, out _) || !NativeLibrary.TryLoad(XInput, out _))
            return null;

        nint display = XOpenDisplay(0);
        if (display == 0)
            return null;

        // Before 2.1 a release that another client's grab took never came here, which would leave a button held.
        int major = 2, minor = 1;
        if (XQueryExtension(display, "XInputExtension", out int extension, out _, out _) == 0
            || XIQueryVersion(display, ref major, ref minor) != 0 || (major, minor) is ( < 2, _) or (2, < 1))
        {
            XCloseDisplay(display);
            return null;
        }

        byte* bits = stackalloc byte[3];
        bits[RawButtonPress / 8] |= 1 << (RawButtonPress % 8);
        bits[RawButtonRelease / 8] |= 1 << (RawButtonRelease % 8);
        var mask = new EventMask { Device = AllMasterDevices, Length = 3, Bits = bits };
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        return new X11Clicks(display, extension);
    }

    /// <summary>Whether the last press or release that came here left the button down.</summary>
    public bool IsDown(PointerButton button) => down[(int)button];

    /// <summary>Tells the pointer of the presses and releases since the last call, in the order they came.</summary>
    /// <param name="pressesAreOurs">The window has the pointer, so a press now was meant for it.</param>
    public void Hand(bool pressesAreOurs)
    {
        XEvent received;
        while (XPending(display) > 0)
        {
            XNextEvent(display, &received);
            if (received.Type == MappingNotify)
            {
                ReadMapping();
            }
            else if (received is { Type: GenericEvent, Kind: RawButtonPress or RawButtonRelease }
                && received.Extension == extension && XGetEventData(display, &received) != 0)
            {
                Take(received.Kind == RawButtonPress, received.Data->Detail, pressesAreOurs);
                XFreeEventData(display, &received);
            }
        }
    }

    public void Dispose() => XCloseDisplay(display);

    private void Take(bool press, int number, bool pressesAreOurs)
    {
        PointerButton? button = number < 1 || number > mapped ? null : mapping[number - 1] switch
        {
            1 => PointerButton.Left,
            2 => PointerButton.Middle,
            3 => PointerButton.Right,
            _ => null,
        };
        if (button is not { } taken || (press && !pressesAreOurs))
            return;
        down[(int)taken] = press;
        Pointer.Set(taken, press);
    }

    private void ReadMapping()
    {
        fixed (byte* numbers = mapping)
            mapped = XGetPointerMapping(display, numbers, mapping.Length);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(X11)]
    private static extern int XPending(nint display);

    [DllImport(X11)]
    private static extern int XNextEvent(nint display, XEvent* received);

    [DllImport(X11)]
    private static extern int XGetEventData(nint display, XEvent* cookie);

    [DllImport(X11)]
    private static extern void XFreeEventData(nint display, XEvent* cookie);

    [DllImport(X11)]
    private static extern int XGetPointerMapping(nint display, byte* numbers, int count);

    [DllImport(XInput)]
    private static extern int XIQueryVersion(nint display, ref int major, ref int minor);

    [DllImport(XInput)]
    private static extern int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    /// <summary>Xlib's event, seen as the cookie of an extension's event; the offsets are those of 64-bit systems.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public int Extension;
        [FieldOffset(36)] public int Kind;
        [FieldOffset(48)] public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)] public int Detail;
    }

    private struct EventMask
    {
        public int Device;
        public int Length;
        public byte* Bits;
    }
}
