/*
 * Compares two amounts of gold, before and after, with an arrow between them and a button for
 * either answer below.
 */
using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The offer to double a match's gold by watching a video.</summary>
internal static class VideoGoldScreen
{
    /// <summary>
    /// The wells and the buttons share their outer edges at -288 and 288: 160 + 128 for a well, 136
    /// + 152 for the wider button.
    /// </summary>
    public static SceneObject Build() => Screen("VideoGoldMenu", Depth.BeforeFade,
    [
        Panel(new(0, 0, 640, 424)),
        Label("TITLE_DOUBLE", new(0, 164, 576, 48), Bold(34)),
        Label("Hint_Video", new(0, 104, 576, 60), Prose()),
        .. Amount("VideoGoldGoldBefore", -160, new(Icon.Coin, 56, X: -60), 44),
        Symbol(Icon.Right, new(0, -8, 48, 48)),
        .. Amount("VideoGoldGoldAfter", 160, new(Icon.Coins, 88, X: -60), 56),
        TextButton("VideoGoldButtonNo", new(-160, -144, 256, 72), Surface.Slate, "BUTTON_NO_THANKS"),
        TextButton("VideoGoldButtonYes", new(136, -144, 304, 72), Surface.Orange, "BUTTON_WATCH", Icon.Video),
    ]);

    /// <summary>
    /// The text runs from x - 8 to x + 104. The larger picture, 88 wide at -60, ends at x - 16, so
    /// 8 units stay free before the figures.
    /// </summary>
    private static SceneObject[] Amount(string name, int x, Sticker coins, int fontSize) =>
    [
        Shape("Recess", new(x, -8, 256, 128), Surface.Well, coins),
        Text(name, new(x + 48, -8, 112, 72), Bold(fontSize, Tone.Currency)),
    ];
}
