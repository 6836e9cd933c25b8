/*
 * Drives an endless run, while derived modes supply the enemies, the currency, the score and the
 * labels. GamePlay opens the field, then each frame calls StepField, refreshes the reward counter
 * and sets the pace, until the formation is wiped out and Defeat takes over. There is no way to
 * win, so GameResult has a single page, fed from the enemy manager's reward cache.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>An endless run. It lasts until the formation is wiped out, and pays what it has gathered by then.</summary>
public abstract class EventMode : SteeredMode
{
    readonly float gameSpeed;
    /// <summary>
    /// The amount last put on screen, kept so that the text is only formatted again when the amount
    /// changes.
    /// </summary>
    int shownReward;

    protected EventMode(EventSetting.Run setting) => (gameSpeed, topWorldSpeed) = (setting.gameSpeed, setting.topWorldSpeed);

    /// <summary>What the run gathers.</summary>
    protected abstract Currency.Type RewardType { get; }

    protected abstract string TitleTerm { get; }

    protected abstract string AnalyticsTag { get; }

    protected abstract int Score { get; }

    protected abstract float StartHue { get; }

    public override void OnEnterLobby()
    {
        if (IsCurrentMode) UI_NavigationBar.instance.GoToPage(Event);
    }

    public override IEnumerator OnEnterGame()
    {
        audioController.PlayGenericSFX(GenericUISfx.BattleStart);
        Mergable.SetToonColor_Player(Color.Black);
        yield return EnterBattle(GameEventGamePlay);
        // The mode object outlives a run, so the last run's amount must go, or an equal amount in
        // this run would not be shown.
        shownReward = 0;
        UI_GameEventGamePlay.GetInstance()?.SetUpView(RewardType);
        CameraController.Instance.SetCameraBG(StartHue);
    }

    public override IEnumerator GamePlay()
    {
        ResetField();
        yield return Opening(gameSpeed, heldPointerStarts: false);

        while (true)
        {
            StepField();
            ShowReward();
            // Tested after ShowReward, so that what was gathered in the final frame still reaches
            // the counter.
            if (IsWipedOut) break;
            PaceField(gameSpeed);
            yield return null;
        }
        yield return Defeat();
    }

    public override void OnGameLose() => Tamberlo_AnalyticsManager.LogEventLevelFail("Event_" + AnalyticsTag, Score);

    public override IEnumerator GameResult()
    {
        yield return UI_GameEventResultPage.ShowGameEventResultPage(
            enemyManager.GetRewardCache(), Localisation.Translate(TitleTerm), AnalyticsTag);
        yield return UIManager.instance.BattleTransition();
        yield return AD_UX_Agent.ShowInterstitialTask();
    }

    /// <summary>One frame of the fight: moves the enemies and brings on new ones.</summary>
    protected abstract void StepField();

    void ShowReward()
    {
        int gathered = enemyManager.GetRewardAmount(RewardType);
        if (gathered == shownReward) return;
        shownReward = gathered;
        UI_GameEventGamePlay.GetInstance()?.UpdateText(NumberStringHelper.GetFormattedNumber(gathered));
    }
}
