/*
 * Pins down the exact text that the protocol types write and what they accept when reading it
 * back. Tables of fixed cases set the spelling of shots, guns, names, matches and replies, while
 * two CsCheck samples fed by Junk look for names that Tidy leaves unfit and for text that makes a
 * reader throw. Bad input shows as false from a TryParse, or as records missing from what
 * GunData.Read gives. Check-in replies pass through Describe, which turns the properties that are
 * set into one line to compare.
 */
using System.Globalization;
using System.Text;
using Boltwright.Protocol;
using CsCheck;

namespace Boltwright.Tests;

public class TextFormatTests
{
    /// <summary>
    /// The interval keeps up to two decimals and drops a leading zero, but a whole one keeps ".0",
    /// so 9.999 gives "10.0". Aim numbers keep one decimal at most, and their leading zero. Exact
    /// ties go to the even digit (-2.25 to -2.2, 10.25 to 10.2), and -0.04 becomes 0 without a
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(0.53f, 3.04f, -2.25f, 12.96f, ".53,3,-2.2,13")]
    [InlineData(0.5f, -21.5f, 4.56f, 8f, ".5,-21.5,4.6,8")]
    [InlineData(0.004f, -0.04f, 10.25f, 7.5f, ".0,0,10.2,7.5")]
    [InlineData(1.27f, 0.3f, -0.3f, 100f, "1.27,0.3,-0.3,100")]
    [InlineData(9.999f, 0f, 0f, 0f, "10.0,0,0,0")]
    public void A_shot_is_written_short_and_read_back(float interval, float x, float y, float z, string text)
    {
        Assert.Equal(text, ShotRecord.Write(interval, new Vector3(x, y, z)));
        Assert.True(ShotRecord.TryParse(text, out var shot));
        // Rounding to hundredths moves a value by half a hundredth at most, hence the tolerance.
        Assert.Equal(interval, shot.Interval, tolerance: 0.005f);
        Assert.EndsWith("," + shot.Aim, text);
    }

    /// <summary>
    /// 11.655f and 2.675f are stored slightly below the decimal shown, so they round down. 0.125
    /// and 0.375 are exact in binary and are true ties, which go to the even digit: .12 and .38.
    /// </summary>
    [Theory]
    [InlineData(11.655f, "11.65")]
    [InlineData(2.675f, "2.67")]
    [InlineData(0.125f, ".12")]
    [InlineData(0.375f, ".38")]
    public void An_interval_is_its_own_value_rounded_to_hundredths(float seconds, string text) =>
        Assert.Equal(text, MatchActionText.Interval(seconds));

    /// <summary>
    /// An exponent is accepted, but 3e38 is refused although it fits a float, so the limit on reach
    /// is tighter than the type's own range.
    /// </summary>
    [Theory]
    [InlineData("1.5,-2,1E-06", true)]
    [InlineData("1,x,3", false)]
    [InlineData("1,2", false)]
    [InlineData("NaN,2,3", false)]
    [InlineData("1,3e38,3", false)]
    public void An_aim_point_is_three_numbers_within_reach(string text, bool isValid) =>
        Assert.Equal(isValid, AimPoint.TryParse(text, out _));

    [Fact]
    public void A_gun_loses_only_its_bad_records()
    {
        // Records are parted by an empty field. Of the six here only the first and the fifth
        // survive, in their order; a bad one must not end the reading, or the fifth would be lost
        // too.
        var blocks = GunData.Read("-1,1,0,0,,0,1,x,2,,1,1,1,8,,1,2,3,,0,1,-1,3,,0,0,0,-1", set: 0);

        Assert.Equal("-1,1,0,0,,0,1,-1,3", GunData.Write(blocks));
    }

    [Theory]
    [InlineData("a b+c~d", "a%20b%2bcd")]
    [InlineData("é", "%c3%a9")]
    [InlineData("Tom's / 50%\n", "Tom%27s%20%2f%2050%25%0a")]
    public void Link_text_is_escaped_byte_by_byte(string text, string escaped)
    {
        Assert.Equal(escaped, UrlText.NEscapeURL(text));
        // The tilde is dropped in escaping, so it is the one character here that cannot come back.
        Assert.Equal(text.Replace("~", ""), UrlText.NUnEscapeURL(escaped));
    }

    /// <summary>
    /// The name returns in the spelling it arrived in, with a plus or with a space. The cases also
    /// cover an empty gun and a match without shots.
    /// </summary>
    [Theory]
    [InlineData("4,1234,Big+Bear,-57,,,,0,1,0,0,,,2,,,,.5,1,2,3,,.2,4,5,6")]
    [InlineData("20,-3,Bot,9,,,,,,,3,,,,.5,1,2,3")]
    [InlineData("1,0,Big Bear,300,,,,0,1,0,0,,1,1,0,2,,,7")]
    public void A_match_string_survives_reading_and_writing(string text)
    {
        Assert.True(MatchString.TryParse(text, out var match));
        Assert.Equal(text, match.ToString());
        Assert.Equal([text, text], MatchString.SplitList(MatchString.JoinList([match, match])));
    }

    /// <summary>
    /// Levels run from 1 to 20, so 0 and 21 fall just outside. The third case has the lowest int as
    /// its seed, a number whose negation does not fit an int.
    /// </summary>
    [Theory]
    [InlineData("0,0,Ann,5")]
    [InlineData("21,0,Ann,5")]
    [InlineData("3,0,Ann,-2147483648")]
    [InlineData("3,x,Ann,5")]
    public void A_header_that_no_match_could_start_from_is_invalid(string header)
    {
        Assert.False(MatchString.TryParse(header + ",,,,0,1,0,0,,,2", out _));
        Assert.False(WelcomeString.TryParse(header + ",abc,id,,,,0,1,0,0,,,2", out _));
    }

    [Fact]
    public void A_received_name_is_one_short_line()
    {
        // The line break goes first and leaves no space, then the name is cut to 20 characters:
        // "Big BearOf The North".
        Assert.True(WelcomeString.TryParse("3,0,Big%20Bear%0aOf%20The%20Northern%20Woods,5,abc,id,,,,,,,", out var welcome));
        Assert.Equal("3,0,Big%20BearOf%20The%20North,5,abc,id,,,,,,,", welcome.ToString());
    }

    /// <summary>
    /// The last case has 19 letters and a character of two UTF-16 units, 21 in all. Cutting at 20
    /// would split the pair, so the whole character goes.
    /// </summary>
    [Theory]
    [InlineData("Ann\u202Enip", "Annnip")]
    [InlineData("\u2066Bo\u200Bb\u2069\uFEFF\u00AD", "Bob")]
    [InlineData("Ann\U000E0041\U000E007F", "Ann")]
    [InlineData("Zoë Ñandú 李雷 \U0001F642", "Zoë Ñandú 李雷 \U0001F642")]
    [InlineData("Nineteen letters ok\U0001F642", "Nineteen letters ok")]
    public void A_received_name_loses_invisible_formatting_and_keeps_its_characters_whole(string sent, string shown)
    {
        Assert.True(BoardPage.TryParse([$"{UrlText.Escape(sent)}-1", "", "0"], out var page));
        Assert.True(MatchString.TryParse($"4,1,{UrlText.Escape(sent)},5,,,,0,1,0,0,,,2", out var match));

        // One at a time: collections of text are compared by the culture's ordering, which passes over invisible marks.
        foreach (var received in new[] { PlayerNames.Tidy(sent), page.Top[0].Name, match.Name })
            Assert.Equal(shown, received);
    }

    [Fact]
    public void A_tidied_name_is_short_whole_and_visible_and_stays_as_it_is() => Junk.Name.Sample(name =>
    {
        var tidy = PlayerNames.Tidy(name);
        // Tidying twice must change nothing, since a name may pass through more than one reader.
        Assert.Equal(tidy, PlayerNames.Tidy(tidy));
        Assert.InRange(tidy.Length, 0, PlayerNames.MaxLength);
        // Half of a surrogate pair would turn into a replacement character on the way through
        // UTF-8, so equality shows that no pair was split.
        Assert.Equal(tidy, Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(tidy)));
        Assert.DoesNotContain(tidy.EnumerateRunes(), character => Rune.GetUnicodeCategory(character) is UnicodeCategory.Control
            or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
    });

    [Fact]
    public void A_board_page_keeps_awkward_names_and_refuses_an_entry_without_a_value()
    {
        // The names hold the page's own separators: a hyphen stands between name and value, a
        // comma between entries and a colon between fields.
        BoardEntry[] entries = [new("Jean-Luc", 12), new("a:b,c <b>", 0)];

        Assert.True(BoardPage.TryParse(GameScripts.Fields(new BoardPage(entries, [], 7).ToString()), out var page));
        Assert.Equal(entries, page.Top);
        Assert.Equal((0, 7), (page.Around.Count, page.RankBefore));
        Assert.False(BoardPage.TryParse(["Ann-3,Bob", "Ann-3", "0"], out _));
    }

    /// <summary>
    /// A null meaning is a refusal. The fourth field is a friend count after code 2 and a time
    /// after code 3. In the list after code 10, the number at position 1 is currency 0, so
    /// 5,25,0,abc,7 delivers 25 of currency 0 and 7 of currency 3; zero and unreadable amounts are
    /// passed over. Under code 9 only the 4 is delivered.
    /// </summary>
    [Theory]
    [InlineData("3:ABC123:x:60", "ABC123 at 60")]
    [InlineData("-3:ABC123:x", "ABC123")]
    [InlineData("2:ABC123:x:1", "ABC123 friends 1 popularity 8")]
    [InlineData("2:ABC123:x:40", "ABC123 friends 40 popularity 100")]
    [InlineData("69:ABC123:x:60", "ABC123 at 60 banned True")]
    [InlineData("70:ABC123:x:60", "ABC123 at 60 banned False")]
    [InlineData("-69:ABC123:x:60", "ABC123 at 60")]
    [InlineData("10:ABC123:x:60:5,25,0,abc,7:", "ABC123 at 60 0+25 3+7")]
    [InlineData("6:30", "0+30 again")]
    [InlineData("7:30", "1+30 again")]
    [InlineData("8:30", "again")]
    [InlineData("9:-1,4,5", "1+4 again")]
    [InlineData("-6:30", null)]
    [InlineData("0", null)]
    [InlineData("1:ABC12:x", null)]
    [InlineData("1:AB`C12:x", null)]
    [InlineData("2:ABC123:x:many", null)]
    [InlineData("10:ABC123:x:60:5,25", null)]
    [InlineData("-2147483648:ABC123:x:60", null)]
    public void A_check_in_reply_is_read_by_its_code(string text, string? meaning) =>
        Assert.Equal(meaning, CheckInReply.TryParse(GameScripts.Fields(text), out var reply) ? Describe(reply) : null);

    [Fact]
    public void A_server_time_must_be_a_date()
    {
        Assert.True(UnixTime.TryParse("60", out var time));
        Assert.Equal("01/01/1970 00:01:00", Invariant.Text(time));
        // The largest long is a readable number, but that many seconds lie far beyond the last
        // date that .NET can hold.
        Assert.False(UnixTime.TryParse("9223372036854775807", out _));
    }

    /// <summary>
    /// Results are thrown away because the only claim is that no call throws, whatever it answers.
    /// </summary>
    [Fact]
    public void No_reader_throws_on_junk() => Junk.Text.Sample(
        text =>
        {
            _ = (MatchString.TryParse(text, out _), WelcomeString.TryParse(text, out _), RoomEnvelope.TryParse(text, out _));
            _ = (ShotRecord.TryParse(text, out _), AimPoint.TryParse(text, out _), UnixTime.TryParse(text, out _));
            _ = (BoardPage.TryParse(GameScripts.Fields(text), out _), CheckInReply.TryParse(GameScripts.Fields(text), out _));
            _ = (GunData.Read(text, 5), UrlText.Escape(UrlText.Unescape(text)));
        },
        iter: 5000);

    private static string Describe(CheckInReply reply)
    {
        string?[] facts =
        [
            reply.FriendCode,
            reply.ServerTime is { } time ? $"at {time}" : null,
            reply.FriendCount is { } count ? $"friends {count} popularity {reply.Popularity}" : null,
            reply.Banned is { } banned ? $"banned {banned}" : null,
            .. reply.Deliveries.Select(delivery => $"{delivery.Currency}+{delivery.Amount}"),
            reply.AsksAgain ? "again" : null,
        ];
        // OfType drops the nulls, so a property that is not set leaves no trace in the line.
        return string.Join(' ', facts.OfType<string>());
    }
}
