/*
 * Wraps content in rich-text tags and returns the string, leaving the logging to the caller.
 * LogStr and Step also set a text size, while the FH and FL methods go through Tint, which sets
 * the colour alone. Content is inserted as it stands: null becomes empty text, and tags inside it
 * are kept.
 */
namespace Fernhallow.Game;

/// <summary>Colours for log lines.</summary>
public static class ColorStr
{
    public static int send_Counter;
    public static int receive_Counter;

    /// <summary>
    /// Shared by all callers of Step and raised before use, so the first line is number 1.
    /// </summary>
    private static int m_step;

    public static string LogStr(string color, object? content) => $"<color={color}><size=12>{content}</size></color>";

    /// <summary>Numbers its lines over the whole run.</summary>
    public static string Step(object? content) => $"<color=white><size=11>【{++m_step}】{content}</size></color>";

    /// <summary>
    /// Adds no number and leaves m_step alone; only the colour is fixed here.
    /// </summary>
    public static string StepLog(object? content) => LogStr("#FF9900", content);

    public static string FH1_SpringGreen(object? content) => Tint("#00FF7F", content);

    public static string FH2_VioletRed(object? content) => Tint("#D02090", content);

    /// <summary>
    /// The bold and size tags are nested inside the colour, so this one stands out from the other
    /// tints.
    /// </summary>
    public static string FH3_Red(object? content) => Tint("#FF0000", $"<b><size=14>{content}</size></b>");

    public static string FH4_OrangeRed(object? content) => Tint("#FF4500", content);

    public static string FH5_Yellow(object? content) => Tint("#FFFF00", content);

    public static string FH6_Aqua(object? content) => Tint("#00FFFF", content);

    public static string FH7_RoyalBlue(object? content) => Tint("#4169E1", content);

    public static string FL1_HotPink(object? content) => Tint("#FF69B4", content);

    public static string FL2_PaleTurquoise(object? content) => Tint("#AFEEEE", content);

    public static string FL3_Pink(object? content) => Tint("#FFC0CB", content);

    public static string FL4_SlateBlue(object? content) => Tint("#6A5ACD", content);

    public static string FL5_Tomato(object? content) => Tint("#FF6347", content);

    public static string FL6_Khaki(object? content) => Tint("#F0E68C", content);

    public static string FL7_Ivory(object? content) => Tint("#FFFFF0", content);

    private static string Tint(string color, object? content) => $"<color={color}>{content}</color>";
}
