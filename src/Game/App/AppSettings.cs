namespace TovikCafe.App;

/// <summary>The names that the application goes by with its server, its adverts and its store.</summary>
public sealed record AppSettings
{
    public string Version { get; init; } = "1.0.0";

    /// <summary>Written into every save section; sections stored under another name don't load.</summary>
    public string SaveLibraryName { get; init; } = "TovikCafe";

    public string RewardedUnit { get; init; } = "house-rewarded";

    public string InterstitialUnit { get; init; } = "house-interstitial";

    public string AdKeyword { get; init; } = "games";

    /// <summary>Five coin packs and three level packs. The server's answers lose their dots, so an id must have none.</summary>
    public IReadOnlyList<string> ProductIdPurchase { get; init; } =
        ["coins2000", "coins5000", "coins10000", "coins25000", "coins50000", "packbeginner", "packintermediate", "packadvanced"];
}
