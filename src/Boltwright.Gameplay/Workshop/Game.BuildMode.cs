/*
 * Shows the Expert statistics and switches between Creative and Expert building. BuildModeToggle
 * stores the mode and shows or hides the inventory's figures, then has BuildModeCalculate work out
 * Build. That writes the BuildMode screen's texts at once, while FlashBuildText counts the
 * inventory's texts toward the same values over several frames.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    /// <summary>
    /// One percentage point every 0.025 seconds, so a change of 20 points takes about half a
    /// second.
    /// </summary>
    private const float CountStep = 0.01f;
    private const float CountInterval = 0.025f;

    private static readonly Color Rising = new(0, 1, 0);
    private static readonly Color Falling = new(1, 0, 0);
    /// <summary>
    /// In the order of BuildStatistics' indexer. Each name is also part of a text element's name,
    /// such as InventoryRangeValueText.
    /// </summary>
    private static readonly string[] StatisticNames = ["Accuracy", "ReloadSpeed", "Range"];

    /// <summary>The Expert statistics of the gun in the editor.</summary>
    public BuildStatistics Build { get; private set; }

    private TextElement BuildModeButtonText => Menus.GetText(nameof(BuildModeButtonText));

    private TextElement[] StatisticTexts(string screen) =>
        [.. StatisticNames.Select(name => Menus.GetText($"{screen}{name}ValueText"))];

    private void ShowBuildMode()
    {
        ApplyStoredBuildMode();
        Menus.Sho("BuildMode");
    }

    private void ApplyStoredBuildMode() => BuildModeToggle(Saver.GetBoolean(Keys.ExpertMode));

    private void BuildModeToggle(bool isExpertMode)
    {
        BuildModeButtonText.Text = !isExpertMode ? Loc.L("Creative") : Settings.IsPro ? "Pro" : Loc.L("Expert");
        Saver.Set(Keys.ExpertMode, isExpertMode);
        Menus.SetShown("InventoryExpertBox", isExpertMode);
        foreach (var text in StatisticTexts("Inventory"))
            text.Owner.IsActive = isExpertMode;

        BuildModeCalculate(isReset: !isExpertMode);
        Saver.Save();
    }

    private void BuildModeCalculate(bool isReset)
    {
        // Must come before Build is replaced, since it hands over the old values to count from.
        Restart(nameof(FlashBuildText), FlashBuildText(Build));
        Build = isReset ? default : BuildStatistics.Of(BlockDictionary, Settings.IsPro);
        foreach (var (i, text) in StatisticTexts("BuildMode").Index())
            (text.Text, text.Color) = (BuildStatistics.Text(Build[i]), isReset ? Color.White : BuildStatistics.ColorOf(Build[i]));
    }

    /// <summary>Counts the values in the inventory from what they were toward what they are, a point at a time.</summary>
    private IEnumerable<Wait> FlashBuildText(BuildStatistics before)
    {
        // Lets BuildModeCalculate finish first, so that Build and the BuildMode texts read below
        // are the new ones.
        yield return Wait.Frame;
        var (counters, results) = (StatisticTexts("Inventory"), StatisticTexts("BuildMode"));
        float[] shown = [before.Accuracy, before.ReloadSpeed, before.Range];
        for (var i = 0; i < BuildStatistics.Count; i++)
            counters[i].Color = Build[i] > shown[i] ? Rising : Build[i] < shown[i] ? Falling : counters[i].Color;

        // At least once, or a count that was cut short by an equal result would be left standing halfway.
        do
        {
            for (var i = 0; i < BuildStatistics.Count; i++)
            {
                var gap = Build[i] - shown[i];
                // Within about half a step the value snaps to Build exactly, which the loop's
                // equality test needs. Stepping a gap of 0.005 would only turn it into -0.005 and
                // back; the extra 0.001 of a step absorbs rounding.
                if (MathF.Abs(gap) > CountStep * 0.501f)
                    shown[i] += MathF.CopySign(CountStep, gap);
                else
                    (shown[i], counters[i].Color) = (Build[i], results[i].Color);
                counters[i].Text = BuildStatistics.Text(shown[i]);
            }

            yield return Wait.Seconds(CountInterval);
        }
        while (new BuildStatistics(shown[0], shown[1], shown[2]) != Build);

        // A step can land exactly on Build and end the loop without the snap that sets the final
        // colour.
        for (var i = 0; i < BuildStatistics.Count; i++)
            counters[i].Color = results[i].Color;
    }
}
