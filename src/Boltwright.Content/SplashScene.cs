using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>The first scene: the start-up sequence, its logo and its two dialogs. It makes the picture and bar itself.</summary>
public static class SplashScene
{
    // The logo stands between the splash picture and the loading bar, and the dialogs in front of it.
    private const float LogoDepth = 10;
    private const float DialogDepth = 20;

    public static Scene Build(GameContext context)
    {
        SoundBank.PrepareInBackground();
        var splash = new Splash(context) { LoadingBarFillColor = Color.Grey(0.6f), AllowOfflinePlay = true };
        return new([new SceneObject("Start").With(splash), LogoCanvas(context.World.Resources), Consent(), ServerPopup()]);
    }

    /// <summary>The start-up sequence scales this canvas to be 2436 units wide.</summary>
    private static SceneObject LogoCanvas(IResources resources)
    {
        var isPro = bool.TryParse(resources.LoadText(Settings.ProPath), out var flag) && flag;
        var logo = resources.LoadImage((isPro ? "LogoImagePro" : "LogoImage") + Settings.QuadrupleSuffix);
        var root = new SceneObject("BrevintaSplashUI") { IsActive = false }.With(new Canvas { Depth = LogoDepth });
        var background = new SceneObject("Background", root)
            .With(new CanvasGroup { BlocksPointer = false })
            .With(new CanvasImage { Texture = resources.LoadImage("SplashGlow" + Settings.DoubleSuffix) });
        Part(background, "Logo", Rect.Around(new(0, 40), new Vector2(Logo.Width, Logo.Height) * 2))
            .Add(new CanvasImage { Texture = logo });
        return root;
    }

    private static SceneObject Consent()
    {
        var dialog = Dialog("DataConsentUI", "DataConsent");
        Shape(dialog, "Panel", Rect.Around(0, 0, 672, 440), Surface.Panel);
        Label(dialog, "Title", Rect.Around(0, 156, 576, 48), Lettering.Bold(34), "Consent_Title");
        Label(dialog, "PrivacyTextAndroid", Rect.Around(0, 60, 576, 128), Lettering.Prose(24), "Consent_Android");
        Label(dialog, "PrivacyTextiOS", Rect.Around(0, 60, 576, 128), Lettering.Prose(24), "Consent_Other");

        var policy = Shape(dialog, "PrivacyPolicyButton", Rect.Around(0, -44, 384, 48), Surface.Well).With(new CanvasButton());
        Label(policy, "PrivacyPolicyText", Rect.Around(0, 0, 352, 40), Lettering.Bold(20, Tone.Heading), "Consent_Policy");

        // Neither answer is the main action: the choice is the player's.
        Button(dialog, "DeclineButton", "DeclineText", Rect.Around(-152, -140, 280, 72), Surface.Teal, "Decline");
        Button(dialog, "AcceptButton", "AcceptText", Rect.Around(152, -140, 280, 72), Surface.Teal, "Accept");
        return dialog.Parent!;
    }

    private static SceneObject ServerPopup()
    {
        var popup = Dialog("PopupUI", "Popup");
        var panel = Shape(popup, "PopupImage", Rect.Around(0, 0, 672, 312), Surface.Panel);
        Shape(panel, "Symbol", Rect.Around(0, 140, 88, 88), Surface.Bare, new(Icon.Notice, 88));
        Label(panel, "PopupText", Rect.Around(0, 36, 576, 96), Lettering.Bold(30).Wrapping);

        var buttons = Part(popup, "PopupButtons", Rect.Around(0, -76, 584, 72)).With(new CentredRow());
        Button(buttons, "PopupTwo1", "PopupButton1Text", Rect.Around(0, 0, 280, 72), Surface.Slate);
        Button(buttons, "PopupTwo2", "PopupButton2Text", Rect.Around(0, 0, 280, 72), Surface.Orange);
        return popup.Parent!;
    }

    /// <summary>A hidden dialog on a canvas of its own, which dims the whole screen while it is shown.</summary>
    private static SceneObject Dialog(string canvasName, string name)
    {
        var canvas = new SceneObject(canvasName).With(new Canvas { Depth = DialogDepth });
        return new SceneObject(name, canvas) { IsActive = false }
            .With(new CanvasImage { Color = Palette.Ink with { A = 0.62f } });
    }

    private static void Button(SceneObject parent, string name, string labelName, Rect area, Surface surface, string? key = null)
    {
        var button = Shape(parent, name, area, surface).With(new CanvasButton());
        Label(button, labelName, Rect.Around(0, Skin.Lift, area.Width - 32, area.Height - 20), Lettering.Bold(26), key);
    }

    private static SceneObject Shape(SceneObject parent, string name, Rect area, Surface surface, Sticker? sticker = null) =>
        Part(parent, name, area)
            .With(new CanvasImage { Texture = new Skin(surface, (int)area.Width, (int)area.Height, sticker).Texture });

    /// <summary>The start-up sequence translates a key, and writes the text of a label that has none.</summary>
    private static void Label(SceneObject parent, string name, Rect area, Lettering lettering, string? key = null)
    {
        var text = key is null ? "" : $"\"{key}\"";
        Part(parent, name, area).Add(new CanvasText { Text = text, Style = lettering.Style, Color = lettering.Tone.Color() });
    }

    private static SceneObject Part(SceneObject parent, string name, Rect area) =>
        new SceneObject(name, parent).With(new CanvasRect { Offset = area.Centre, Size = area.Size });

    /// <summary>Spreads its object's shown children evenly around the middle, so that a button left alone is centred.</summary>
    private sealed class CentredRow : Behaviour
    {
        private const float Pitch = 304;

        protected override void OnActivated()
        {
            var shown = Owner.Children.Where(child => child.IsActive).ToArray();
            foreach (var (index, child) in shown.Index())
                child.Require<CanvasRect>().Offset = new((index - (shown.Length - 1) / 2f) * Pitch, 0);
        }
    }
}
