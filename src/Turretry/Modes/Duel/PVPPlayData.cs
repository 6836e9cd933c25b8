using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>The ranked duel against the rival that the duel page has drawn. Each uses one of the day's plays.</summary>
public sealed class PVPPlayData : DuelMode
{
    const int CrownsForAWin = 3;

    static readonly CurrencyUsageData Crown = new(Currency.Type.PvP_Crown, 1);

    [Inject] AchievementSystem achievementSystem = null!;

    public MergableStatusData[] rivalDatas { get; private set; } = [];
    public CurrencyUsageData[] rewards { get; private set; } = [];

    public void SetRivalDatas(MergableStatusData[] datas) => rivalDatas = datas;

    public MergableStatusData[] GetRivalDatas() => rivalDatas;

    public void SetReward(CurrencyUsageData[] rewards) => this.rewards = rewards;

    public CurrencyUsageData[] GetReward() => rewards;

    public override void OnEnterLobby()
    {
        if (IsCurrentMode) UI_NavigationBar.instance.GoToPage(PvP);
    }

    public override void OnGameValueReset() => SetReward([Crown]);

    public override IEnumerator OnEnterGame()
    {
        yield return EnterDuel(PvPGame, inArena: true);
        CameraController.Instance.SetRandomCameraBG();
        achievementSystem.UpdateAchievement(AchievementType.PvP_Battle, 1, AchievementProgressUpdateType.Addtive);
    }

    public override void OnGameSuccess()
    {
        base.OnGameSuccess();
        SetReward([.. Enumerable.Repeat(Crown, CrownsForAWin)]);
    }

    public override IEnumerator GameResult()
    {
        // The page clears it too, but may have to wait its turn while the last duel's flag still stands.
        UI_PvpResultPage.MarkResultNotFinished();
        return ShowResult(isWin ? PvP_Result_Success : PvP_Result_Failed, static () => UI_PvpResultPage.resultFinished);
    }

    public override void OnGameEnd()
    {
        base.OnGameEnd();
        Save.PvP_SubstractRemainTimeToday();
    }

    protected override MergableStatusData[] GetRivalLineUp() => rivalDatas;
}
