using System.Diagnostics.CodeAnalysis;

namespace Boltwright.Protocol;

/// <summary>
/// A gun as it travels to the server and to opponents: its gun data, ",,," and its block set, both still as text.
/// </summary>
public sealed record MatchPrefix(string Gun, string Set)
{
    private const string Separator = ",,,";

    /// <summary>The two texts in their order on the wire.</summary>
    public string[] Items => [Gun, Set];

    public static bool TryParse(string text, [NotNullWhen(true)] out MatchPrefix? prefix)
    {
        prefix = text.Split(Separator) is [var gun, var set, ..] ? new MatchPrefix(gun, set) : null;
        return prefix is not null;
    }

    /// <summary>False when the text names none of the block sets.</summary>
    public bool TryGetSet(out int set) => Invariant.TryParse(Set, out set) && GunData.IsSet(set);

    public override string ToString() => Gun + Separator + Set;
}
