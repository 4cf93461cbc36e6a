/*
 * Writes a live player's introduction as text and reads it back: six comma-separated fields, then
 * ",,,," and the gun.
 */
using System.Diagnostics.CodeAnalysis;

namespace Boltwright.Protocol;

/// <summary>
/// One participant of a live room, as the new handshake announces it. <paramref name="Name"/> is the plain name.
/// </summary>
public sealed record WelcomeString(
    int Mode, int DatabaseID, string Name, int Seed, string Key, string ParticipantID, MatchPrefix Prefix)
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out WelcomeString? welcome)
    {
        welcome = null;
        // MatchHeader judges the first four fields; the block set stays unchecked text, so "abc"
        // passes here and only TryGetSet refuses it.
        if (text?.Split(MatchHeader.PartSeparator) is [var headerText, var prefixText, ..]
            && headerText.Split(',') is [_, _, _, _, var key, var participant, ..] fields
            && MatchHeader.TryRead(fields, out var header) && MatchPrefix.TryParse(prefixText, out var prefix))
        {
            welcome = new WelcomeString(header.Mode, header.DatabaseID, header.Name, header.Seed, key, participant, prefix);
        }

        return welcome is not null;
    }

    public override string ToString()
    {
        // Escaping makes a comma "%2c", so a name cannot shift the fields behind it; "A~B" comes
        // back as "AB".
        var header = new MatchHeader(Mode, DatabaseID, UrlText.NEscapeURL(Name), Seed);
        return $"{header},{Key},{ParticipantID}{MatchHeader.PartSeparator}{Prefix}";
    }
}
