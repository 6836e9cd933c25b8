using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

public static partial class AD_UX_Agent
{
    const float MidasSeconds = 0.75f;

    /// <summary>To be run after every finished game: shows an interstitial if one is due.</summary>
    public static IEnumerator ShowInterstitialTask(Action? onAdComplete = null) => Detached(InterstitialFlow(onAdComplete));

    /// <param name="onfinish">Runs exactly once, with whether the reward is earned, even if the caller's page has gone.</param>
    /// <param name="info">Names the offer for analytics.</param>
    public static IEnumerator ShowRewardedAds(Action<bool>? onfinish, string info) => Detached(RewardedFlow(onfinish, info));

    public static IEnumerator PauseGameForAds()
    {
        AudioController.instance.ApplySFXState(false);
        AudioController.instance.ApplyMusicState(false);
        Overlays.Show(AdTransition);
        yield return UntilAtRest(AdTransition);
    }

    public static IEnumerator ResumeGameAfterAds()
    {
        AudioController.instance.ApplySFXState(PlayerSetting.Instance.isSfxOn);
        AudioController.instance.ApplyMusicState(PlayerSetting.Instance.isMusicOn);
        Overlays.Leave(AdTransition);
        yield return UntilAtRest(AdTransition);
    }

    static IEnumerator InterstitialFlow(Action? onAdComplete)
    {
        pacing.Value.playGameTimesInThisSession++;
        if (CheckIntersticialDisplayConditionMet()) yield return TryInterstitial();
        onAdComplete?.Invoke();
    }

    static IEnumerator TryInterstitial()
    {
        bool offerTaken = false;
        if (GetIsNeedToShowPromote()) yield return UI_IAPPromote.TryShowIAPPromote(taken => offerTaken = taken);
        pacing.Value.interstitialTryShowCount++;
        if (offerTaken || GameSaveManager.Instance.IsPurchaseUser) yield break;

        yield return PauseGameForAds();
        yield return AdFactory.Instance.ShowInterstitialAds(result =>
        {
            if (result == AdFactory.RewardResult.Success) ResetAdCD();
        });
        yield return ResumeGameAfterAds();
    }

    static IEnumerator RewardedFlow(Action<bool>? onfinish, string info)
    {
        if (GameSaveManager.Instance.GetIsHandOfMidasAvailable())
        {
            Overlays.Show(HandOfMidasTransition);
            AudioController.instance.PlayGenericSFX(GenericUISfx.RewardItemClaimed);
            yield return Yielders.GetWaitForSeconds(MidasSeconds);
            Report(onfinish, true);
            Overlays.Leave(HandOfMidasTransition);
        }
        else if (AdFactory.Instance.IsRewardViedoAvaliabale())
        {
            yield return PauseGameForAds();
            yield return AdFactory.Instance.ShowRewardedAds(result =>
            {
                Report(onfinish, result == AdFactory.RewardResult.Success);
                ResetAdCD();
                Tamberlo_AnalyticsManager.LogRewardAdShow(info);
            });
            yield return ResumeGameAfterAds();
        }
        else
        {
            Report(onfinish, false);
        }
    }

    // A routine dies with the page that hosts it, and one that died half way would leave the game muted and covered.
    // So a flow runs on the routine manager, and the caller's routine only waits for it.
    static IEnumerator Detached(IEnumerator flow)
    {
        Routine? running = RoutineManager.Instance?.StartRoutine(flow);
        while (running is { IsRunning: true }) yield return null;
    }

    // For the same reason a caller's failure must not end the flow.
    static void Report(Action<bool>? onfinish, bool earned)
    {
        try
        {
            onfinish?.Invoke(earned);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    static WaitWhile UntilAtRest(string page) =>
        new(() => ViewController.Instance.GetOverlayStatus(page) is { IsTransition: true });
}
