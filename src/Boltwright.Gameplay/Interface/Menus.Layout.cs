/*
 * Gives interface elements their look and place on the current screen, from the tokens in their
 * scene names. ResizeTexture and ResizeText read an element's name through ElementName, turn to
 * the names above it for what it lacks, and let ElementLayout compute the position. Both overwrite
 * the values they start from, so an element should pass through once, after the settings and
 * ScreenSafeArea are set.
 */
namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    /// <summary>How far a backdrop reaches beyond each edge of the screen.</summary>
    private const int BackdropOverhang = 20;

    /// <summary>
    /// Order and names both matter: ColorOf picks by position, so 8 is "Friend" here, while
    /// ResizeText picks by name.
    /// </summary>
    public IReadOnlyList<FontColors> Colors { get; set; } =
    [
        new("Main", Color.Grey(1, 0.91f)),
        new("MainDarkish", Color.Grey(0.9f, 0.91f)),
        new("MainDark", Color.Grey(0.78f, 0.91f)),
        new("MainDarker", Color.Grey(0.65f, 0.91f)),
        new("MainDarkest", Color.Grey(0.44f, 0.91f)),
        new("Currency", new(1, 0.8f, 0.27f)),
        new("Level", new(1, 0.22f, 0.22f)),
        new("Timer", Color.Grey(0.13f)),
        new("Friend", new(0.21f, 1, 0.13f)),
        new("Upgrade", new(0.34f, 0.97f, 0.36f)),
    ];

    public Rect ScreenSafeArea { get; private set; }

    public Texture DarkTexture { get; } = Texture.Solid("Dark", Color.Black);

    private ElementLayout Layout => new(Settings.Scale, (int)ScreenSafeArea.Width, (int)ScreenSafeArea.Height);

    /// <summary>Breaks a text in front of spaces so that its lines stay within a length where they can.</summary>
    public static string BreakText(string text, int lineLength)
    {
        // Needs a lineLength above zero, as the position advances by it. With 5, "aaa bbb ccc"
        // breaks at index 3, then at 8, and each space stays behind its line break.
        for (var position = lineLength; position < text.Length; position += lineLength)
        {
            var space = text.LastIndexOf(' ', position);
            // No space, or one that already has its break, means that a word is longer than the
            // line. It stays whole and the search moves on.
            if (space < 0 || (space > 0 && text[space - 1] == '\n'))
                continue;

            text = text.Insert(space, "\n");
            position = space;
        }

        return text;
    }

    public Color ColorOf(FontColor entry) => Colors[(int)entry].Col;

    private void ResizeTexture(TextureElement element)
    {
        var name = new ElementName(element.Owner.Name);
        if (name.IsBackdrop)
        {
            // Reaches past every edge: on a 1920 by 1080 screen the rectangle measures 1960 by
            // 1120.
            var corner = -ScreenCentre - new Vector2(BackdropOverhang);
            element.PixelRect = new(
                corner.X, corner.Y, Screen.Width + 2 * BackdropOverhang, Screen.Height + 2 * BackdropOverhang);
            element.Texture = DarkTexture;
            return;
        }

        var image = name.Short;
        Anchors? anchors = null;
        // Climbs to the nearest name with an anchor token, that one included. A higher image
        // override replaces a lower one, so "Icon" under "Row 'Tile' 1,0" shows Tile at anchors
        // 1,0.
        foreach (var level in ElementName.Upward(element.Owner))
        {
            (image, anchors) = (level.ImageOverride ?? image, level.TextureAnchors);
            if (level.HasTextureAnchors)
                break;
        }

        if (image == MoreTile)
            image = ProcessMoreImage(element.Owner);
        if (image != "" && !name.KeepsSceneImage)
            element.Texture = FindImage(image) ?? element.Texture;
        element.PixelRect = Layout.Place(element.PixelRect, anchors ?? Unanchored(element));
    }

    private void ResizeText(TextElement element)
    {
        var name = new ElementName(element.Owner.Name);
        // A text named "Score 1,Friend" takes the Friend colour and 1 as its X anchor. Names
        // missing from the table are ignored, and the last match wins.
        foreach (var entry in name.ColorNames.SelectMany(color => Colors.Where(entry => entry.Name == color)))
            element.Color = entry.Col;

        var inherited = ElementName.Upward(element.Owner.Parent).Select(level => level.AnchorsForTexts);
        var anchors = name.TextAnchors ?? inherited.FirstOrDefault(found => found is not null);
        element.Text = Loc.TranslateQuoted(element.Text);
        element.Style = element.Style.Scaled(Layout.Factor);
        element.PixelOffset = Layout.Place(element.PixelOffset, anchors ?? Unanchored(element));
    }

    /// <summary>The best version of a built-in image: in the display language and for this screen, where there is one.</summary>
    private Texture? FindImage(string name)
    {
        // Language outranks resolution: a translated image at double size is preferred to an
        // untranslated one at quadruple size.
        var image = (Settings.Language == Settings.English ? null : ForThisScreen(Loc.Folder + name)) ?? ForThisScreen(name);
        if (image is null)
            Log.Error("Couldn't find texture with name: " + name);
        return image;

        Texture? ForThisScreen(string path) =>
            World.Resources.LoadImage(path + Settings.Suffix)
            ?? (Settings.Suffix == Settings.QuadrupleSuffix ? World.Resources.LoadImage(path + Settings.DoubleSuffix) : null);
    }

    private Anchors Unanchored(Element element)
    {
        Log.Error($"Interface element without anchors: {element.Owner.Name}");
        return Anchors.None;
    }
}
