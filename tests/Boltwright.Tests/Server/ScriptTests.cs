/*
 * Sends real HTTP requests to the game's scripts and checks the reply text, the status and at
 * times the stored rows. ScriptCall builds well-formed requests, and With turns them into damaged
 * ones. Each test has a TestServer of its own, since xUnit creates the class anew for each, so
 * players, matches and IDs start from nothing. Time moves only when a test advances the server's
 * clock, which is why replies can be compared with a fixed number of seconds.
 */
using System.Net;
using Boltwright.Protocol;
using static Boltwright.Tests.ScriptCall;

namespace Boltwright.Tests;

public sealed class ScriptTests : IDisposable
{
    /// <summary>
    /// Well-formed calls that the refusal and junk tests damage one field at a time. A script added
    /// here is covered by both.
    /// </summary>
    private static readonly ScriptCall[] EveryScript =
    [
        CheckIn("a"), AddFriend("a", "ABC234"), Claim("a"), Score("a", "Ann", 5), Board("a"), Search("a", 1, 0),
        Upload("a", "Ann", 1, 0),
    ];

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task A_check_in_carries_a_lasting_code_and_the_time_and_tells_each_piece_of_news_once()
    {
        // Asking for the code is itself a check-in, so the player exists before Bob adds the code
        // and before the gold is set.
        var code = await server.CodeOf("ann");
        var plain = $"3:{code}:0:1893499200";
        await server.Ask(AddFriend("bob", code));
        server.Sql($"UPDATE players SET pending_gold = 75 WHERE code = '{code}'");
        // The restart comes while both pieces of news are waiting, so they have to come from the
        // stored data and not from memory.
        server.Restart();

        Assert.True(FriendCode.IsValid(code));
        // One piece of news goes out per check-in, gold before the friend count. After that the
        // plain reply repeats.
        foreach (var expected in new[] { "6:75", $"2:{code}:0:1", plain, plain })
            Assert.Equal(expected, await server.Ask(CheckIn("ann")));

        Assert.Equal("1:1893499200", await server.Http.GetStringAsync($"{GameScripts.Root}{GameScripts.ServerTime}?ann"));
    }

    [Fact]
    public async Task A_friend_code_counts_once_for_each_friend_and_never_for_its_owner()
    {
        var code = await server.CodeOf("ann");

        // The answers are 1 for counted, 3 for already counted, 4 for one's own code and 2 for a
        // well-formed code that nobody has.
        Assert.Equal("1", await server.Ask(AddFriend("bob", code)));
        Assert.Equal("3", await server.Ask(AddFriend("bob", code)));
        Assert.Equal("4", await server.Ask(AddFriend("ann", code)));
        Assert.Equal("2", await server.Ask(AddFriend("bob", "000000")));
    }

