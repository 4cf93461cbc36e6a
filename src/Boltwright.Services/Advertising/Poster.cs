using Boltwright.Engine;

namespace Boltwright.Services;

/// <summary>The part of an ad that shows one game: its picture, its title and a line about it.</summary>
internal sealed class Poster
{
    public static readonly Vector2 CardSize = new(560, 584);

    private const string SharpestSuffix = "@4x";
    private const float EntranceShrink = 0.12f;

    private static readonly (string Title, string Picture, string Line)[] Games =
    [
        ("Kite Keeper", "PosterKiteKeeper", "Ride the wind and keep every kite aloft."),
        ("Marble Mill", "PosterMarbleMill", "Build the run and let the marbles roll."),
        ("Pocket Orchard", "PosterPocketOrchard", "Grow an orchard that fits in your pocket."),
        ("Tin Tugboat", "PosterTinTugboat", "A little boat with a big load to pull."),
        ("Lantern Moth", "PosterLanternMoth", "Flutter home from light to light."),
        ("Snow Stacker", "PosterSnowStacker", "How tall can a snowman get?"),
    ];

    private readonly OverlayKit kit;
    private readonly CanvasImage picture;
    private readonly CanvasText title;
    private readonly CanvasText line;
    private int game;

    /// <summary>Starts with a game chosen by the clock: the game's random numbers are left to the game.</summary>
    public Poster(OverlayKit kit, OverlayCard card)
    {
        this.kit = kit;
        game = kit.World.Platform.Clock.GetUtcNow().Second;
        var label = kit.Translate("More from our workshop");
        card.Text("Label", Rect.Around(0, 264, 512, 28), label, new(20, FontWeight.Medium))
            .Color = OverlayColors.SoftText;
        picture = card.Picture("Picture", Rect.Around(0, 80, 512, 320), null);
        title = card.Text("Title", Rect.Around(0, -120, 512, 48), "", new(36));
        line = card.Sentence("Line", Rect.Around(0, -168, 512, 52), "");
        line.Style = line.Style with { Size = 21 };
        ShowNext();
    }

    public void ShowNext()
    {
        var next = Games[++game % Games.Length];
        picture.Texture = kit.World.Resources.LoadImage(next.Picture + SharpestSuffix);
        title.Text = next.Title;
        line.Text = kit.Translate(next.Line);
    }

    /// <summary>Lets the picture grow into its place: 0 is the start of its entrance, 1 and above the end.</summary>
    public void Enter(float progress)
    {
        var remaining = 1 - Maths.Clamp01(progress);
        picture.Owner.LocalScale = new(1 - EntranceShrink * remaining * remaining);
        picture.Color = Color.Grey(1, 1 - remaining);
    }
}
