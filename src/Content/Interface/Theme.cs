namespace Fernhallow.Content;

/// <summary>The colours and measures of the interface. Sizes are units of a canvas 1080 high.</summary>
public static class Theme
{
    public const float TitleSize = 52, TextSize = 34, SmallSize = 26;
    public const float PanelRadius = 36, ControlRadius = 22, ControlHeight = 80;

    /// <summary>The gap between the HUD and the edge of the screen.</summary>
    public const float Margin = 28;

    public static readonly Color Panel = Color.Hex(0xFFF6E3);
    public static readonly Color Text = Color.Hex(0x5A3E2B);
    public static readonly Color Accent = Color.Hex(0xF58A2E);

    /// <summary>Rows, wells and quiet buttons on a panel.</summary>
    public static readonly Color Inset = Color.Hex(0xF3E3C2);

    public static readonly Color Highlight = Color.Hex(0xFFD9A3);
    public static readonly Color FaintText = Color.Hex(0x9C8268);
    public static readonly Color Backdrop = new(0.16f, 0.13f, 0.22f, 0.45f);
}

/// <summary>Which screen canvas lies over which.</summary>
public enum ScreenLayer
{
    /// <summary>Name labels and speech bubbles.</summary>
    Markers = 0,
    Hud = 10,
    Panels = 20,

    /// <summary>The round action buttons, which open panels use too.</summary>
    Actions = 25,
    Menus = 30,
    Popups = 40,
    Connection = 45,
    Toasts = 50,
}
