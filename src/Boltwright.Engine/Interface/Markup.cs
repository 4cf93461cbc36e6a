using System.Text.RegularExpressions;

namespace Boltwright.Engine;

/// <summary>A stretch of text in one look. Without a colour of its own it takes the element's.</summary>
public readonly record struct TextRun(string Text, bool IsBold = false, Color? Color = null);

/// <summary>Tags in a text: <c>&lt;b&gt;</c> and <c>&lt;color=#rrggbb&gt;</c>, each with its closing tag.</summary>
public static partial class Markup
{
    private const string ColorTag = "<color=#";

    /// <summary>Makes any text safe to put between tags: it will be shown exactly as it is.</summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    public static List<TextRun> Parse(string text)
    {
        List<TextRun> runs = [];
        var look = new TextRun("");
        var pieces = Tag().Split(text);
        for (var i = 0; i < pieces.Length; i++)
        {
            var isTag = i % 2 == 1;
            if (isTag)
                look = Apply(pieces[i], look);
            else if (pieces[i] != "")
                runs.Add(look with { Text = pieces[i].Replace("&lt;", "<").Replace("&amp;", "&") });
        }

        return runs;
    }

    private static TextRun Apply(string tag, TextRun look) => tag switch
    {
        "<b>" => look with { IsBold = true },
        "</b>" => look with { IsBold = false },
        "</color>" => look with { Color = null },
        _ => look with { Color = Color.Hex(Convert.ToInt32(tag[ColorTag.Length..^1], fromBase: 16)) },
    };

    [GeneratedRegex("(</?b>|<color=#[0-9a-fA-F]{6}>|</color>)")]
    private static partial Regex Tag();
}
