/*
 * Sets a match up and runs its clock. `SetupMatch` builds the level, places both shooters and
 * waits for `Countdown`, then allows firing and starts `RunGame`, which sets off any simulated
 * opponent and counts down to `GameOver`. A negative mode means practice, and its absolute value
 * is the level. `RunGame`, `SimMatch` and `SimPractice` are started under their names so that
 * `DestroyTarget` and `GameOver` can stop them.
 */
using System.Globalization;

namespace Boltwright.Gameplay;

public sealed partial class Game
{
    public const float MatchSeconds = 40;

    /// <summary>The x that the structures are centred on, with a booth to either side.</summary>
    public const float RangeMiddle = -20;

    /// <summary>
    /// Puts the booths at x -17 for side 1 and -23 for side -1.
    /// </summary>
    private const float BoothFromMiddle = 3;
    private const float BeepVolume = 0.7f;
    private const float CountdownFade = 0.45f;

    private static readonly string[] CountdownNumbers = ["Countdown3", "Countdown2", "Countdown1"];
    private static readonly string[] WeaponMenus = ["Guns", "Ammo", "Crosshair", "Reload"];

    public AudioClip? BeepLow { get; set; }

    public AudioClip? BeepHigh { get; set; }

    /// <summary>1 in the right-hand booth, -1 in the left.</summary>
    private int PlayerSide => Menus.RandomSeed > 0 ? 1 : -1;

    private TextElement TimerFont => Menus.GetText(nameof(TimerFont));

    private TextElement NameFontYou => Menus.GetText(nameof(NameFontYou));

    private TextElement NameFontOpp => Menus.GetText(nameof(NameFontOpp));

    /// <summary>Where a shooter's eye is, for side 1 or -1.</summary>
    public static Vector3 Booth(int side) => new(RangeMiddle + side * BoothFromMiddle, 3.87f, -4);

    private IEnumerable<Wait> SetupMatch(int mode)
    {
        IsShooting = true;
        CoinAudio.Volume = 1;
        Menus.Achievement(Keys.PlayedAMatch, Menus.Complete);
        if (mode < 0)
        {
            Menus.OpponentName = "OPP";
            Menus.GenerateRandom();
            Menus.Sho("Pause");
            // Loaded before the clock starts, because `SimPractice` builds its bot from it.
            Difficulty = Saver.GetFloat(Keys.Difficulty);
        }

        (NameFontYou.Text, NameFontOpp.Text, TimerFont.Text) = (Menus.PlayerName, Menus.OpponentName, "40:00");
        BuildTargets(Math.Abs(mode));
        WrapPresents(Math.Abs(mode));
        (Owner.Position, Guns.OpponentBulletPosition) = (Booth(PlayerSide), Booth(-PlayerSide));
        if (Guns.Weapon is null)
            BuildFromSave();
        Start(Guns.Reload());

        Menus.Sho("Score");
        // Both firing permissions below wait for the countdown to end.
        yield return Await(Countdown());
        Guns.AllowOpponentFire = true;
        AllowShooting();
        Start(nameof(RunGame), RunGame());
    }

    private void AllowShooting()
    {
        Array.ForEach(WeaponMenus, Menus.Sho);
        Guns.AllowFireReload = true;
    }

    private IEnumerable<Wait> Countdown()
    {
        Menus.Sho("Countdown");
        foreach (var number in CountdownNumbers.Select(Menus.GetTexture))
        {
            Menus.EffectsSource.PlayOnce(BeepLow, BeepVolume);
            number.Owner.IsActive = true;
            for (var alpha = Tints.Normal.A; alpha > 0;)
            {
                // Each 0.45 of alpha takes a second, so the tint's starting alpha decides how long
                // a number stands.
                alpha -= Time.Delta * CountdownFade;
                number.Alpha = Math.Max(0, alpha);
                yield return Wait.Frame;
            }

            number.Owner.IsActive = false;
        }

        Menus.EffectsSource.PlayOnce(BeepHigh, BeepVolume);
    }

    /// <summary>The match clock. A live opponent needs no simulation: their shots come as messages.</summary>
    private IEnumerable<Wait> RunGame()
    {
        if (Menus.IsSim)
            Start(nameof(SimMatch), SimMatch());
        else if (Menus.GameMode <= Menus.MainRoom)
            Start(nameof(SimPractice), SimPractice());

        var timer = TimerFont;
        // `lastFire` starts here too, so that the first recorded interval counts from the start of
        // the clock.
        var start = lastFire = Time.Now;
        // Measured against the start time rather than summed frame by frame, so the time left
        // doesn't depend on the frame rate.
        for (double remaining; (remaining = MatchSeconds - (Time.Now - start)) >= 0;)
        {
            // Cut off, not rounded: 7.258 seconds give 7 and 725 % 100 = 25, shown as 7.25.
            timer.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)remaining}.{(int)(remaining * 100) % 100:00}");
            yield return Wait.Frame;
        }

        timer.Text = "0.00";
        GameOver();
    }
}
