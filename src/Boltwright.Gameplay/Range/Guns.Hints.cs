/*
 * Floats the points of a hit up from the crosshair and runs a looping lesson in reloading.
 * ShowReloadHelp steps TiltHint and then DragHint inside its own task, so stopping that one task
 * stops both. DragHint and FadeReloadHUD write the opacity of the same reload handle, so the fade
 * has to be stopped before the hint takes over.
 */
namespace Boltwright.Gameplay;

public sealed partial class Guns
{
    private const float HintDelay = 2;
    private const float HintPause = 0.5f;
    private const float HintAlpha = 0.5f;
    private const float SlowHintFade = 0.3f;
    private const float DragHintFade = 0.5f;
    private const float DragHintSpeed = 70;
    private const float HandleFadeRate = 12;

    /// <summary>Where a points text starts above the crosshair, before the interface scale.</summary>
    private const float PointsStart = 50;
    private const float PointsSeconds = 0.5f;
    private const float PointsRiseInches = 1f / 3;

    private TextureElement reloadHelp = null!;
    private TextureElement reloadTilt = null!;
    private int reloadHelpReturnPosition;
    private bool pointFontTracker;

    /// <summary>Floats a block's points up from the crosshair. Two texts take turns, so that two can rise at once.</summary>
    public IEnumerable<Wait> ShowPoints(int points)
    {
        pointFontTracker = !pointFontTracker;
        var pair = pointFontTracker ? 2 : 1;
        var (text, shadow) = (Menus.GetText($"PointFont{pair}"), Menus.GetText($"PointFontShadow{pair}"));
        text.IsEnabled = shadow.IsEnabled = true;
        text.Text = shadow.Text = Invariant.Text(points);

        // Also when a mode switch cuts the rise short, or the number would hang there through the next match.
        try
        {
            for (var progress = 0f; progress < 1;)
            {
                progress += Time.Delta / PointsSeconds;
                // At scale 2 and 300 DPI the text starts 100 pixels up and climbs another 100,
                // which is a third of an inch.
                var y = (int)(Settings.Scale * PointsStart) + progress * PointsRiseInches * Settings.DPI;
                text.PixelOffset = text.PixelOffset with { Y = y };
                shadow.PixelOffset = shadow.PixelOffset with { Y = y - Settings.Scale };
                text.Alpha = shadow.Alpha = Maths.Clamp01(1 - progress);
                yield return Wait.Frame;
            }
        }
        finally
        {
            text.Alpha = shadow.Alpha = 0;
        }
    }

    private void InitializeReloadHelp()
    {
        (reloadHelp, reloadTilt) = (Menus.GetTexture("ReloadHelp"), Menus.GetTexture("ReloadTilt"));
        reloadHelpReturnPosition = (int)reloadHelp.Y;
    }

    private void HideReloadHelp()
    {
        // Neither hint hides its picture when it is cut short, so both are hidden here, after the
        // stop.
        Stop(nameof(ShowReloadHelp));
        reloadHelp.Owner.IsActive = reloadTilt.Owner.IsActive = false;
    }

    /// <summary>
    /// Closes a share of the remaining gap each frame: 12 / 60 = 0.2 at 60 frames a second, so a
    /// fade from 0 to 0.2 goes 0.04, 0.072 and on. The tolerance ends it.
    /// </summary>
    private IEnumerable<Wait> FadeReloadHUD(float target)
    {
        for (var alpha = reloadButton.Alpha; MathF.Abs(alpha - target) > 0.001f;)
        {
            reloadButton.Alpha = alpha = Maths.Lerp(alpha, target, HandleFadeRate * Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>Teaches the reload gesture over and over for as long as the magazine stays empty.</summary>
    private IEnumerable<Wait> ShowReloadHelp()
    {
        yield return Wait.Seconds(HintDelay);
        while (AmmoRemaining == 0 && Weapon is not null)
        {
            // The body of DragHint does not begin until TiltHint has ended, so it sees the tilt as
            // it is by then: tipping the device during the first hint leads straight into the
            // second.
            foreach (var wait in TiltHint().Concat(DragHint()))
                yield return wait;
            // The pause also gives each round a yield. A round in which neither hint shows would
            // otherwise repeat without end inside one frame.
            yield return Wait.Seconds(HintPause);
        }
    }

    private IEnumerable<Wait> TiltHint()
    {
        if (NeedsTilt && !TiltedDown)
        {
            (reloadTilt.Owner.IsActive, reloadTilt.Alpha) = (true, HintAlpha);
            while (reloadTilt.Alpha > 0 && !TiltedDown)
            {
                reloadTilt.Alpha -= SlowHintFade * Time.Delta;
                yield return Wait.Frame;
            }
        }

        reloadTilt.Owner.IsActive = false;
    }

    private IEnumerable<Wait> DragHint()
    {
        if (!Gyro.UseGyro || TiltedDown)
        {
            Stop(nameof(FadeReloadHUD));
            (reloadHelp.Owner.IsActive, reloadHelp.Y) = (true, reloadHelpReturnPosition);
            reloadHelp.Alpha = reloadButton.Alpha = HintAlpha;
            // Needs TiltedDown even without a gyro, where ResetReload has set it. One second takes
            // the picture from 0.5 to 0 and an untouched handle from 0.5 to 0.2, its resting
            // opacity.
            while (reloadHelp.Alpha > 0 && TiltedDown)
            {
                reloadHelp.Y -= DragHintSpeed * Settings.Scale * Time.Delta;
                reloadHelp.Alpha -= DragHintFade * Time.Delta;
                if (!reloadTouch)
                    reloadButton.Alpha -= SlowHintFade * Time.Delta;
                yield return Wait.Frame;
            }
        }

        reloadHelp.Owner.IsActive = false;
    }
}
