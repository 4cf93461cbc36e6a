namespace Boltwright.Gameplay;

/// <summary>The hosts and identifiers that a publisher sets for a build.</summary>
public sealed record ProductSettings
{
    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public required string GameServer { get; init; }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public required string ConsentServer { get; init; }

    public required string PublisherHost { get; init; }

    public required string GooglePlayHost { get; init; }

    public required string AppStoreHost { get; init; }

    public required string WindowsStoreHost { get; init; }

    public required string AmazonHost { get; init; }

    public required string AffiliateTag { get; init; }

    /// <summary>Stands in for the rewarded ad unit in a development build.</summary>
    public required string TestRewardedID { get; init; }

    public required EditionSettings Free { get; init; }

    public required EditionSettings Pro { get; init; }

    /// <summary>By the game's own board or achievement ID. Whatever is unlisted is not on the platform's game services.</summary>
    public required IReadOnlyDictionary<string, string> GameServicesIDs { get; init; }

    public required IReadOnlyList<MoreApp> MoreApps { get; init; }
}

/// <summary>What the stores and the advertising service know one edition by.</summary>
public sealed record EditionSettings(
    string BundleID, string AppleID, string WindowsStoreBundleID, AdUnits GoogleAds, AdUnits AmazonAds);

/// <summary>The advertising units of one edition in one store. An empty one never loads.</summary>
public sealed record AdUnits(string RewardedID, string HouseID);

/// <summary>One of the publisher's other games. An empty identifier means that it is not in that store.</summary>
public sealed record MoreApp(
    string ImageName,
    string AppleID,
    string BundleIDGoogle,
    string BundleIDAmazon,
    string BundleIDWindowsStore = "",
    string BundleIDWindowsPhone = "");
