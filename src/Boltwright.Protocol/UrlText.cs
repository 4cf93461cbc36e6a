using System.Globalization;
using System.Net;
using System.Text;

namespace Boltwright.Protocol;

/// <summary>URL escaping, as names, identifiers and e-mail links use it.</summary>
public static class UrlText
{
    private const string Reserved = "@&;:<>=?'/\\!#%+$,{}|^[]\"`";

    /// <summary>Escapes byte by byte over UTF-8, with "+" for a space.</summary>
    public static string Escape(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var unit in Encoding.UTF8.GetBytes(text))
        {
            var character = (char)unit;
            if (character is < ' ' or > '~' || Reserved.Contains(character))
                escaped.Append('%').Append(unit.ToString("x2", CultureInfo.InvariantCulture));
            else
                escaped.Append(character == ' ' ? '+' : character);
        }

        return escaped.ToString();
    }

    /// <summary>A "%" that starts no escape stays as it is.</summary>
    public static string Unescape(string text) => WebUtility.UrlDecode(text);

    /// <summary>
    /// Escapes with "%20" for a space, which mail programs need, and drops "~", which would break a room message.
    /// </summary>
    public static string NEscapeURL(string? text) => Escape((text ?? "").Replace("~", "")).Replace("+", "%20");

    public static string NUnEscapeURL(string? text) => Unescape(text ?? "");
}
