/*
 * Settles the player's consent to personalised advertising during start-up and keeps it as a
 * number under Keys.DataConsent. InitializeDataConsent builds the hidden dialog, asks the server
 * unless an answer is already stored, and holds the start-up sequence while the dialog is open.
 * The dialog's buttons call Answer, which stores the choice and hides the dialog, and that is what
 * lets the routine end.
 */
namespace Boltwright.Gameplay;

/// <summary>What is known of the player's consent to personalised advertising, by its stored number.</summary>
public enum DataConsent
{
    Unknown = 0,
    Declined = 1,
    Accepted = 2,
    OutsideRegion = 4,
}

public sealed partial class Splash
{
    private const string RegionMember = GameScripts.ConsentMember + "\":";
    private const float ConsentQueryLimit = 10;
    private const float DebugConsentDelay = 2;

    /// <summary>In a development build, asks for consent at every launch.</summary>
    public bool DebugDataConsent { get; set; }

    public SceneObject? DataConsentMenu { get; private set; }

    /// <summary>Asks the advertising service whether consent is needed here, and if so asks the player. Once is enough.</summary>
    private IEnumerable<Wait> InitializeDataConsent()
    {
        // Prepared even when the answer is already known: the loading bar's fill only creeps once
        // DataConsentMenu exists and is inactive.
        var dialog = DataConsentMenu = PrepareConsentDialog();
        var isDebugging = DebugDataConsent && Platform.IsDevelopmentBuild;
        if ((DataConsent)Saver.GetInt(Keys.DataConsent) != DataConsent.Unknown && !isDebugging)
            yield break;

        var request = Platform.Web.Get(Context.Product.ConsentServer + GameScripts.ConsentPath);
        yield return Await(Poll(request, ConsentQueryLimit));
        // A failure stores nothing, so the answer stays Unknown and the next launch asks again. A
        // debugging build needs the request to succeed too.
        if (!request.Succeeded)
        {
            Log.Info("Data consent error - " + (request.IsDone ? "Web request error" : "Server didn't respond in time"));
            yield break;
        }

        if (isDebugging)
            yield return Wait.Seconds(DebugConsentDelay);

        // Takes what follows the member's name and colon, without parsing the rest: a member
        // followed by " true}" gives "true}", which opens the dialog. Text without the member
        // gives "", so nothing is stored and no dialog appears.
        var answer = isDebugging ? "true" : request.Text.Split(RegionMember, 2).ElementAtOrDefault(1)?.TrimStart() ?? "";
        if (answer.StartsWith("false", StringComparison.Ordinal))
            Saver.Set(Keys.DataConsent, (int)DataConsent.OutsideRegion);

        dialog.IsActive = answer.StartsWith("true", StringComparison.Ordinal);
        while (dialog.IsActive)
            yield return Wait.Frame;
    }

    private SceneObject PrepareConsentDialog()
    {
        var dialog = World.Find("DataConsentUI")!.Child("DataConsent");
        dialog.IsActive = false;
        dialog.Child("PrivacyTextAndroid").IsActive = Platform.Kind == PlatformKind.Android;
        dialog.Child("PrivacyTextiOS").IsActive = Platform.Kind != PlatformKind.Android;
        OnClick(dialog, "AcceptButton", () => Answer(DataConsent.Accepted));
        OnClick(dialog, "DeclineButton", () => Answer(DataConsent.Declined));
        var policy = $"https://{Context.Product.PublisherHost}/AppPrivacyPolicy.pdf";
        OnClick(dialog, "PrivacyPolicyButton", () => Platform.Links.Open(policy));

        // This dialog comes up before the sequence gets to loading the language.
        Loc.LoadResource();
        foreach (var text in dialog.Descendants().Select(part => part.Get<CanvasText>()).OfType<CanvasText>())
            text.Text = Loc.TranslateQuoted(text.Text);
        return dialog;

        void Answer(DataConsent answer)
        {
            // Stored and saved before the dialog closes, because closing it lets start-up go on to
            // the ads.
            Saver.Set(Keys.DataConsent, (int)answer);
            Saver.Save();
            dialog.IsActive = false;
        }
    }
}
