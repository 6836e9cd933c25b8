/*
 * Runs what happens on each return to the lobby and holds the canvas and systems that the other
 * UIManager methods use. Init publishes the manager through instance, and OnEnterLobby then brings
 * the saved dates up to date, sets camera and music, and lets Greet choose the overlays. Greet
 * reads the save, so the date updates have to come before it.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>The screens' hub: it greets the player in the lobby, starts battles, and holds what all pages share.</summary>
public sealed partial class UIManager : SceneLifeCycle
{
    /// <summary>
    /// The test is strictly greater: level 3 brings nothing yet, and level 4 is the first to show
    /// the tutorial.
    /// </summary>
    const int MergeTutorialAfterLevel = 3;
    const int GiftAfterLevel = 15;

    static readonly WorldLocal<UIManager> live = new();

    [Inject] AudioController audioController = null!;
    [Inject] CurrencySystem currencySystem = null!;
    bool isRegistored;

    /// <summary>
    /// Reads what Init stored, so it is of use only after Init has run.
    /// </summary>
    public static UIManager instance => live.Value;

    public Canvas canvas => field ??= Pages.GetCanvas();

    static ViewController Pages => ViewController.Instance;
    static GameSaveManager Save => GameSaveManager.Instance;

    public override void Init() => live.Value = this;

    public override void OnEnterLobby()
    {
        // The lobby is entered many times, but the sounds are subscribed once; a second set of
        // handlers would play them twice.
        if (!isRegistored) RegistorCommonAction();
        Save.UpdateDailyLoginRewardDay();
        Save.CheckLastGameEventDate();
        CameraController.Instance.SetCamera_Lobby();
        CameraController.Instance.SetCameraBG(Save.LevelProgress);
        Tamberlo_AnalyticsManager.LogEnterLobby();
        audioController.PlayLobbyMusic(isFadeIn: true);
        Greet();
        PlayerSetting.Instance.TryShowRateUsPop();

        // A request, not a pause: the cover is still sliding away.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    void RegistorCommonAction()
    {
        isRegistored = true;
        Pages.OnOverlayPageShow += (_, _) => audioController.PlayGenericSFX(GenericUISfx.OverlayPageShow);
        Pages.OnOverlayPageLeave += (_, _) => audioController.PlayGenericSFX(GenericUISfx.OverlayPageLeave);
        Pages.OnViewPageChangeStart += (_, _) => audioController.PlayGenericSFX(GenericUISfx.ViewPageChangeStart);
    }

    static void Greet()
    {
        // Claims wait until the merge tutorial has been shown. After that the four tests are
        // independent, so one visit may show several overlays.
        if (Save.isShowedTutorial_Merge)
        {
            if (Save.IsAnyMonthCardTodayClaimable()) Overlays.Show(MonthCard);
            if (Save.GetHandOfMidasIsClaimable()) Overlays.Show(HandOfMidas);
            if (Save.GetIsAnyDailyLoginWaitForClaim() && Save.GetIsAvailableToShowAllMenuBtn()) Overlays.Show(DailyLogin);
            if (!UI_FirstPurchaseReward.IsFirstPurchaseRewardShowed && !Save.firstPurchaseRewarded
                && Save.LevelProgress > GiftAfterLevel) Overlays.Show(FirstPurchaseReward);
        }
        else if (Save.LevelProgress > MergeTutorialAfterLevel)
        {
            Overlays.Show(TutorialMerge);
            // Marked as soon as it is shown, not when it is closed, so the next visit takes the
            // first branch.
            Save.SetTutorialShowed_Merge();
        }
    }
}
