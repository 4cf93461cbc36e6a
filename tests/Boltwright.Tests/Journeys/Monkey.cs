/*
 * Plays the game at random from a seed, through the same taps, keys and touches that a player has.
 * Play draws one weighted habit after another, steps a frame and checks the saved progress after
 * each, and every 150 seconds of game time makes Escape find the main menu within a limit. Time is
 * counted in the seconds field from FrameEnded, so frames that a habit runs for itself count too.
 * Buttons is the common source of what can be pressed, for the random taps as well as for the way
 * out.
 */
using System.Text.RegularExpressions;
using Boltwright.Desktop;
using Boltwright.Engine;
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Tests;

/// <summary>A player who does anything at all, and every so often has to find the way back to the main menu.</summary>
internal sealed partial class Monkey
{
    private const float SecondsBetweenEscapes = 150;
    /// <summary>
    /// Game seconds, not real ones, that Escape may take before the player counts as trapped.
    /// </summary>
    private const float EscapeLimit = 240;

    /// <summary>
    /// Empty, too short, quoted, multi-line, tagged, non-Latin and overlong texts, and one made of
    /// the separators used in saves and messages.
    /// </summary>
    private static readonly string[] Texts =
        ["", "abc", "Rusty Nail", "a`b\nc", "<b>x</b>", "Ёж 日本語 😀", ",,,,~~_~~_~~", "ABC123", new('W', 99)];

    private readonly Journey game;
    private readonly RandomSource random;
    /// <summary>
    /// The weights are relative and add up to 863, so a relaunch comes about once in 863 choices.
    /// </summary>
    private readonly (int Weight, Action Act)[] habits;
    private double seconds;

    public Monkey(Journey game, int seed)
    {
        this.game = game;
        random = new(seed);
        game.FrameEnded += () => seconds += Journey.FrameSeconds;
        habits =
        [
            (200, () => TapAny(Buttons())),
            (100, () => TapAny(Buttons(WayToAMatch()))),
            (120, () => game.Tap(Anywhere())),
            (60, () => game.Drag(Anywhere(), Anywhere(), random.Whole(1, 20))),
            (20, TouchTwice),
            (100, UseMouseAndKeys),
            (30, Type),
            (120, () => game.Wait(random.Between(0, 1.5f))),
            (40, ShootSomething),
            (60, FinishMatch),
            (6, Minimise),
            (6, () => game.MoveClock(random.Between(-2000, 5000))),
            (1, Relaunch),
        ];
    }

    /// <summary>The screens that have been on show.</summary>
    public HashSet<string> Seen { get; } = [];

    private Menus Menus => game.Menus;

    /// <summary>
    /// The limit is looked at between rounds only, so play runs on past gameTime until the round
    /// and its escape are done.
    /// </summary>
    public void Play(TimeSpan gameTime)
    {
        game.Start();
        while (seconds < gameTime.TotalSeconds)
        {
            for (var until = seconds + SecondsBetweenEscapes; seconds < until;)
            {
                ChooseHabit()();
                game.Step();
                CheckProgress();
            }

            Escape();
        }
    }

    [GeneratedRegex("Back$|Exit$|EXIT|Quit|Arrow$|Cancel|Close|TrashTrash|ButtonNo|Popup1|PopupTwo1|LoginSubmit|^Logo|Decline")]
    private static partial Regex WayOut();

    /// <summary>Matches lie so many presses deep that chance alone would seldom get there.</summary>
    [GeneratedRegex(@"MainUse|SavesBox0|PlayPlay|Modes\d|MatchQuick|MatchPractice|GameOverRematch|VideoGoldButtonYes")]
    private static partial Regex WayToAMatch();

    /// <summary>
    /// Takes each weight off the roll until it drops below zero. A roll of 250 leaves 50 after the
    /// first habit and -50 after the second, so the second is chosen. The roll must stay below the
    /// sum, or First would find nothing and throw.
    /// </summary>
    private Action ChooseHabit()
    {
        var roll = random.Whole(0, habits.Sum(habit => habit.Weight));
        return habits.First(habit => (roll -= habit.Weight) < 0).Act;
    }

