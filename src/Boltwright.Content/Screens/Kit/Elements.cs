using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>
/// Makes single elements, with their role, picture, anchors and colour written into their names as the menu scan reads them. Of
/// two elements at one depth the later is drawn on top and the earlier takes the press.
/// </summary>
internal static class Elements
{
    /// <summary>An empty image name: the element keeps the picture it is given here.</summary>
    private const string OwnPicture = "''";

    /// <summary>A container that stays hidden until the game shows it.</summary>
    public static SceneObject Screen(string name, Depth depth, IEnumerable<SceneObject> parts) =>
        Group(name, parts).Forward((int)depth).Hidden();

    public static SceneObject Group(string name, params IEnumerable<SceneObject> parts) => new SceneObject(name).Holding(parts);

    public static SceneObject Shape(string name, Place place, Surface surface, Sticker? sticker = null) =>
        Textured(name, OwnPicture, place, new Skin(surface, place.Width, place.Height, sticker).Texture);

    public static SceneObject Symbol(Icon icon, Place place, string name = "Icon") =>
        Shape(name, place, Surface.Bare, new(icon, place.Height));

    /// <summary>A picture of the library, as large as fits the place.</summary>
    public static SceneObject Image(string name, string image, Place place)
    {
        if (PictureLibrary.Find(image) is { } picture)
        {
            var scale = MathF.Min((float)place.Width / picture.Width, (float)place.Height / picture.Height);
            place = place.Part(0, 0, (int)(picture.Width * scale), (int)(picture.Height * scale));
        }

        return Textured(name, $"'{image}'", place, null);
    }

    /// <summary>The library's picture of the same name, over the whole place.</summary>
    public static SceneObject Stretched(string name, Place place) => Textured(name, $"'{name}'", place, null);

    /// <summary>An element without a picture: the game gives it one, or it only takes presses.</summary>
    public static SceneObject Blank(string name, Place place) => Textured(name, OwnPicture, place, null);

    public static SceneObject Button(string name, Place place, Surface surface, Sticker? sticker = null) =>
        Shape(name, place, surface, sticker).Pressable();

    /// <summary>A text that the game writes.</summary>
    public static SceneObject Text(string name, Place place, Lettering lettering, string text = "")
    {
        var box = place.Rect;
        return new SceneObject($"{name} {place.AnchorToken},{lettering.Tone}").With(new TextElement
        {
            Text = text,
            Style = lettering.Style with { Box = box.Size },
            PixelOffset = box.Position + box.Size * lettering.Style.Pivot,
        });
    }

    /// <summary>A translated text. A key in capitals gives a text in capitals.</summary>
    public static SceneObject Label(string key, Place place, Lettering lettering, string name = "Label") =>
        Text(name, place, lettering, $"\"{key}\"");

    /// <summary>Darkens the whole screen behind the other parts of its container.</summary>
    public static SceneObject Dimmer(float opacity, string name = ElementName.Dark) =>
        new SceneObject(name).With(new TextureElement { Alpha = opacity / 2 }).Forward(-1);

    /// <param name="reach">How much larger than its picture the zone is that takes presses.</param>
    public static SceneObject Pressable(this SceneObject element, float reach = 1)
    {
        element.Name += FormattableString.Invariant($" B,{reach},{reach}");
        return element;
    }

    /// <summary>The first child of a button is its label, which dims while the button is held.</summary>
    public static SceneObject Holding(this SceneObject parent, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(parent);
        return parent;
    }

    public static SceneObject Hidden(this SceneObject element)
    {
        element.IsActive = false;
        return element;
    }

    /// <summary>Not drawn until the game enables it, although it is active.</summary>
    public static SceneObject Undrawn(this SceneObject element)
    {
        element.Require<Element>().IsEnabled = false;
        return element;
    }

    public static SceneObject Tinted(this SceneObject element, Color tint)
    {
        element.Require<TextureElement>().Color = tint * TextureElement.Neutral;
        return element;
    }

    public static SceneObject Forward(this SceneObject element, int steps = 1)
    {
        element.LocalPosition += new Vector3(0, 0, steps);
        return element;
    }

    private static SceneObject Textured(string name, string imageToken, Place place, Texture? texture) =>
        new SceneObject($"{name} {imageToken} {place.AnchorToken}")
            .With(new TextureElement { Texture = texture, PixelRect = place.Rect });
}
