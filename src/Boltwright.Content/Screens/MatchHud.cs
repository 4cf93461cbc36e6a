/*
 * Builds three separate screens at the same HUD depth, for the scores, the countdown and the pause
 * button. Score mirrors Side around the clock and adds two pairs of point texts from Points. The
 * player or the number at the end of an element's name tells the twins apart.
 */
using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>What a match shows over the range: scores and clock, points won, the countdown and the pause button.</summary>
internal static class MatchHud
{
    private static readonly Place Clock = Place.Edge(0, 1, 152, 72);

    public static SceneObject Score() => Screen("Score", Depth.Hud,
    [
        .. Side("You", -1, Tone.You),
        .. Side("Opp", 1, Tone.Opponent),
        Shape("Clock", Clock, Surface.Paper),
        Text("TimerFont", Clock.Part(6, 0, 124, 56), Bold(40, Tone.Ink).Left),
        .. Points(1),
        .. Points(2),
        Symbol(Icon.Coin, new(56, 0, 56, 56), "CoinHUD").Undrawn(),
    ]);

    /// <summary>
    /// Makes Countdown1 to Countdown3 as equal squares on the same spot, all hidden at first.
    /// </summary>
    public static SceneObject Countdown() => Screen("Countdown", Depth.Hud, Enumerable.Range(1, 3).Select(digit =>
        Stretched($"Countdown{digit}", new(0, 24, HudPictures.DigitSide, HudPictures.DigitSide)).Hidden()));

    public static SceneObject Pause() => Screen("Pause", Depth.Hud, [IconButton("PauseButton", BackCorner, Icon.Pause)]);

    private static SceneObject[] Side(string player, int side, Tone tone)
    {
        // The side is -1 for left and 1 for right. Half the clock, half a plate and a gap of 8
        // give 76 + 120 + 8 = 204, so a new width for either changes this number.
        var plate = Clock.Part(side * 204, 0, 240, 72);
        return
        [
            Shape("Plate", plate, Surface.Plate),
            Text("NameFont" + player, plate.Part(0, 20, 224, 26), Bold(20, tone)),
            Text("ScoreFont" + player, plate.Part(0, -11, 216, 44), Bold(36), "0"),
        ];
    }

    private static SceneObject[] Points(int pair)
    {
        // Both pairs lie on this same spot. The shadow comes first in the list, 2 units to the
        // right and 2 down, in lettering of the same size.
        var spot = new Place(0, 100, 160, 56);
        return
        [
            Text($"PointFontShadow{pair}", spot.Moved(2, -2), Bold(40, Tone.Shadow)),
            Text($"PointFont{pair}", spot, Bold(40, Tone.Points)),
        ];
    }
}
