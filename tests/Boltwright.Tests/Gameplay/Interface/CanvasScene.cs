/*
 * Builds the object tree on which the canvas tests run, with the control and text names they tap
 * and read. Build nests the screens under one canvas and makes each part through small helpers,
 * while a running count gives each control a place of its own. Main, Profile, GameOver and More
 * are all visible from the start, so their controls need separate places.
 */
using Boltwright.Content;
using Boltwright.Engine;

namespace Boltwright.Tests;

/// <summary>
/// A small scene of the canvas interface, which the game's own main scene does not use. No two controls overlap.
/// </summary>
internal sealed class CanvasScene
{
    /// <summary>
    /// The number of controls placed so far. It is not reset, so a second Build on the same
    /// instance would continue further to the right.
    /// </summary>
    private int controls;

    public SceneObject Build(bool popupHasHead = true, int moreTiles = 6)
    {
        // The input field and the LoginText object share this one element, so what the field
        // writes is what the tests read there.
        var name = new CanvasText();
        var card = new SceneObject("PopupImage").Holding(Text("PopupText"));
        // Login, Loading and Popup start hidden. The popup's animation scales it from 0.5 at
        // moment 0 to 1 at moment 1.
        return new SceneObject("UI").With(new Canvas()).Holding(
            new SceneObject("Main")
                .Holding(Button("MainPlay"), Control("Volume", new CanvasSlider()), Text("Title", "\"BUTTON_PLAY\"")),
            new SceneObject("Profile").Holding(Text("FriendEnterBoxBody"), Text("FriendCodeText"), Button("FriendAdd")),
            new SceneObject("GameOver").Holding(
                new SceneObject("GameOverSpeechBubble").Holding(Text("GameOverSpeech")), Button("GameOverRematch"),
                Button("GameOverQuit")),
            new SceneObject("More").Holding(new SceneObject("MoreButtons").Holding(
                Enumerable.Range(0, moreTiles).Select(_ => Button("MoreButton").Holding(Text("MoreComingSoon"))))),
            new SceneObject("Login").Hidden().Holding(
                Control("LoginBox", new CanvasInputField(name)).Holding(new SceneObject("LoginText").With(name)),
                Text("LoginHead"), Text("LoginError"), Button("LoginSubmit")),
            Sheet("Loading").Holding(Text("LoadingText"), Text("LoadingMatchText")),
            Sheet("Popup").With(new CanvasAnimation(0.125f, (popup, moment) => popup.LocalScale = new(0.5f + moment / 2)))
                .Holding(
                popupHasHead ? card.Holding(Text("PopupHeadText")) : card,
                new SceneObject("PopupButtons").Holding(
                    Button("PopupTwo1")
                        .Holding(Text("PopupButton1Text"), new SceneObject("PopupButtonIcon").With(new CanvasImage())),
                    Button("PopupTwo2").Holding(Text("PopupButton2Text")))));
    }

    private static SceneObject Text(string name, string text = "") => new SceneObject(name).With(new CanvasText { Text = text });

    /// <summary>Covers the screen, and is a button itself.</summary>
    private static SceneObject Sheet(string name) =>
        new SceneObject(name).With(new CanvasImage()).With(new CanvasButton()).Hidden();

    private SceneObject Button(string name) => Control(name, new CanvasButton());

    /// <summary>
    /// Controls are 40 wide and 48 apart, which leaves a gap of 8: the first lies at -432, the
    /// second at -384. MainPlay is created first, and a test presses at -432, so a control added
    /// before it would move it away.
    /// </summary>
    private SceneObject Control(string name, CanvasControl control) => new SceneObject(name)
        .With(new CanvasRect { Offset = new(48 * controls++ - 432, 200), Size = new(40) }).With(new CanvasImage()).With(control);
}
