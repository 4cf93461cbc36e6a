using System.Globalization;

namespace Boltwright.Protocol;

/// <summary>The shots of one match as text: <see cref="ShotRecord"/>s joined by ",,", their numbers kept short.</summary>
public static class MatchActionText
{
    public const string Separator = ",,";

    public static string[] Split(string matchAction) => matchAction.Split(Separator);

    /// <summary>Rounded to tenths, without decimals when whole.</summary>
    public static string RoundToTenths(float value)
    {
        var tenths = MathF.Round(value * 10);
        return tenths == 0 ? "0" : (tenths / 10.0).ToString("0.#", CultureInfo.InvariantCulture);
    }

    /// <summary>Rounded to hundredths, with one decimal when that says as much, and without a leading zero.</summary>
    public static string Interval(float seconds)
    {
        // In double precision the product is exact, so the value itself is rounded: 11.655f lies below 11.655.
        var hundredths = Math.Round((double)seconds * 100);
        return hundredths <= 0 ? ".0" : (hundredths / 100.0).ToString("#.0#", CultureInfo.InvariantCulture);
    }
}
