using System.Diagnostics.CodeAnalysis;

namespace Boltwright.Protocol;

/// <summary>
/// An opponent as text: a recorded match from the server, or, without <paramref name="Shots"/>, a live peer.
/// <paramref name="Name"/> is the plain name; escaping happens on the way in and out.
/// </summary>
public sealed record MatchString(int Mode, int DatabaseID, string Name, int Seed, MatchPrefix Prefix, string? Shots = null)
{
    private const string ListSeparator = ",,,,,,,,";

    [MemberNotNullWhen(true, nameof(Shots))]
    public bool IsRecorded => Shots is not null;

    public static bool TryParse(string? text, [NotNullWhen(true)] out MatchString? match)
    {
        match = null;
        if (text?.Split(MatchHeader.PartSeparator) is [var headerText, var prefixText, .. var rest]
            && MatchHeader.TryRead(headerText.Split(','), out var header)
            && MatchPrefix.TryParse(prefixText, out var prefix) && Invariant.TryParse(prefix.Set, out int _))
        {
            match = new MatchString(header.Mode, header.DatabaseID, header.Name, header.Seed, prefix, rest.FirstOrDefault());
        }

        return match is not null;
    }

    /// <summary>The reply to a request for rematch records.</summary>
    public static string JoinList(IEnumerable<MatchString> matches) => string.Join(ListSeparator, matches);

    public static string[] SplitList(string reply) => reply.Split(ListSeparator);

    public override string ToString()
    {
        var header = new MatchHeader(Mode, DatabaseID, IsRecorded ? UrlText.Escape(Name) : Name, Seed);
        var opening = header + MatchHeader.PartSeparator + Prefix;
        return IsRecorded ? opening + MatchHeader.PartSeparator + Shots : opening;
    }
}
