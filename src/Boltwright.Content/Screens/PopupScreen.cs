using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>
/// The one popup for notices and questions. Closing it hides both forms, and opening it shows one with all that is in it.
/// </summary>
internal static class PopupScreen
{
    public static SceneObject Build()
    {
        var medal = new Place(0, 176, 88, 88);
        var first = new Place(136, -120, 256, 72);
        return Screen("Popup", Depth.Popup,
        [
            Backdrop(),
            Panel(new(0, -4, 592, 360), "PopupImage"),
            Text("PopupHeadText", new(0, 100, 544, 48), Bold(38)),
            Text("PopupText", new(0, 4, 528, 136), new(new(30, FontWeight.Medium), Tone.MainDarkish)),
            Group("PopupZero",
                Symbol(Icon.Notice, medal),
                TextButton("Popup1", first with { X = 0 }, Surface.Orange, "BUTTON_OK")).Hidden(),
            Group("PopupTwo",
                Symbol(Icon.Question, medal),
                TextButton("PopupTwo1", first, Surface.Orange),
                TextButton("PopupTwo2", first with { X = -first.X }, Surface.Slate)).Hidden(),
        ]);
    }
}
