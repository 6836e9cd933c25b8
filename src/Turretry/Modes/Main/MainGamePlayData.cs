/*
 * Plays one level of the main track and reports its result. GamePlay lays out the level, opens the
 * field and steps the enemies each frame until the field is clear or the formation is gone, then
 * runs Victory or Defeat. OnGameSuccess and OnGameLose store the outcome in UI_ResultPage, and
 * GameResult reads it from there, so one of them must run first. The saved level progress chooses
 * the level and rises only on a win.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>The main track: one run is one level, won when no enemy is left.</summary>
public sealed partial class MainGamePlayData : SteeredMode
{
    const float FightSpeed = 1f;
    const float VictorySlowMotion = 0.25f, VictorySeconds = 0.75f;
    const int LevelsPerMilestone = 10;

    [Inject] AchievementSystem achievementSystem = null!;

    public Sprite beatPlayerIcon { get; init; } = Icons.Trophy;

    static string LevelText => Save.LevelProgress.ToString();

    public override void OnEnterLobby()
    {
        if (IsCurrentMode) UI_NavigationBar.instance.GoToPage(Menu);
    }

    public override IEnumerator OnEnterGame()
    {
        BuffSystem.Instance.ReBoot();
        Mergable.SetToonColor_Player(Color.Black);
        yield return EnterBattle(Game);
        CameraController.Instance.SetCameraBG(Save.LevelProgress);
        Tamberlo_AnalyticsManager.LogEventLevelStart(LevelText);
        achievementSystem.UpdateAchievement(AchievementType.Battle, 1, AchievementProgressUpdateType.Addtive);
    }

    public override IEnumerator GamePlay()
    {
        ResetField();
        // The level must be laid out before the loop starts, since an empty field counts as won.
        yield return SpawnLevelEnemies(Save.LevelProgress, null);
        yield return Opening(FightSpeed, heldPointerStarts: true);

        while (true)
        {
            StepEnemies();
            battleEnvironmentManager.UpdateAllEnvObjs();
            if (IsFieldClear || IsWipedOut) break;
            PaceField(FightSpeed);
            yield return null;
        }
        // The field is asked first, so clearing it in the same frame as being wiped out is a win.
        yield return IsFieldClear ? Victory() : Defeat(beforeReport: () => boss?.RecoverSelf());
    }

    public override void OnGameSuccess()
    {
        // Taken before AddLevelProgress, so that the milestone and its popup speak of the level
        // just won: winning level 10 shows 10, not 11. LevelText reads the save afresh, so the log
        // call must come before the increase too.
        int level = Save.LevelProgress;
        Tamberlo_AnalyticsManager.LogEventLevelComplete(LevelText);
        UI_ResultPage.SetGameResultInfo(new UI_ResultPage.GameResultInfo(true, enemyManager.GetRewardCache()));
        Save.AddLevelProgress();

        if (level % LevelsPerMilestone != 0) return;
        UI_GenericPopup.ShowGenericPopup_Simple(
            Localisation.Translate("System/BeatPlayer_Title", ("level", level)),
            Localisation.Translate("System/BeatPlayer_Des", ("percentage", gameFormulaSetting.GetDefeatPlayerPercentage(level))),
            beatPlayerIcon);
    }

    public override void OnGameLose()
    {
        Tamberlo_AnalyticsManager.LogEventLevelFail(LevelText, 0);
        UI_ResultPage.SetGameResultInfo(new UI_ResultPage.GameResultInfo(false, enemyManager.GetRewardCache()));
    }

    public override IEnumerator GameResult()
    {
        bool won = UI_ResultPage.lastGameResultInfo.isSuccess;
        // Must come before the page is shown and waited for; a flag left true by the last result
        // would end the wait at once.
        UI_ResultPage.MarkResultNotFinished();
        // Time runs at a quarter speed for 0.75 real seconds, about 0.19 seconds of game time, and
        // then returns to 1.
        if (won) yield return ScaleTime(VictorySeconds, static _ => VictorySlowMotion);
        Overlays.Show(won ? Result_Success : Result_Failed);
        while (!UI_ResultPage.resultFinished) yield return null;

        // The order of the test matters: after a win TryRefreshIAPPromoteTime is not called at
        // all.
        if (!won && Save.TryRefreshIAPPromoteTime()) yield return UI_IAPPromote.TryShowIAPPromote();
        yield return UIManager.instance.BattleTransition();
    }

    /// <summary>
    /// Enemies still waiting as spawn data count too, or a gap in the wall could end the level
    /// early.
    /// </summary>
    bool IsFieldClear => !enemyManager.HasAnyEnemy() && !enemyManager.HasAnySpawnData();

    IEnumerator Victory()
    {
        player?.SetFiring(false);
        battleEnvironmentManager.PlayLevelCompletePar();
        // The references stay set after the enemy has fallen, so this asks whether the level had a
        // boss or a gold cube, and only then adds the pause.
        if (boss is not null || gold is not null) yield return EndingPause();
        gamePlayController.SuccessGamePlay();
        battleEnvironmentManager.HideSceneRoot();
    }
}
