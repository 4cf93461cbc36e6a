using Boltwright.Engine;
using Boltwright.Gameplay;
using Boltwright.Protocol;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;

namespace Boltwright.Content;

/// <summary>The arrangements of elements that come back on many screens.</summary>
internal static class Widgets
{
    public const float BackdropOpacity = 0.72f;

    /// <summary>The length that the game gives a full experience bar.</summary>
    private const int LevelBarLength = 457;


    /// <summary>A button whose colour is above this, a little over neutral, is being pointed out by the game.</summary>
    private const float Brightened = 0.55f;

    public static Place BackCorner => Place.Edge(-1, 1, 72, 72);

    public static SceneObject Back(string name) => IconButton(name, BackCorner, Icon.Back);

    public static SceneObject[] Title(string key)
    {
        var sign = Place.Edge(0, 1, 464, 72);
        return [Shape("Sign", sign, Surface.Sign), Label(key, sign.Part(0, Skin.Lift, 392, 56), Bold(32))];
    }

    /// <summary>What a page of the menus starts with: the room dimmed a little, the way back and a title.</summary>
    public static SceneObject[] Page(string backName, string titleKey) => [Dimmer(0.35f), Back(backName), .. Title(titleKey)];

    /// <summary>Dims what lies behind and swallows the presses meant for it.</summary>
    public static SceneObject Backdrop(float opacity = BackdropOpacity) => Dimmer(opacity).Pressable();

    public static SceneObject Panel(Place place, string name = "Panel") => Shape(name, place.Grown(Skin.Margin), Surface.Panel);

    /// <summary>A backdrop, and on it a panel with a title at its top.</summary>
    public static SceneObject[] Dialog(Place panel, string titleKey) =>
        [Backdrop(), Panel(panel), Label(titleKey, panel.Part(0, panel.Height / 2 - 48, panel.Width - 64, 48), Bold(34))];

    public static SceneObject IconButton(string name, Place place, Icon icon, Surface surface = Surface.Slate) =>
        Button(name, place, surface, new(icon, place.Height * 0.6f));

    /// <summary>A button whose label is named after it, with "Text" added. Without a key the game writes the label.</summary>
    public static SceneObject TextButton(string name, Place place, Surface surface, string? key = null, Icon? icon = null)
    {
        var iconRoom = icon is null ? 0 : place.Height - 24;
        var sticker = icon is { } shown ? new Sticker(shown, iconRoom, X: 16 + (iconRoom - place.Width) / 2f) : (Sticker?)null;
        var spot = place.Part(iconRoom / 2f, Skin.Lift, place.Width - iconRoom - 40, place.Height - 20);
        var label = key is null ? Text(name + "Text", spot, Bold(26)) : Label(key, spot, Bold(26), name + "Text");
        return Button(name, place, surface, sticker).Holding(label);
    }

    /// <summary>A large button with an icon above its label, which is named after it, with "Text" added.</summary>
    public static SceneObject Card(string name, Place place, Surface surface, Icon icon, string key, int fontSize = 28)
    {
        var hasTwoLines = place.Height > 200;
        var labelRoom = fontSize * (hasTwoLines ? 2.5f : 1.4f);
        var iconRoom = place.Height - labelRoom - (hasTwoLines ? 32 : 22);
        var spot = place.Part(0, 12 + (labelRoom - place.Height) / 2, place.Width - 24, (int)labelRoom);
        return Button(name, place, surface, new(icon, MathF.Min(iconRoom, place.Width * 0.66f), Y: labelRoom / 2 - 4))
            .Holding(Label(key, spot, Bold(fontSize).Wrapping, name + "Text"));
    }

    /// <summary>
    /// A ring that lights up around a neighbour while the game brightens it: a chosen tool, or the tutorial's next press.
    /// </summary>
    public static SceneObject Glow(string neighbour, Place place) => Shape("Glow", place.Grown(Skin.Margin), Surface.Halo)
        .Undrawn().Forward()
        .With(new Companion(neighbour, (ring, button) => ring.IsEnabled = button.IsLive && button.Color.R > Brightened));

    /// <summary>A field that opens the keyboard, and the text typed into it.</summary>
    public static SceneObject[] Field(string name, string textName, Place place) =>
    [
        Button(name, place, Surface.Paper, new(Icon.Pencil, 36, X: place.Width / 2 - 32)),
        Text(textName, place.Part(0, 0, place.Width - 112, 48), Bold(30, Tone.Ink)),
    ];

    /// <summary>A recess with a bar in it whose length the game sets.</summary>
    public static SceneObject[] Bar(string name, Place place, Color tint) =>
        [Shape("Track", place.Grown(6), Surface.Well), Shape(name, place, Surface.Fill).Tinted(tint)];

    /// <summary>A screen's experience bar between the player's level and the next.</summary>
    public static SceneObject[] LevelBar(string screen, Place middle) =>
    [
        Label("LABEL_LEVEL", middle.Part(-300, 0, 120, 32), Bold(20, Tone.MainDark).Right),
        Text(screen + "LevelPrevious", middle.Part(-208, 0, 56, 40), Bold(28, Tone.Level)),
        .. Bar(screen + "Fill", middle.Part(60, 0, LevelBarLength, 16), Palette.Teal),
        Text(screen + "LevelNext", middle.Part(328, 0, 56, 40), Bold(28, Tone.MainDark)),
    ];

    /// <summary>A coin and an amount of gold on a plate.</summary>
    public static SceneObject Price(int gold, Place middle) =>
        Shape("Price", middle.Part(0, 0, 120, 44), Surface.Plate, new(Icon.Coin, 32, X: -36))
            .Holding(Text("Amount", middle.Part(16, 0, 72, 36), Bold(24, Tone.Currency), Invariant.Text(gold)));

    public static SceneObject Price(string unlock, Place middle) =>
        Price(App.Unlocks.Single(row => row.Name == unlock).Value, middle);

    /// <summary>A sentence on a plate of its own, for use over the scene.</summary>
    public static SceneObject Hint(string key, Place place) =>
        Shape("Hint", place, Surface.Plate).Holding(Label(key, place.Part(0, 0, place.Width - 32, place.Height - 8), Prose(20)));
}
