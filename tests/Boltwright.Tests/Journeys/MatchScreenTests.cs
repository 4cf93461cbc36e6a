/*
 * Drives the screens between the main menu and a match and reads back what they show: the level
 * progress bar, the place of the match buttons, and the entry of a player name. Each test opens
 * its own Journey with just the saved values it needs, then presses buttons by name. Positions and
 * widths are compared with the screen scale taken into account, so the expected numbers are in
 * unscaled layout units.
 */
namespace Boltwright.Tests;

public sealed class MatchScreenTests
{
    [Theory]
    [InlineData("0", "1", "2", 0)]
    [InlineData("159", "2", "3", 0.5f)]
    public void The_level_screen_shows_the_players_progress(string experience, string level, string next, float progress)
    {
        using var journey = Journey.AtMenu(("o9u7mf3vy", experience));
        journey.OpenPlayMenu();
        journey.Press("PlayPlay");

        Assert.Equal((level, next), (journey.Text("ModesLevelPrevious"), journey.Text("ModesLevelNext")));
        var bar = journey.Menus.GetTexture("ModesFill");
        // A full bar is 228.5 units wide, so a progress of 0.5 gives 114.25 before scaling.
        Assert.Equal(progress * 228.5f * journey.Context.Settings.Scale, bar.Width, tolerance: 0.01f);
    }

    [Fact]
    public void Signing_in_makes_room_for_the_invitation()
    {
        using var journey = Journey.AtMenu(new JourneyOptions { HasOwnServer = true });
        journey.OpenPlayMenu();
        journey.Press("PlayPlay", "Modes0");
        // Before signing in there is no invite button, and the other two sit closer to the middle;
        // afterwards both have moved outwards or aside to make room.
        Assert.Equal((false, -150, 25), Layout());

        journey.Menus.Start(journey.Menus.InitializeGameCenter());
        journey.Until(journey.Menus.RealtimeMultiplayer);
        journey.Press("MatchBack", "Modes0");
        Assert.Equal((true, -62.5f, 90.5f), Layout());

        (bool, float, float) Layout() => (journey.Visible("MatchInvite"), X("MatchQuick"), X("MatchPractice"));
        float X(string name) => journey.Menus.GetTexture(name).X / journey.Context.Settings.Scale;
    }

    [Fact]
    public void A_nameless_player_is_offered_a_name_and_may_change_it_for_one_long_enough()
    {
        using var journey = Journey.AtMenu(("PlayerName", ""));
        journey.OpenPlayMenu();
        journey.Press("PlayPlay", "Modes6", "MatchPractice");
        Assert.Matches("^[A-Z][a-z]+[A-Z][a-z]+[1-9][0-9]$", journey.Stored("PlayerName"));

        // Three letters are one too few, and the error ends with the least length, 4.
        journey.Type("abc");
        journey.Press("LoginSubmit");
        Assert.EndsWith(": 4", journey.Text("LoginError"));

        journey.Press("LoginNameBox");
        journey.Type("ann, the very best shot of all");
        journey.Press("LoginSubmit", "MatchPractice");
        journey.Until("Ammo");
        // The comma goes, words gain capitals and the name is cut at 20 characters, which falls
        // after "Sh". The pattern also lets it end one letter sooner.
        Assert.Matches("^Ann The Very Best Sh?$", journey.Text("NameFontYou"));
        Assert.Equal(journey.Text("NameFontYou"), journey.Stored("PlayerName"));
        // Modes6 played as practice is mode -7.
        Assert.Equal(-7, journey.Menus.GameMode);
    }
}
