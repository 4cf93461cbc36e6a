using System.Globalization;

namespace Boltwright.Protocol;

/// <summary>The one text form of numbers and dates in the save file and on the wire, whatever the player's region.</summary>
public static class Invariant
{
    private const string DateForm = "MM/dd/yyyy HH:mm:ss";

    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most seven significant digits, and never "-0".</summary>
    public static string Text(float value) => value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Text(DateTime value) => value.ToString(DateForm, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryParse(string? text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Accepts finite numbers only.</summary>
    public static bool TryParse(string? text, out float value)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value))
            return true;

        value = 0;
        return false;
    }

    public static bool TryParse(string? text, out DateTime value) =>
        DateTime.TryParseExact(text, DateForm, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out value);
}