    private void CheckProgress()
    {
        Assert.True(game.Gold >= 0 && game.Saver.GetInt(Keys.Seeds) >= 0, "Gold or seeds went below zero.");
        // There may be no save yet, but one that exists has to be readable after every habit.
        if (game.World.Platform.Files is var files && files.Exists(Saver.FileName))
            Assert.NotNull(SaveFile.Read(files.Read(Saver.FileName)));
        // GUI may be null, in which case there are no screens to add.
        Seen.UnionWith(Menus.GUI?.Children.Where(screen => screen.IsActive).Select(screen => screen.Name) ?? []);
    }

    private Vector2 Anywhere() =>
        new(random.Between(0, game.Session.Screen.Width), random.Between(0, game.Session.Screen.Height));

    /// <summary>Whatever a tap can reach now, each with a point at which it can.</summary>
    private (string Name, Vector2 Point)[] Buttons()
    {
        var onCanvas = game.World.Objects()
            .Where(element => element.Get<CanvasButton>() is { IsLive: true })
            .Select(button => (button.Name, CanvasPlacement.Of(button)!.Value.Rect.Centre));
        // A menu button counts only if no overlay takes the input and a press at its centre would
        // reach that very button, which leaves out those covered by another.
        var inMenus = Menus.Buttons
            .Where(button => !game.World.Input.IsTakenByOverlay && Menus.ButtonAt(button.Zone.Centre) == button.Element.Owner)
            .Select(button => (button.Name, button.Zone.Centre));
        return [.. onCanvas, .. inMenus];
    }

    private (string Name, Vector2 Point)[] Buttons(Regex names) => [.. Buttons().Where(button => names.IsMatch(button.Name))];

    private void TapAny((string Name, Vector2 Point)[] buttons)
    {
        if (buttons.Length > 0)
            game.Tap(random.Pick(buttons).Point);
    }

    /// <summary>Two fingers at once, of which the second may be cancelled.</summary>
    private void TouchTwice()
    {
        const int second = 7;
        var (screen, buttons) = (game.World.Input.TouchScreen, Buttons());
        Vector2 Somewhere() => buttons.Length > 0 ? random.Pick(buttons).Point : Anywhere();

        var (a, b) = (Somewhere(), Somewhere());
        screen.Press(second, b);
        if (random.Whole(0, 3) == 0)
            screen.Cancel(second);
        // The release is sent even after a cancel, so the game also meets the end of a touch that
        // it has already dropped.
        screen.Release(second, b);
        game.Tap(a);
    }

    private void UseMouseAndKeys()
    {
        var (controls, point) = (game.Session.Controls, Anywhere());
        var action = random.Pick(
            [PlayerAction.Move, PlayerAction.Key, PlayerAction.Wheel, PlayerAction.RightClick, PlayerAction.Press]);
        var motion = new Vector2(random.Between(-150, 150), random.Between(-60, 60));
        controls.Post(new(action, point) { Motion = motion, Key = random.Pick(Enum.GetValues<Key>()) });
        // Follows whichever action was drawn, so that a Press does not stay held into the next
        // habit.
        controls.Post(new(PlayerAction.Release, point));
    }

    private void Type()
    {
        game.Session.Controls.Post(new(PlayerAction.Type) { Text = random.Pick(Texts) });
        game.Session.Controls.Post(new(PlayerAction.Key) { Key = random.Pick([Key.Enter, Key.Backspace]) });
    }

    private void ShootSomething()
    {
        // Without a weapon, or while the mouse is a pointer for the menus, there is nothing to
        // aim.
        if (game.Session.Controls.Activity == Activity.Pointing || game.Guns.Weapon is null)
            return;

        var scene = game.Game;
        // What is worth a shot depends on the scene: the chance cube, the farm plots, or the
        // blocks of a match.
        Vector3[] marks = scene.IsChance ? [scene.ChanceCube.Position]
            : scene.FarmGroundParent.IsActive ? [.. scene.FarmGroundParent.Children.Select(plot => plot.Position)]
            : [.. game.Targets()];
        if (marks.Length == 0)
            return;

        var (yaw, pitch) = Bearing(random.Pick(marks));
        // Bearing counts pitch downwards and the motion counts it upwards, hence the minus sign.
        var (controls, pixels) = (game.Session.Controls, new Vector2(yaw, -pitch) / Controls.DegreesPerMousePixel);
        controls.Post(new(PlayerAction.Move) { Motion = pixels });
        if (!game.Context.Gyro.UseGyro)
            Swipe(new(yaw, -pitch));
        game.Wait(0.3f);
        // An empty gun is reloaded instead, and the shot is left to a later call.
        controls.Post(new(PlayerAction.Key) { Key = game.Guns.AmmoRemaining > 0 ? Key.Space : Key.R });
        game.Wait(0.2f);
    }

