using Boltwright.Engine;
using Boltwright.Gameplay;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>
/// The three plays of the chance cube with their costs. They keep to the foot, under the face that the cube has shown.
/// </summary>
internal static class ChanceScreen
{
    public static SceneObject Build() =>
        Screen("Chance", Depth.BeforeFade, [Back("ChanceBack"), .. Title("BUTTON_CHANCE"), .. ChancePlay.All.Select(Play)]);

    private static SceneObject Play(ChancePlay play, int type)
    {
        var card = Place.Edge(0, -1, 288, 160).Cell(type, ChancePlay.All.Length, rows: 1, gap: 16);
        return Button($"Chance{type}", card, Surface.Teal, new(Icon.Dice, 44, X: -60, Y: -44)).Holding(
            Label($"CHANCE_NAME{type}", card.Part(0, 56, 256, 32), Bold(24)),
            Label($"Chance_Prizes{type}", card.Part(0, 14, 272, 46), Prose(18, Tone.Main)),
            Price(play.Cost, card.Moved(28, -44)));
    }
}
