namespace Boltwright.Gameplay;

/// <summary>The colours by which texture elements show their state. Grey 0.5 leaves a picture as it is.</summary>
internal static class Tints
{
    public static Color Normal => TextureElement.Neutral;

    public static Color Chosen => Color.Grey(1, 0.5f);

    public static Color Held => Color.Grey(0.25f, 0.5f);

    public static Color Dimmed => Color.Grey(0.2f, 0.5f);

    public static Color Locked => Color.Grey(0.2f, 0.4f);

    public static Color Unavailable => Color.Grey(0.2f, 0.2f);

    public static Color UsedUp => Color.Grey(0.4f, 0.2f);

    public static Color BlinkOn => Color.Grey(1, 0.8f);

    public static Color BlinkOff => Color.Grey(0.3f, 0.5f);
}