    [Fact]
    public async Task Of_many_claims_one_an_hour_is_granted()
    {
        // The eight claims run at the same time, so checking and recording a claim must be one
        // step, or two of them could be granted.
        var rush = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => server.Ask(Claim("ann"))));
        Assert.Single(rush, "1");

        // One second short of the hour Ann is refused, while Bob has an hour of his own. Her
        // refused claim must not restart the wait, as the next second shows.
        server.Clock.Advance(TimeSpan.FromSeconds(3599));
        Assert.Equal(("0", "1"), (await server.Ask(Claim("ann")), await server.Ask(Claim("bob"))));

        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("1", await server.Ask(Claim("ann")));
    }

    [Fact]
    public async Task Every_player_finds_their_true_rank_on_a_board_and_stands_seventh_below_six_others()
    {
        // Must stay sorted from high to low, because the expected pages are cut straight from this
        // list. The three equal scores test how ties are placed.
        int[] scores = [int.MaxValue, 1 << 24, 70_000, 65_536, 65_535, 300, 256, 255, 255, 255, 40, 3, 1, 0];
        foreach (var (index, score) in scores.Index())
        {
            // The higher value stays, whichever post arrives last.
            foreach (var posted in new[] { score / 2, score, score / 3 })
                await server.Ask(Score($"d{index}", $"P-{index}", posted));
        }

        foreach (var (index, score) in scores.Index())
        {
            Assert.True(BoardPage.TryParse(GameScripts.Fields(await server.Ask(Board($"d{index}"))), out var page));
            // Counts only strictly higher scores, so a player stands first among equals on their
            // own page. Each of the three with 255 has 7 above, skips 1 and finds their own name
            // at position 6. The player with 40 has 10 above and skips 4.
            var above = scores.Count(other => other > score);
            Assert.Equal(scores[..10], page.Top.Select(entry => entry.Value));
            Assert.Equal(Math.Max(0, above - 6), page.RankBefore);
            Assert.Equal(scores.Skip(page.RankBefore).Take(10), page.Around.Select(entry => entry.Value));
            Assert.Equal($"P-{index}", page.Around[Math.Min(above, 6)].Name);
        }

        // A newcomer has no entry, but the page is placed as if below all 14 players: 14 - 6 = 8
        // are skipped, and the last entry is the lowest score.
        Assert.EndsWith("P-13-0:8", await server.Ask(Board("newcomer")));
    }

    [Fact]
    public async Task A_search_finds_another_players_match_of_that_level_with_the_nearest_gun()
    {
        await server.Ask(Upload("ann", "Ann", level: 4, set: 3));
        await server.Ask(Upload("bob", "Big Bob", level: 4, set: 2));
        await server.Ask(Upload("cy", "Cyrus", level: 4, set: 5));
        await server.Ask(Upload("dee", "Dee", level: 5, set: 3));

        // Bob's set 2 is one away from 3 and Cyrus's is two away; Ann's own match and Dee's level
        // are out. The second field is the match's ID, here the second upload. The space in the
        // name comes back as a plus, and a shot of zeros stands before the uploaded ones.
        Assert.Equal(
            $"4,2,Big+Bob,-57,,,,-1,1,0,0,,0,1,-1,2,,,2,,,,.0,0,0,0,,{Shots}", await server.Ask(Search("ann", level: 4, set: 3)));
    }

    [Fact]
    public async Task Rematches_are_the_opponents_other_matches_on_the_level_and_old_ones_make_way()
    {
        // Match IDs follow the order of upload: this one is 1, Cyrus's is 2, and Bob's seeds 1 to
        // 7 become 3 to 9. The opponent arguments below rely on that.
        await server.Ask(Upload("bob", "", level: 9, set: 0, seed: 90));
        await server.Ask(Upload("cy", "Cyrus", level: 4, set: 5));
        for (var seed = 1; seed <= 7; seed++)
            await server.Ask(Upload("bob", "Bob", level: 4, set: 0, seed));

        // Keeps level, name and seed of each match and leaves out the ID in field 1.
        async Task<string[]> Rematches(int opponent, int level) =>
        [
            .. MatchString.SplitList(await server.Ask(Search("ann", level, set: 0, opponent)))
                .Select(text => string.Join(',', text.Split(',')[..4].Where((_, field) => field != 1))),
        ];

        // Bob's matches with seeds 1 and 2 made way. One that has no other on its level is played again.
        Assert.Equal(["4,Bob,6", "4,Bob,5", "4,Bob,4", "4,Bob,3"], await Rematches(opponent: 9, level: 4));
        // Match 1 is on another level, so nothing is held back and all five that were kept come,
        // newest first.
        Assert.Equal(["4,Bob,7", "4,Bob,6", "4,Bob,5", "4,Bob,4", "4,Bob,3"], await Rematches(opponent: 1, level: 4));
        // Bob's oldest match is still there, so making way is counted by level. It was uploaded
        // without a name and now bears the one he sent later.
        Assert.Equal(["9,Bob,90"], await Rematches(opponent: 1, level: 9));
        Assert.Equal(["4,Cyrus,-57"], await Rematches(opponent: 2, level: 4));
    }

    [Fact]
    public async Task A_bad_request_is_refused_and_stores_nothing()
    {
        var upload = Upload("a", "Ann", 1, 0);
        // First come calls with one field left out, then calls with a wrong check value. The rest
        // break one rule each, often just past a limit: level 21, set 6 or a name of 21
        // characters.
        ScriptCall[] bad =
        [
            .. EveryScript.SelectMany(call => call.Fields.Select(field => call.With(field.Name, null))),
            .. EveryScript.Where(call => call.Fields[^1].Name == "vcode").Select(call => call.With("vcode", "1")),
            CheckIn("a'; DROP TABLE players"), AddFriend("a", "ABC"), new(GameScripts.ServerTime, false),
            Score("a", "Ann", -1), Score("a", "Ann", 1, board: 25), Score("a", "Two\nLines", 1),
            Score("a", new string('n', 21), 1),
            Search("a", level: 0, set: 0), Search("a", level: 21, set: 0), Search("a", level: 1, set: 6),
            upload.With("PlayerName", "a,b"), upload.With("PlayerName", "a:b"), upload.With("RandomSeed", "-2147483648"),
            upload.With("MatchPrefix", ",,,"), upload.With("MatchPrefix", "0,1,0,8,,,0"),
            upload.With("MatchPrefix", "0,99,0,0,,,0"), upload.With("MatchPrefix", "0,1,0,0,,,0,,,,"),
            upload.With("MatchAction", ""), upload.With("MatchAction", "-1,0,0,0"),
            upload.With("MatchAction", Shots + ",,,,,,,," + Shots), upload.With("MatchAction", ".5,1,2,3,"),
            upload.With("MatchAction", string.Join(",,", Enumerable.Repeat(Shots, 3000))),
        ];

        // The call is compared along with the status so that a failure shows which request was let
        // through.
        foreach (var call in bad)
            Assert.Equal((call, HttpStatusCode.BadRequest), (call, (await call.SendTo(server.Http)).Status));

        // Not even the player's row may be left behind, so a request has to be checked in full
        // before anything is written.
        Assert.Equal(0, server.Sql("SELECT count(*) FROM players"));
    }

    [Fact]
    public async Task A_name_with_invisible_formatting_is_refused_and_never_reaches_a_board_or_an_opponent()
    {
        await server.Ask(Score("ann", "Ann", 5));
        const string Reversing = "Ann\u202Eevil";
        // Score works out the check value from the name it is given, so in the calls built by it
        // alone the name is the only thing wrong.
        ScriptCall[] handMade =
        [
            Score("ann", Reversing, 9), Score("eve", Reversing, 7),
            Score("eve", Reversing, 7).With("tag", UrlText.Escape(Reversing).ToUpperInvariant()),
            Score("eve", "Eve\u200B", 7), Score("eve", "Eve\U000E0041", 7), Upload("eve", Reversing, 1, 0),
        ];

        foreach (var call in handMade)
            Assert.Equal((call, HttpStatusCode.BadRequest), (call, (await call.SendTo(server.Http)).Status));

        // Ann's 5 is unchanged although her refused post had 9, and Eve has no entry.
        Assert.Equal("Ann-5:Ann-5:0", await server.Ask(Board("bob")));
        Assert.Equal(0, server.Sql("SELECT count(*) FROM matches"));
    }

    [Fact]
    public async Task Junk_never_breaks_the_server_or_what_it_tells_others()
    {
        var junkCalls = EveryScript.SelectMany(call => call.Fields.SelectMany(field =>
            Junk.Damaged(field.Value).Take(25).Select(junk => call.With(field.Name, junk))));

        foreach (var call in junkCalls)
        {
            var (status, _) = await call.SendTo(server.Http);
            Assert.Contains(status, new[] { HttpStatusCode.OK, HttpStatusCode.BadRequest });
            // Some damaged uploads are still acceptable. After each of these another device
            // searches, and what it is handed must be a readable, recorded match.
            if (status == HttpStatusCode.OK && call.Script == GameScripts.ReportMatch)
                Assert.True(MatchString.TryParse(await server.Ask(Search("b", 1, 0)), out var match) && match.IsRecorded);
        }

        foreach (var type in new[] { "multipart/form-data", "application/x-www-form-urlencoded; charset=utf-7", ";;" })
        {
            using var body = new ByteArrayContent([0xFF, 0, (byte)'%', (byte)'=']);
            // Added without validation because HttpClient's own check would reject a value such as
            // ";;" before it was sent.
            body.Headers.TryAddWithoutValidation("Content-Type", type);
            using var reply = await server.Http.PostAsync(GameScripts.Root + GameScripts.PostScore, body);
            Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        }
    }

    [Fact]
    public async Task The_consent_query_says_outside_the_region_unless_told_otherwise()
    {
        using var inside = new TestServer(options => options with { InConsentRegion = true });

        Assert.Equal("{\"is_request_in_eea_or_unknown\":false}", await server.Http.GetStringAsync("/getconfig/pubvendors"));
        Assert.Equal("{\"is_request_in_eea_or_unknown\":true}", await inside.Http.GetStringAsync("/getconfig/pubvendors"));
    }
}
