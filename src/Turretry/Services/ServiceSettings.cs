namespace Turretry;

/// <summary>What a publisher sets for its build.</summary>
public sealed class ServiceSettings : IContentCheck
{
    public required string rewardedAdUnitID;
    public required string interstitialAdUnitID;
    public required string attributionKey;
    public required string leaderBoardID;

    /// <summary>Empty for the bundled page.</summary>
    public string privacyAddress = "";

    public static ServiceSettings Current => Content.Load<ServiceSettings>("data/services.json");

    /// <summary>Only a web address: the system would run or open whatever else it was handed.</summary>
    public Uri? PrivacyUri =>
        Uri.TryCreate(privacyAddress, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? uri : null;

    public void Check(ContentErrors errors) =>
        errors.Require(privacyAddress == "" || PrivacyUri is not null, nameof(privacyAddress),
            "must be empty or an http(s) address");
}
