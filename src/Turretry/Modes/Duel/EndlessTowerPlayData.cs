/*
 * Plugs the tower into the shared duel: the saved floor chooses the defenders and the background,
 * a win raises that floor, and a loss only logs it.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>A duel against the defenders of the tower's current floor. A win climbs one floor.</summary>
public sealed class EndlessTowerPlayData : DuelMode
{
    const float FloorsPerHueCycle = 7f;

    public CurrencyUsageData winReward => Setting.winReward;

    public CurrencyUsageData GetWinReward() => winReward;

    public override void OnEnterLobby()
    {
        if (!IsCurrentMode) return;
        UI_NavigationBar.instance.GoToPage(Event);
        Overlays.Show(EndlessTower);
    }

    public override IEnumerator OnEnterGame()
    {
        yield return EnterDuel(EndlessTowerBattle, inArena: false);
        // The hue repeats every seven floors: floor 9 gives 9 % 7 / 7, about 0.29. The constant is
        // a float, so the division keeps its fraction.
        CameraController.Instance.SetCameraBG(Save.GetCurrentEndlessTowerLevel() % FloorsPerHueCycle / FloorsPerHueCycle);
    }

    public override void OnGameSuccess()
    {
        base.OnGameSuccess();
        Save.AddEndlessTowerLevel();
    }

    public override void OnGameLose()
    {
        base.OnGameLose();
        Tamberlo_AnalyticsManager.LogEventLevelFail($"EndlessTowerLV_{Save.currentEndlessTowerLevel}", 0);
    }

    public override IEnumerator GameResult()
    {
        // This method is no iterator, so the flag is cleared at the call itself, before ShowResult
        // takes its first step.
        UI_EndlessTowerResultPage.MarkResultNotFinished();
        return ShowResult(isWin ? EndlessTower_Success : EndlessTower_Failed,
            static () => UI_EndlessTowerResultPage.resultFinished);
    }

    protected override MergableStatusData[] GetRivalLineUp() => Save.GetCurrentEndlessTowerLevelEnemies();
}
