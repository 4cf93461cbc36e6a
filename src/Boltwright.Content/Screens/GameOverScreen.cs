/*
 * Lays out a match result from the top down: title, score cards, rewards, level bar and buttons.
 * Build fixes the places and what is visible at first, with both titles and the rematch button
 * hidden, and Side makes the two cards from one mirrored layout.
 */
using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The result of a match: both scores, the gold and experience won, and the offer to play again.</summary>
internal static class GameOverScreen
{
    public static SceneObject Build()
    {
        // Shared by the try-again and rematch buttons, which would cover each other if both were
        // shown. With the quit button they span x -300 to 300.
        var again = new Place(148, -248, 304, 72);
        // Inside it the titles end at x -52 and the values begin at -32. Both texts need the same
        // row pitch, or a title no longer lines up with its value.
        var rewards = new Place(0, -52, 720, 104);
        // Its middle, y 172, is the top edge of the score cards (94 + 156 / 2), so it straddles
        // the right card and the ribbon the left. Both come after the cards in the list to be
        // drawn over them.
        var bubble = new Place(204, 172, 280, 44);
        var ribbon = bubble with { X = -bubble.X };
        return Screen("GameOver", Depth.BeforeFade,
        [
            Panel(new(0, 8, 784, 400)),
            .. Side("You", -1, Tone.You),
            .. Side("Opp", 1, Tone.Opponent),
            Group("GameOverVictory", [.. Title("VICTORY"), Symbol(Icon.Trophy, new(-316, 68, 72, 72))]).Hidden(),
            Group("GameOverDefeat", Title("DEFEAT")).Hidden(),
            Label("LABEL_VERSUS", new(0, 88, 80, 48), Bold(32, Tone.MainDarker)),
            Shape("GameOverHighScore", ribbon, Surface.Teal, new(Icon.Star, 32, X: -116))
                .Holding(Label("LABEL_BEST", ribbon.Part(16, Skin.Lift, 224, 28), Bold(20))),
            Shape("GameOverSpeechBubble", bubble, Surface.Paper)
                .Holding(Text("GameOverSpeech", bubble.Part(0, 0, 256, 32), Bold(20, Tone.Ink))),
            Shape("Recess", rewards, Surface.Well, new(Icon.Coins, 80, X: 152)),
            Text("GameOverStatTitles", rewards.Part(-200, 0, 296, 88), Bold(34).Right.Rows(42)),
            Text("GameOverStatValues", rewards.Part(28, 0, 120, 88), Bold(34, Tone.Currency).Left.Rows(42)),
            .. LevelBar("GameOver", new(0, -148, 0, 0)),
            TextButton("GameOverQuit", again with { X = -172, Width = 256 }, Surface.Slate, "BUTTON_LEAVE"),
            TextButton("GameOverTryAgain", again, Surface.Orange, "TRY AGAIN"),
            TextButton("GameOverRematch", again, Surface.Orange, "BUTTON_REMATCH").Hidden(),
        ]);
    }

    private static SceneObject[] Side(string player, int side, Tone tone)
    {
        // A side of -1 or 1 leaves 96 between the cards, room for the versus label of 80.
        var card = new Place(side * 204, 94, 312, 156);
        return
        [
            Shape("Recess", card, Surface.Well),
            Text("GameOverName" + player, card.Part(0, 32, 288, 32), Bold(26, tone)),
            Text("GameOverScore" + player, card.Part(0, -26, 152, 88), Bold(72)),
        ];
    }
}
