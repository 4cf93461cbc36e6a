/*
 * Hands out recorded matches to play against and takes in new ones. Retrieve picks its source by
 * the opponent number and answers with a list, which is empty when nothing fits. Report checks the
 * gun and each shot before MatchStore gets them, because Retrieve later sends them on to other
 * players' games. Both start with ReadCommonFields, and an unfit field ends the request by an
 * exception before a player is identified or a match stored.
 */
namespace Boltwright.Server;

/// <summary>The search for a recorded opponent, that opponent's rematches, and the upload of a player's own match.</summary>
internal sealed class MatchScripts(PlayerStore players, MatchStore matches, StarterRecords starters)
{
    private const int Search = 0;
    private const int RematchesPerReply = 5;
    private const int GridReach = 10;
    private const int CommasInShot = 3;
    private const float LongestInterval = 3600;

    // A replay skips the first record, so this one stands in front of the real first shot.
    private const string Filler = ".0,0,0,0" + MatchActionText.Separator;

    public string Retrieve(ScriptFields fields)
    {
        var (device, level, set) = ReadCommonFields(fields);
        // Zero asks for a new search, a negative number for a starter bot's other matches, and a
        // positive one is the id of a stored match whose player is wanted again.
        var opponent = fields.Number("OpponentDatabaseID", _ => true);
        fields.Count("Wins");
        fields.Count("Losses");

        var asker = players.Identify(device);
        var found = opponent switch
        {
            Search => (matches.Find(asker, level, set) ?? starters.Find(level, set)) is { } match ? [match] : [],
            < 0 => starters.OthersOfSameBot(opponent, level, RematchesPerReply),
            _ => matches.OthersOfSamePlayer(asker, opponent, level, RematchesPerReply),
        };
        // The filler is added only on the way out; stored shots stay as they were reported.
        return MatchString.JoinList(found.Select(match => match with { Shots = Filler + match.Shots }));
    }

    public string Report(ScriptFields fields)
    {
        var (device, level, _) = ReadCommonFields(fields);
        var name = UrlText.Unescape(fields.EscapedName("PlayerName"));
        var seed = fields.Number("RandomSeed", MatchHeader.IsSeed);
        // The set stored with the match is the one in the gun's own prefix; the one from
        // ReadCommonFields is dropped above.
        var (gun, set) = ReadGun(fields, "MatchPrefix");
        var shots = fields.Text("MatchAction", text => MatchActionText.Split(text).All(IsShot));

        matches.Add(players.Identify(device, name), level, seed, gun, set, shots);
        return GameScripts.Done;
    }

    private static (string Device, int Level, int Set) ReadCommonFields(ScriptFields fields)
    {
        fields.Expect("SystemName", GameScripts.SystemName);
        // Must be present and not negative, but its value is not used: the level comes from
        // GameMode.
        fields.Count("Level");
        var level = fields.Number("GameMode", MatchHeader.IsLevel);
        return (fields.Device("DeviceID"), level, fields.Number("Advantage", GunData.IsSet));
    }

    /// <summary>
    /// Takes only a gun that is written back exactly as it came: nothing was skipped, and no separator hides in it.
    /// </summary>
    private static (string Gun, int Set) ReadGun(ScriptFields fields, string field)
    {
        var text = fields.Text(field, _ => true);
        if (!MatchPrefix.TryParse(text, out var prefix) || !prefix.TryGetSet(out var set))
            throw ScriptFields.Refusal(field);

        // Blocks off the grid are left out here, so the text written back differs from the one
        // that came and the comparison below refuses the gun.
        var blocks = GunData.Read(prefix.Gun, set).Where(block => IsOnGrid(block.Position));
        ScriptFields.Require(new MatchPrefix(GunData.Write(blocks), Invariant.Text(set)).ToString() == text, field);
        return (prefix.Gun, set);
    }

    private static bool IsOnGrid(GridPosition position) =>
        position is { X: >= -GridReach and <= GridReach, Y: >= -GridReach and <= GridReach, Z: >= -GridReach and <= GridReach };

    /// <summary>
    /// The character check keeps letters out, so neither an exponent nor "NaN" reaches the parsers.
    /// "1,2,3" fails because it has two commas instead of three.
    /// </summary>
    private static bool IsShot(string record) =>
        record.All(character => char.IsAsciiDigit(character) || character is '.' or '-' or ',')
        && record.AsSpan().Count(',') == CommasInShot
        && ShotRecord.TryParse(record, out var shot) && shot.Interval is >= 0 and <= LongestInterval
        && AimPoint.TryParse(shot.Aim, out _);
}
