namespace Boltwright.Gameplay;

/// <summary>One named entry of the text colour table.</summary>
public sealed record FontColors(string Name, Color Col);

/// <summary>The positions in the colour table that screens pick by number, so a scene's table has at least 21 entries.</summary>
public enum FontColor
{
    Main = 0,
    PrizeCountdown = 4,
    UseButton = 8,
    RematchButton = 16,
    PrizeReady = 18,
    ShareButton = 20,
}
