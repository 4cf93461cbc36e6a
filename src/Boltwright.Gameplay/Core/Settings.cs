using System.Text.RegularExpressions;

namespace Boltwright.Gameplay;

/// <summary>
/// The facts that every screen reads, fixed at start-up. It also opens the store, and saves it on loss of focus.
/// </summary>
public sealed partial class Settings(GameContext context) : GameComponent(context)
{
    public const string ProPath = "Brevinta/ProSetting";
    public const string English = "English";
    public const string DoubleSuffix = "@2x";
    public const string QuadrupleSuffix = "@2x~ipad";

    /// <summary>The density of the reference screen, which stands in when the device does not know its own.</summary>
    public const float ReferenceDpi = 163;

    private const int FrameRate = 60;
    private const float ReferenceWidth = 480;
    private const float ReferenceHeight = 320;

    public bool IsPro { get; private set; }

    public bool RetrievedPro { get; private set; }

    /// <summary>The player's identity on the game server. The first start fixes it for as long as the save file lives.</summary>
    public string DeviceID { get; private set; } = "";

    public float DPI { get; private set; }

    /// <summary>The screen's size against the 480 by 320 reference.</summary>
    public float Scale { get; private set; }

    /// <summary>Appended to an image's name to get the version for this screen.</summary>
    public string Suffix { get; private set; } = "";

    public int SuffixInteger { get; private set; }

    public int Quality { get; private set; }

    public string Language { get; private set; } = "";

    public bool ChineseTraditional { get; private set; }

    public void GetScale()
    {
        var isNarrow = (float)Screen.Width / Screen.Height <= ReferenceWidth / ReferenceHeight;
        Scale = isNarrow ? Screen.Width / ReferenceWidth : Screen.Height / ReferenceHeight;
        (Suffix, SuffixInteger) = Scale switch
        {
            <= 1 => ("", 1),
            <= 2 => (DoubleSuffix, 2),
            _ => (QuadrupleSuffix, 4),
        };
    }

    public void SetLanguage()
    {
        var system = Platform.SystemLanguage;
        if (App.SupportedLanguages.Contains(system))
            Language = system == "Chinese" && ChineseTraditional ? English : system;
        if (Language == "")
            Language = English;
    }

    /// <summary>The platform reports a device set to traditional Chinese, for which there are no texts.</summary>
    public void ReceiveLanguage() => ChineseTraditional = true;

    protected override void OnCreate()
    {
        Owner.Receive(nameof(SetLanguage), SetLanguage);
        Owner.Receive(nameof(ReceiveLanguage), ReceiveLanguage);
        World.TargetFrameRate = FrameRate;

        if (!RetrievedPro)
        {
            IsPro = bool.TryParse(World.Resources.LoadText(ProPath), out var isPro) && isPro;
            App.Initialize(IsPro);
            RetrievedPro = true;
        }

        if (!Saver.IsOpen)
            Saver.Open();
        if (Saver.Get(Keys.DeviceID) == "")
            Saver.Set(Keys.DeviceID, NotInIdentifiers().Replace(Platform.DeviceIdentifier, ""));
        DeviceID = Saver.Get(Keys.DeviceID);

        DPI = Screen.Dpi == 0 ? ReferenceDpi : Screen.Dpi;
        GetScale();
        Quality = Scale > 1 ? 5 : 1;
        SetLanguage();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            Saver.Save();
    }

    [GeneratedRegex(@"[^\p{L}\p{Nd}_.]")]
    private static partial Regex NotInIdentifiers();
}
