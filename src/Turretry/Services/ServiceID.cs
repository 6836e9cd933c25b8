/*
 * Forwards identifiers from ServiceSettings.Current, asking for the settings on every access, so
 * nothing is cached here.
 */
namespace Turretry;

/// <summary>The publisher's identifiers for the platform's services.</summary>
public static class ServiceID
{
    public static string RewardedAdUnitID => ServiceSettings.Current.rewardedAdUnitID;
    public static string InterstitialAdUnitID => ServiceSettings.Current.interstitialAdUnitID;
    public static string AttributionKey => ServiceSettings.Current.attributionKey;
    public static string leaderBoardID => ServiceSettings.Current.leaderBoardID;
}