    /// <summary>Left to its other habits, it would find the pause button and quit every match.</summary>
    private void FinishMatch()
    {
        // Each round has one chance in 200 of giving up, so a match that never ends cannot hold
        // the monkey for good, and some matches are left halfway.
        while (Menus is { GameMode: not Menus.MainRoom, GameEnded: false } && random.Whole(0, 200) > 0)
        {
            ShootSomething();
            game.Wait(0.1f);
        }
    }

    /// <summary>The degrees to the right and down by which the view must turn to rest on a point.</summary>
    private (float Yaw, float Pitch) Bearing(Vector3 point)
    {
        var camera = game.Game.Owner;
        var (now, wanted) = (camera.EulerAngles, Rotations.LookAlong(point - camera.Position).ToEuler());
        return (Turn(now.Y, wanted.Y), Turn(now.X, wanted.X));

        // LerpAngle goes the short way round the circle, so from 350 to 10 is a turn of 20 and not
        // of -340.
        static float Turn(float from, float to) => Maths.LerpAngle(from, to, 1) - from;
    }

    /// <summary>
    /// Turns degrees into pixels for this screen density and swipe sensitivity. The swipe starts a
    /// quarter of the way across and halfway down, and is cut to nine tenths of that distance, so
    /// on a 480 by 320 screen it starts at 120,160 and moves by 108 and 144 at most, which keeps it
    /// on the screen. A wider turn falls short and needs another swipe.
    /// </summary>
    private void Swipe(Vector2 degrees)
    {
        var pixels = degrees * game.Context.Settings.DPI / Settings.ReferenceDpi / game.Context.Gyro.SwipeSensitivity;
        var start = new Vector2(game.Session.Screen.Width / 4f, game.Session.Screen.Height / 2f);
        game.Drag(start, start + Vector2.Clamp(pixels, -start * 0.9f, start * 0.9f), frames: 3);
    }

    private void Minimise()
    {
        game.Pause();
        game.MoveClock(random.Between(0, 120));
        game.Resume();
    }

    private void Relaunch()
    {
        if (random.Whole(0, 2) == 0)
            game.Restart();
        else
            game.Crash();
    }

    /// <summary>
    /// The order matters: a tutorial accepts only its own next step, so it is followed before any
    /// exit is tried, unless an overlay has the input. Improvise is for screens that offer no exit.
    /// The wait at the end moves the clock on, without which the deadline could not be reached when
    /// nothing else runs a frame.
    /// </summary>
    private void Escape()
    {
        var deadline = seconds + EscapeLimit;
        while (!IsAtMainMenu())
        {
            Assert.True(
                seconds < deadline, $"No way out. On offer: {string.Join(", ", Buttons().Select(button => button.Name))}.");
            if (Menus.IsTutorial && !game.World.Input.IsTakenByOverlay)
                FollowTutorial();
            else if (Buttons(WayOut()) is [_, ..] ways)
                TapAny(ways);
            else
                Improvise();
            game.Wait(0.25f);
        }
    }

    /// <summary>
    /// The button has to be reachable and not just present, so a popup over the main menu does not
    /// count as having arrived.
    /// </summary>
    private bool IsAtMainMenu() => !Menus.IsTutorial && !Menus.IsFading && Buttons().Any(button => button.Name == "MainBuild");

    /// <summary>
    /// A paid play at the chance cube only ends with a hit, and a click on the scene gives the mouse back its aim.
    /// </summary>
    private void Improvise()
    {
        if (game.Session.Controls is { Activity: Activity.Shooting, IsPointerCaptured: false })
            UseMouseAndKeys();
        ShootSomething();
    }

    /// <summary>
    /// Some tutorial states want a block at a given place, the others a press of the one button
    /// they allow. If that button is not reachable yet nothing is tapped, and Escape tries again
    /// after its wait.
    /// </summary>
    private void FollowTutorial()
    {
        if (Game.TutorialBlockAt(Menus.TutorialState) is GridPosition(var x, var y, var z))
            game.Place(x, y, z);
        else
            TapAny([.. Buttons().Where(button => button.Name == Menus.TutorialAllow)]);
    }
}
