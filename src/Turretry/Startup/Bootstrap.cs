/*
 * Runs the start-up in two steps: OnWake sets up analytics, ads, attribution and the social
 * service, then OnStart creates the clock, initialises the game services, writes to the save and
 * asks for the main scene last. Analytics and the social service report back through callbacks,
 * and nothing here waits for them. A failure they report is only logged, and the start goes on.
 */
namespace Turretry;

/// <summary>Connects the platform's services and notes this start in the save, before any game system exists.</summary>
public sealed class Bootstrap(int mainScene) : Component
{
    static Platform Platform => World.Current.Platform;

    protected override void OnWake()
    {
        InitAnalytics();
        SetupAdFactory();
        AttributionConnect();
        InitSocial();
    }

    protected override void OnStart()
    {
        // The game clock stands still until its object exists.
        _ = GlobalTimer.Instance;
        GameServiceManager.Init();
        GameSaveManager.Instance.TrySetFirstOpen();
        GameSaveManager.Instance.SetABTestCohort("Default");
        World.Current.Scenes.Load(mainScene);
    }

    static void InitAnalytics()
    {
        // A throw is logged and not passed on, so the ads, attribution and social steps that
        // follow in OnWake still run.
        try
        {
            Platform.Analytics.CheckDependencies(available =>
            {
                if (available) Platform.Analytics.Start();
                else Log.Warning("The analytics initialisation failed.");
            });
        }
        catch (Exception failure)
        {
            Log.Error($"The analytics initialisation failed: {failure.Message}");
        }
    }

    static void SetupAdFactory()
    {
        AdFactory ads = AdFactory.Instance;
        ads.Init(new AdNetworkManager(ServiceID.RewardedAdUnitID, ServiceID.InterstitialAdUnitID, null));
        ads.PreLoadRewardedAd(ServiceID.RewardedAdUnitID);
        // Both handlers must name the same page, or the one shown before an ad would stay up after
        // it.
        ads.OnBeforeAdShow += () => Overlays.Show(PlexaneNames.ViewPages.AdTransition);
        ads.OnAfterAdShow += () => Overlays.Leave(PlexaneNames.ViewPages.AdTransition);
    }

    static void AttributionConnect()
    {
        AttributionConnector.Connect();
        Log.Info("Install attribution is connected.");
    }

    static void InitSocial()
    {
        ISocialService social = Platform.Social;
        if (social.IsInitialised) social.ActivateApp();
        else social.Initialise(() =>
        {
            // Asked again because the callback alone does not prove success.
            if (social.IsInitialised) social.ActivateApp();
            else Log.Warning("The social service failed to initialise.");
        });
    }
}
