using Boltwright.Engine;

namespace Boltwright.Services;

/// <summary>A card about one of our games. A click anywhere closes it.</summary>
internal sealed class HouseCard(OverlayKit kit, string unitId) : Ad(kit, unitId), IFullScreenAd
{
    protected override OverlayCard Open()
    {
        var card = Kit.Open("HouseAd", Poster.CardSize);
        _ = new Poster(Kit, card);
        card.Button("Close", card.Foot(), Kit.Translate("Close"), Close, OverlayColors.Main);
        card.Root.Add(new CanvasButton { ShowsState = false }).Clicked += Close;
        return card;
    }
}
