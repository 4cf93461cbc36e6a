/*
 * Makes three small panels on a card once, then moves them each frame from one shared phase that
 * runs on unscaled time.
 */
using Boltwright.Engine;

namespace Boltwright.Services;

/// <summary>Three blocks on a card that hop in turn, to show that something is being waited for.</summary>
internal sealed class BusyBlocks(OverlayCard card, Vector2 centre) : Behaviour
{
    private const float Spacing = 36;
    private const float HopHeight = 14;
    private const float RadiansPerSecond = 6;

    private readonly CanvasRect[] blocks =
    [
        .. Enumerable.Range(-1, 3).Select(place => card
            .Panel("Busy", Rect.Around(centre + new Vector2(place * Spacing, 0), new(24)), OverlayColors.Accent, radius: 6)
            .Owner.Require<CanvasRect>()),
    ];

    private float phase;

    protected override void OnFrame()
    {
        phase += Time.UnscaledDelta * RadiansPerSecond;
        // Each block trails its left neighbour by one radian, a sixth of a second at this speed.
        // Max cuts off the lower half of the sine, so a block rests between hops.
        for (var i = 0; i < blocks.Length; i++)
            blocks[i].Offset = blocks[i].Offset with { Y = centre.Y + HopHeight * MathF.Max(0, MathF.Sin(phase - i)) };
    }
}
