/*
 * Serves ads without contacting a network: each Create method wraps the unit identifier in a new
 * ad object that opens its own card through the shared OverlayKit. Initialize reports the fixed
 * Adapters list before it returns, and ShowTestSuite draws that same list. Consent only stores
 * what it is told; nothing here reads it back when an ad is made.
 */
using Boltwright.Engine;

namespace Boltwright.Services;

/// <summary>Advertising for the workshop's own games, from pictures built into the program: no network and no tracking.</summary>
public sealed class Advertising(OverlayKit kit) : IAdvertising
{
    private static readonly AdapterStatus[] Adapters =
        [new("First network", true), new("Second network", true), new("Third network", true), new("Fourth network", true)];

    public MediationConsent Consent { get; } = new();

    IMediationConsent IAdvertising.Consent => Consent;

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> completed) => completed(Adapters);

    public IRewardedAd CreateRewardedAd(string unitId) => new RewardedClip(kit, unitId);

    public IFullScreenAd CreateFullScreenAd(string unitId) => new HouseCard(kit, unitId);

    public void ShowTestSuite(Action dismissed)
    {
        var card = kit.Open("AdTestSuite", new(560, 456), "Ad adapters");
        foreach (var (index, adapter) in Adapters.Index())
        {
            // Rows are 56 high and 64 apart, which leaves gaps of 8: the four centres lie at 104,
            // 40, -24 and -88.
            var row = Rect.Around(0, 104 - 64 * index, 512, 56);
            var words = Rect.Around(row.Centre, new(464, 40));
            card.Panel("Row", row, OverlayColors.Ink);
            card.Text($"Name{index}", words, adapter.Name, new(24, Anchor: TextAnchor.MiddleLeft));
            card.Text($"State{index}", words, kit.Translate("Ready"), new(24, FontWeight.Medium, TextAnchor.MiddleRight))
                .Color = OverlayColors.Accent;
        }

        card.Button("Close", card.Foot(), kit.Translate("Close"), Dismiss, OverlayColors.Main);

        // The card goes first, so the callback runs with the test suite already closed.
        void Dismiss()
        {
            card.Close();
            dismissed();
        }
    }
}
