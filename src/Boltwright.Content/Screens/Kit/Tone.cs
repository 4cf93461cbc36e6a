using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>
/// The colour table of texts. Elements pick an entry by name and the game picks some by number, so the order is fixed.
/// </summary>
internal enum Tone
{
    Main, MainDarkish, MainDark, MainDarker, MainDarkest, Currency, Level, Timer, Use, Upgrade,
    Ink, Heading, Shadow, Error, You, Opponent, Rematch, Points, Claim, Code, Share,
}

/// <summary>What each entry of the colour table looks like.</summary>
internal static class Tones
{
    public static Color Color(this Tone tone) => tone switch
    {
        Tone.MainDarkish => Engine.Color.Hex(0xDDE4F2),
        Tone.MainDark or Tone.MainDarkest => Engine.Color.Hex(0xB4C0DA),
        Tone.MainDarker => Engine.Color.Hex(0x93A1C0),
        Tone.Currency => Palette.Gold,
        Tone.Level or Tone.Heading or Tone.You or Tone.Code => Engine.Color.Hex(0x62E3D5),
        Tone.Upgrade or Tone.Claim => Engine.Color.Hex(0x8FE87F),
        Tone.Ink or Tone.Shadow => Palette.Ink,
        Tone.Error or Tone.Opponent => Engine.Color.Hex(0xFFAB70),
        _ => Palette.Cream,
    };
}
