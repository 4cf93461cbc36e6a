/*
 * Pulses a badge until the player opens the list of other games; that visit is saved under a key
 * built from SeenAppsVersion, so later setups hide the badge instead.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const float BadgeBrightest = 0.65f;
    private const float BadgeDarkest = 0.2f;
    private const float BadgeSpeed = 0.9f;

    /// <summary>Raised when the list of other games changes, which brings the badge back.</summary>
    public string SeenAppsVersion { get; set; } = "8";

    private TextureElement MainMoreBadge => Menus.GetTexture(nameof(MainMoreBadge));

    private void SetupMoreAppsBadge()
    {
        if (Saver.GetBoolean(Keys.SeenApps(SeenAppsVersion)))
            MainMoreBadge.IsEnabled = false;
        else
            Start(nameof(FlashMoreAppsBadge), FlashMoreAppsBadge(MainMoreBadge));
    }

    private void ShowMoreApps()
    {
        Saver.Set(Keys.SeenApps(SeenAppsVersion), true);
        Saver.Save();
        Stop(nameof(FlashMoreAppsBadge));
        MainMoreBadge.IsEnabled = false;
        Menus.Hid("Main");
        Menus.Hid("Ticker");
        Menus.Sho("More");
    }

    private IEnumerable<Wait> FlashMoreAppsBadge(TextureElement badge)
    {
        // The loop has no end of its own; ShowMoreApps stops it by the name it was started under.
        for (float level = 0.3f, direction = 1; ;)
        {
            level += direction * BadgeSpeed * Time.Delta;
            // Between the bounds the direction holds. From 0.3 the level climbs at 0.9 a second,
            // passes 0.65 after about 0.39 s, then takes half a second to fall to 0.2.
            direction = level >= BadgeBrightest ? -1 : level <= BadgeDarkest ? 1 : direction;
            badge.Color = Color.Grey(level, level);
            yield return Wait.Frame;
        }
    }
}
