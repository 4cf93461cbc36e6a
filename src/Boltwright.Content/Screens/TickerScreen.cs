/*
 * Builds one pressable plate in the upper right corner, with a gold amount that starts at 0 and a
 * smaller line below it for the prize.
 */
using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The player's gold, and under it the wait for the next free prize.</summary>
internal static class TickerScreen
{
    public static SceneObject Build()
    {
        // The parts are placed from this plate and move with it, but their offsets suit its
        // present size: the coin ends at -70 + 26 = -44 and the recess starts at 28 - 68 = -40.
        var ticker = Place.Edge(1, 1, 208, 72);
        return Screen("Ticker", Depth.Ticker,
        [
            Button("TickerImage", ticker, Surface.Slate, new(Icon.Coin, 52, X: -70)),
            Shape("Recess", ticker.Part(28, Skin.Lift, 136, 56), Surface.Well),
            Text("TickerText", ticker.Part(28, 14, 120, 36), Bold(28, Tone.Currency), "0"),
            Symbol(Icon.Gift, ticker.Part(-24, -11, 22, 22)),
            Text("PrizeCounterText", ticker.Part(40, -12, 100, 26), Bold(19, Tone.MainDarkest)),
            Glow("TickerImage", ticker),
        ]);
    }
}
