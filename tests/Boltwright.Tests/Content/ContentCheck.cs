/*
 * Compares the names that the game's code and screens use with the elements, colours, texts,
 * pictures and scene values that the content holds. Names are gathered in two ways: from the built
 * interface tree, and by running regular expressions over the C# sources on disk, through
 * SourcesOf and Captures. Each list is then held against what exists, and whatever is left over
 * fails the test. The last test builds the main scene and inspects its components by reflection.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Boltwright.Content;
using Boltwright.Desktop;
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

/// <summary>
/// The game finds its content by name. These checks hold every such name in the code against what the content provides.
/// </summary>
public sealed partial class ContentCheck
{
    /// <summary>Scene values that may stay empty.</summary>
    private static readonly string[] Optional = [nameof(Menus.LocalizedMaterials), nameof(Guns.GunLight), nameof(Guns.AllGuns)];

    public static TheoryData<string> Languages => [.. App.SupportedLanguages];

    /// <summary>
    /// Two sizes share the shape 3:2 and the third is 16:9, so both scale and aspect ratio vary.
    /// </summary>
    [Theory]
    [InlineData(480, 320)]
    [InlineData(960, 640)]
    [InlineData(1280, 720)]
    public void The_scan_finds_every_picture_role_and_anchor(int width, int height)
    {
        using var rig = new InterfaceRig(new() { Width = width, Height = height }).StartOn(MainInterface.Build());

        // The whole log is compared, so one further entry fails the test, and so does the absence
        // of this one.
        Assert.Equal(["Error: No such file."], rig.Devices.Logged);
    }

    [Fact]
    public void Every_colour_that_a_text_or_the_game_picks_is_in_the_table()
    {
        var texts = MainInterface.Build().Descendants().Where(element => element.Get<TextElement>() is not null);
        var names = MainInterface.Colors.Select(entry => entry.Name).ToList();

        Assert.Empty(texts.SelectMany(text => new ElementName(text.Name).ColorNames).Except(names));
        // The highest FontColor value must still be a valid index into the table: a maximum of 5
        // needs at least 6 entries.
        Assert.True(names.Count > (int)Enum.GetValues<FontColor>().Max());
    }

    [Fact]
    public void Every_element_that_the_code_names_exists()
    {
        var elements = MainInterface.Build().Descendants().Select(element => new ElementName(element.Name).Short).ToHashSet();
        var asked = Captures(ElementInCode(), SourcesOf("Gameplay")).Except(["ALL"]).ToList();

        // Guards the scan itself: if the pattern stopped matching, the list would be empty and the
        // next check would pass without testing anything.
        Assert.Contains("PauseButton", asked);
        // A name from an interpolated string still has its holes, so each hole becomes a wildcard:
        // "Level{number}" turns into ^Level\w+$, which "Level12" satisfies. One matching element
        // is enough.
        Assert.DoesNotContain(asked, name => !elements.Any(new Regex($"^{Hole().Replace(name, @"\w+")}$").IsMatch));
    }

    [Fact]
    public void Every_key_that_the_code_or_a_screen_asks_for_has_an_English_text()
    {
        var app = new App(Product.Settings);
        // The code is scanned twice: first for the whole argument of a translating call, then for
        // each literal within it. An argument such as won ? "A" : "B" thus gives both keys, and
        // one that is only a variable gives none.
        string[] asked =
        [
            .. Captures(Quoted(), Captures(KeysInCode(), SourcesOf("Gameplay", "Services", "Desktop"))),
            .. Captures(Quoted(), MainInterface.Build().Descendants().Select(element => element.Get<TextElement>()?.Text ?? "")),
            .. app.Leaderboards.Select(board => board.Name),
            .. app.Achievements.SelectMany(achievement => new[] { achievement.Name, achievement.Description }),
        ];

        // Proves that the scan found something, since an empty list would pass the next check.
        Assert.Contains("GO_GiveUp", asked);
        Assert.Empty(asked.Except(StringsOf(Settings.English).Keys, StringComparer.OrdinalIgnoreCase));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_the_English_keys_once_each_and_a_glyph_for_every_character(string language)
    {
        var strings = StringsOf(language);

        // Keys are compared exactly here, so a language must also use the same upper and lower
        // case as English. Duplicates never get this far, because StringsOf throws on them.
        Assert.Equal(StringsOf(Settings.English).Keys.Order(), strings.Keys.Order());
        // The capitals are tested along with the text as written, so a typeface that lacks only
        // the capital form of a letter fails too.
        Assert.DoesNotContain(strings.Values, text => text == "" || !Typefaces.CanShow(text + text.ToUpperInvariant()));
    }

    [Fact]
    public void Every_picture_of_the_interface_paints_something()
    {
        var skins =
            MainInterface.Build().Descendants().Select(element => element.Get<TextureElement>()?.Texture).OfType<Texture>();
        var library = PictureLibrary.Names.Select(name => PictureLibrary.Find(name)!.ToTexture(name, density: 0.25f));

        Assert.All(skins.Distinct().Concat(library), texture =>
        {
            var pixels = texture.Paint();
            Assert.Equal(texture.Width * texture.Height * 4, pixels.Length);
            // A picture that is wholly transparent black has nothing but zero bytes. The name is
            // passed along so that a failure tells which picture it was.
            Assert.True(pixels.AsSpan().ContainsAnyExcept((byte)0), texture.Name);
        });
    }

    [Fact]
    public void The_main_scene_sets_every_sound_model_and_picture_of_its_components()
    {
        using var rig = new InterfaceRig();
        var context = rig.Context;
        rig.World.Scenes.Add(progress => MainScene.Build(context, progress));
        rig.World.LoadScene(0);
        rig.Step(2);

        // Looks at properties with a public setter and reports those that are null or an empty
        // collection. A number left at 0 is not noticed, as its boxed value is not null. Optional
        // goes by the property's name alone, whichever of the components has it.
        var unset =
            from component in new object[] { context.Menus, context.Game, context.Guns, context.Gyro }
            from property in component.GetType().GetProperties()
            where property.SetMethod is { IsPublic: true } && !Optional.Contains(property.Name)
            where property.GetValue(component) is null or ICollection { Count: 0 }
            select property.Name;
        Assert.Empty(unset);
        // Range(4, 6) is 4, 5, 6, 7, 8, 9: there must be six block sets, in this order, each with
        // one more icon than the last.
        Assert.Equal(
            Enumerable.Range(4, 6), context.Game.BlockSets.Select(set => set.InventoryGUIs.Count(icon => icon is not null)));
    }

    /// <summary>
    /// Splitting a line such as "Key" = "Text" at its quotes gives an empty piece, Key, the equals
    /// sign, Text and the rest, hence pieces 1 and 3. Lines with fewer than three quotes, such as
    /// blank ones, are skipped. ToDictionary throws when a key comes twice, even if only its case
    /// differs.
    /// </summary>
    private static Dictionary<string, string> StringsOf(string language) =>
        EmbeddedText.Read($"Localization/{language}/{language}.txt").Split('\n').Select(line => line.Split('"'))
            .Where(pieces => pieces.Length > 3)
            .ToDictionary(pieces => pieces[1], pieces => pieces[3], StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The sources are searched as plain text, so a match inside a comment counts like one in code.
    /// </summary>
    private static IEnumerable<string> SourcesOf(params string[] projects) => projects
        .SelectMany(project =>
            Directory.GetFiles(Path.Combine(SourceFolder(), "Boltwright." + project), "*.cs", SearchOption.AllDirectories))
        .Select(File.ReadAllText);

    /// <summary>
    /// The compiler fills in this file's path. The first step up removes the file name and the next
    /// three its folders, so the file must stay at this depth and the sources must be present when
    /// the tests run.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../../src"));

    /// <summary>
    /// Each pattern passed in must have a group called "name"; without one the captured values
    /// would be empty.
    /// </summary>
    private static IEnumerable<string> Captures(Regex pattern, IEnumerable<string> texts) =>
        texts.SelectMany(text => pattern.Matches(text)).Select(match => match.Groups["name"].Value);

    /// <summary>The argument of a look-up, or a pressed name that a handler tests for.</summary>
    [GeneratedRegex(
        """
        \b(Sho|Hid|ShoRec|HidRec|SetShown|IsShown|GetText|GetTexture|AskForPress)\(
            (\$?"(?<name>[^"]+)"[,)] | nameof\((?<name>\w+)\))
        | (case|name\ ==)\ "(?<name>[A-Z]\w+)"
        | "(?<name>[A-Z][a-z]+[A-Z]\w*)"\ (=>|or)
        """,
        RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex ElementInCode();

    /// <summary>
    /// The argument may not contain parentheses, so a call with another call inside it is not
    /// matched as a whole.
    /// </summary>
    [GeneratedRegex(@"\b(Loc\.L|Translate|Say)\((?<name>[^()]*)\)")]
    private static partial Regex KeysInCode();

    [GeneratedRegex("\"(?<name>[^\"]+)\"")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Hole();
}
