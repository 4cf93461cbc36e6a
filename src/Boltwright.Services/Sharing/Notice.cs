/*
 * Shows a small card at the top of the screen until its time is up or a touch begins. Show builds
 * the card's tree and adds the behaviour last; OnFrame then counts the age and destroys the owner,
 * which takes the card with it.
 */
using Boltwright.Engine;

namespace Boltwright.Services;

/// <summary>A few words at the top of the screen. It takes no input, and leaves at a touch so as to be in no photo.</summary>
internal sealed class Notice : Behaviour
{
    private const float Seconds = 5;
    private const float Width = 720;

    private float age;

    public static Notice Show(World world, string headline, string detail)
    {
        var size = new Vector2(Width, detail == "" ? 64 : 96);
        var top = new Vector2(0.5f, 1);
        var offset = new Vector2(0, -OverlayCard.Margin - size.Y / 2);
        var root = new SceneObject("ShareNotice")
            .With(new Canvas { Depth = OverlayKit.Depth })
            .With(new CanvasRect { AnchorMin = top, AnchorMax = top, Offset = offset, Size = size })
            .With(new CanvasGroup { BlocksPointer = false });

        // Built directly, because OverlayKit.Open would put the card on a dimmed, modal canvas.
        var card = new OverlayCard(root, size);
        var line = new Vector2(Width - 2 * OverlayCard.Margin, 32);
        // Without a detail the card is 64 high and this is 0, its middle; with one it is 48 - 32 =
        // 16, which leaves room below.
        card.Text("Headline", Rect.Around(new(0, size.Y / 2 - 32), line), headline, new(26));
        card.Text("Detail", Rect.Around(new(0, -20), line), detail, new(18, FontWeight.Medium)).Color = OverlayColors.SoftText;
        return world.Add(root).Add(new Notice());
    }

    protected override void OnFrame()
    {
        age += Time.UnscaledDelta;
        if (age > Seconds || IsTouched())
            Owner.Destroy();
    }

    private bool IsTouched()
    {
        foreach (var touch in World.Input.Touches)
        {
            // A finger held down since before the notice appeared does not remove it.
            if (touch.Phase == TouchPhase.Began)
                return true;
        }

        return false;
    }
}
