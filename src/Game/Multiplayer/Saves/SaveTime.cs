using System.Globalization;

namespace Fernhallow.Game;

/// <summary>The time that a save holds of itself: the invariant culture's general form, to the second.</summary>
public static class SaveTime
{
    public static string Of(DateTime time) => time.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads it back. The form that <see cref="Of"/> writes is read by hand: the first call of the general parser alone
    /// keeps a newly started game some 12 ms, more than the rest of a long list of saves takes.
    /// </summary>
    public static DateTime Parse(string? text) =>
        TryReadWritten(text, out DateTime time) ? time : DateTime.Parse(text!, CultureInfo.InvariantCulture);

    /// <summary>"MM/dd/yyyy HH:mm:ss".</summary>
    private static bool TryReadWritten(string? text, out DateTime time)
    {
        time = default;
        if (text is not [_, _, '/', _, _, '/', _, _, _, _, ' ', _, _, ':', _, _, ':', _, _])
        {
            return false;
        }

        int Number(int at, int digits) => text.AsSpan(at, digits).ContainsAnyExceptInRange('0', '9') ? -1
            : int.Parse(text.AsSpan(at, digits), NumberStyles.None, CultureInfo.InvariantCulture);

        (int month, int day, int year) = (Number(0, 2), Number(3, 2), Number(6, 4));
        (int hour, int minute, int second) = (Number(11, 2), Number(14, 2), Number(17, 2));
        if (month is < 1 or > 12 || year < 1 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour is < 0 or > 23 || minute is < 0 or > 59 || second is < 0 or > 59)
        {
            return false;
        }

        time = new DateTime(year, month, day, hour, minute, second);
        return true;
    }
}
