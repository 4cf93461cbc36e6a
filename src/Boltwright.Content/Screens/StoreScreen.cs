using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>
/// The free prize. The tutorial leaves "StorePrize" undrawn, so it is only a ring around a button that always shows.
/// </summary>
internal static class StoreScreen
{
    public static SceneObject Build()
    {
        var claim = new Place(0, -168, 320, 80);
        return Screen("Store", Depth.Store,
        [
            .. Dialog(new(0, -16, 560, 448), "TITLE_PRIZE"),
            Back("StoreBack"),
            Glow("StoreBack", BackCorner),
            Shape("Recess", new(0, 40, 496, 160), Surface.Well, new(Icon.Gift, 136)),
            Symbol(Icon.Coins, new(-140, 24, 88, 88)),
            Symbol(Icon.Coins, new(140, 24, 88, 88)),
            Label("Hint_Prize", new(0, -80, 496, 60), Prose()),
            Shape("Claim", claim, Surface.Orange),
            Button("StorePrize", claim.Grown(Skin.Margin), Surface.Halo),
            Text("StorePrizeTimer", claim.Part(0, Skin.Lift, 280, 56), Bold(36)),
        ]);
    }
}
