/*
 * Checks the accuracy, reload speed and range scores that a layout of blocks earns, and how a
 * score is printed. A layout is a text that GunData.Read parses into blocks; these become a
 * dictionary from position to type, which BuildStatistics.Of scores with or without the paid flag.
 * Scores are compared after rounding to three decimals.
 */
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Tests;

public class BuildStatisticsTests
{
    /// <summary>
    /// Four numbers make a block and an empty field separates two blocks. The last number is the
    /// type: in the cases below 0 is the barrel, 1 the sight and 2 the trigger.
    /// </summary>
    private const string Barrel = "0,1,0,0";
    private const string NineCubes = "0,1,0,3,,1,1,0,3,,2,1,0,3,,3,1,0,3,,4,1,0,3,,5,1,0,3,,6,1,0,3,,7,1,0,3,,8,1,0,3";

    // Every figure is worked out by hand, each case adding a rule or two to those before it.
    [Theory]
    [InlineData("nothing", "", false, -1, -1, -1)]
    [InlineData("a barrel", Barrel, false, -0.48, -0.46, -0.591)]
    [InlineData("a closed breech", Barrel + ",,1,1,0,4", false, -0.48, -0.46, -0.46)]
    [InlineData("a muzzle blocked twice", Barrel + ",,1,1,0,4,,-1,1,0,4,,-2,1,0,4", false, -0.862, -0.46, -0.927)]
    [InlineData("blocks beside the line of fire", Barrel + ",,-1,2,0,4,,1,1,1,4", false, -0.48, -0.46, -0.591)]
    [InlineData("only the last barrel counts", "1,1,0,0,,2,1,0,4," + "," + Barrel, false, -0.48, -0.46, -0.591)]
    [InlineData("a lopsided gun", Barrel + ",,0,1,1,4,,0,1,2,4,,9,1,0,4", false, -0.49, -0.48, -0.611)]
    [InlineData("a mounted sight", "0,1,1,1,,0,1,0,4", false, -0.733, -1, -0.828)]
    [InlineData("a mounted sight, paid", "0,1,1,1,,0,1,0,4", true, -0.667, -1, -0.728)]
    [InlineData("an obstructed sight", "0,1,1,1,,1,1,1,4,,0,1,2,4", false, -0.878, -1, -0.938)]
    [InlineData("a sight on a barrel", Barrel + ",,0,1,1,1", false, -0.264, -0.46, -0.419)]
    [InlineData("a supported trigger", "0,1,0,2,,1,1,0,4,,0,1,1,4", false, -0.953, -0.706, -0.889)]
    [InlineData("a trigger two under a barrel", Barrel + ",,0,1,-2,2", false, -0.423, -0.166, -0.48)]
    [InlineData("a trigger three under a barrel", Barrel + ",,0,1,-3,2", false, -0.433, -0.186, -0.48)]
    [InlineData("a trigger over a barrel", Barrel + ",,0,1,1,2", false, -0.443, -0.215, -0.48)]
    [InlineData("five of nine cubes", NineCubes, false, -0.75, -0.75, -0.75)]
    [InlineData("eight of nine cubes, paid", NineCubes, true, -0.752, -0.784, -0.832)]
    [InlineData("the first gun", Journey.FirstGun, false, 0.011, 0.044, 0.013)]
    [InlineData("the first gun, paid", Journey.FirstGun, true, 0.001, -0.048, -0.003)]
    public void A_layout_scores(string layout, string gun, bool isPro, double accuracy, double reloadSpeed, double range)
    {
        // ToDictionary throws on a repeated key, so a layout must not place two blocks at one
        // position.
        var blocks = GunData.Read(gun, GunData.HighestSet).ToDictionary(block => block.Position, block => block.Type);

        var scores = BuildStatistics.Of(blocks, isPro);

        // The layout's name stands on both sides so that a failure shows which case broke.
        Assert.Equal(
            (layout, accuracy, reloadSpeed, range),
                (layout, Rounded(scores.Accuracy), Rounded(scores.ReloadSpeed), Rounded(scores.Range)));

        static double Rounded(float score) => Math.Round(score, 3);
    }

    /// <summary>
    /// Zero takes a plus sign. 0.125 is 12.5% and reads +13%, where rounding halves to even would
    /// give 12.
    /// </summary>
    [Theory]
    [InlineData(0f, "+0%")]
    [InlineData(0.2f, "+20%")]
    [InlineData(0.125f, "+13%")]
    [InlineData(-0.465f, "-47%")]
    [InlineData(-1f, "-100%")]
    public void A_score_reads_as_a_signed_percentage_with_halves_away_from_zero(float score, string text) =>
        Assert.Equal(text, BuildStatistics.Text(score));
}
