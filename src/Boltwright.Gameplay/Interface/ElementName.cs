namespace Boltwright.Gameplay;

/// <summary>
/// The scene name of an interface element, which carries its role and layout as tokens after its short name. "Play B,1.2,1 0,-1"
/// is the button Play, with a touch zone a fifth wider than itself, kept at the bottom centre of the screen.
/// </summary>
public sealed class ElementName
{
    public const string Exit = "EXIT";
    public const string Dark = "DARK";

    private readonly string[] tokens;

    public ElementName(string name)
    {
        var pieces = name.Split(' ');
        (Short, tokens) = (pieces[0], pieces[1..]);
    }

    public string Short { get; }

    public bool IsBackdrop => Short is Exit or Dark;

    public bool IsButton => RoleToken is ['B', ..];

    public bool IsScroll => RoleToken is ['S', ..];

    /// <summary>Any token that begins like a scroll token keeps the picture that the scene gave the element.</summary>
    public bool KeepsSceneImage => tokens.Any(token => token is ['S', ..]);

    /// <summary>The factors of a button's touch zone; none when its token is malformed.</summary>
    public Vector2? TouchZone => RoleToken?.Split(',') switch
    {
        [_] => Vector2.One,
        [_, var x, var y, ..] when Invariant.TryParse(x, out float wide) && Invariant.TryParse(y, out float high) =>
            new Vector2(wide, high),
        _ => null,
    };

    /// <summary>None when the scroll token is malformed.</summary>
    public (bool IsHorizontal, float Limit)? Scrolling =>
        RoleToken?.Split(',') is [_, var direction, var text, ..] && Invariant.TryParse(text, out float limit)
            ? (direction == "H", limit)
            : null;

    /// <summary>The image name given in single quotes.</summary>
    public string? ImageOverride =>
        tokens.LastOrDefault(token => token is ['\'', ..]) is { } quoted ? quoted[1..Math.Max(1, quoted.Length - 1)] : null;

    public bool HasTextureAnchors => AnchorToken is not null;

    /// <summary>What a texture element here or below takes; none when the token is missing or holds a single number.</summary>
    public Anchors? TextureAnchors => ReadPair(AnchorToken);

    /// <summary>A text's own anchors: the whole numbers in its second token.</summary>
    public Anchors? TextAnchors => SecondTokenParts.Select(Whole).OfType<int>().ToArray() switch
    {
        [] => null,
        [var x] => Anchors.None with { X = x },
        [var x, .., var y] => new Anchors(x, y),
    };

    /// <summary>What a text below this element inherits when it has no anchors of its own.</summary>
    public Anchors? AnchorsForTexts => ReadPair(tokens.FirstOrDefault());

    /// <summary>The parts of a text's second token that are not numbers.</summary>
    public IEnumerable<string> ColorNames => SecondTokenParts.Where(part => Whole(part) is null);

    private string? RoleToken => tokens.FirstOrDefault(token => token is ['B' or 'S', ..]);

    private string? AnchorToken => tokens.LastOrDefault(token => Whole(token.Split(',')[0]) is not null);

    private string[] SecondTokenParts => tokens is [var second, ..] ? second.Split(',') : [];

    /// <summary>The names of an element and of everything above it, nearest first.</summary>
    public static IEnumerable<ElementName> Upward(SceneObject? element)
    {
        for (; element is not null; element = element.Parent)
            yield return new(element.Name);
    }

    private static Anchors? ReadPair(string? token) =>
        token?.Split(',') is [var first, var second, ..] && Whole(first) is { } x && Whole(second) is { } y ? new(x, y) : null;

    private static int? Whole(string text) => Invariant.TryParse(text, out int value) ? value : null;
}
