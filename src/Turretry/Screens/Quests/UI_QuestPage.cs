/*
 * Lists the day's quests, shows the points they have earned and lets the player claim quests and
 * chests. RefreshView rebuilds everything from the achievement system, the currencies and the
 * save, and runs on show and after a chest is opened. A claimed quest goes through RefreshSmoothly
 * instead, which notes the old order and bar value, calls RefreshView and then animates from old
 * to new.
 */
using Status = Turretry.AchievementSystem.Achievement.AchievementProgressStatus;
using static Turretry.UI_QuestChestRewardBtn;

namespace Turretry;

/// <summary>The day's quests, and the chests that their points open.</summary>
public sealed partial class UI_QuestPage : ViewElementLifeCycle
{
    const int FullPoints = 100;

    /// <summary>
    /// The rows on the page in the order shown; the slide takes their places from it.
    /// </summary>
    readonly List<UI_QuestItem> questItemCache = [];

    public required Transform questItemRoot;
    public required Button backButton;
    public required Label dailyQuestPointText;
    public required Slider questBar;
    public required UI_QuestChestRewardBtn[] chestRewardBtns;
    public required ParticleSystem claimPar;

    [Inject] AchievementSystem achievementSystem = null!;
    [Inject] CurrencySystem currencySystem = null!;

    static Template<UI_QuestItem> ui_QuestItemTemplate => UI_QuestItem.Template;

    public override void OnStartShow()
    {
        ApplicationController.Instance.ResolveInjection(this);
        GameSaveManager.Instance.CheckQuestDate();
        // A bar still growing from an earlier claim would overwrite the value that the refresh
        // sets.
        questBar.KillTweens();
        RefreshView();
    }

    public void RefreshView()
    {
        achievementSystem.CheckAchievement();
        foreach (UI_QuestItem row in questItemCache) row.RecoverSelf();
        questItemCache.Clear();

        // Quests of equal rank keep the order the achievement system gave them, because OrderBy is
        // stable; the already finished ones follow at the end.
        IEnumerable<AchievementSystem.Achievement> quests =
            achievementSystem.GetDailyAchievements().OrderBy(Rank).Concat(achievementSystem.GetAlreadyDailyAchievements());
        foreach (AchievementSystem.Achievement quest in quests)
        {
            UI_QuestItem row =
                ObjectPoolManager.GetObject(ui_QuestItemTemplate, Vector3.Zero, Quaternion.Identity, questItemRoot);
            row.RefreshView(quest, () => Claim(row, quest));
            questItemCache.Add(row);
        }

        // Points above 100 count as 100, so 130 reads 100 and the bar is just full.
        int points = Math.Min(currencySystem[Currency.Type.DailyQuestPoint].amount, FullPoints);
        dailyQuestPointText.Text = $"{points}";
        questBar.Value = points / (float)FullPoints;
        // The claim is tested first, so an opened chest stays claimed whatever the points are.
        // Otherwise 40 points open a chest that needs 40, and 39 leave it idle.
        foreach ((int i, UI_QuestChestRewardBtn chest) in chestRewardBtns.Index())
            chest.SetUpView(
                GameSaveManager.Instance.GetIsDailyQuestChestRewardClaimed(i) ? QuestChestStatus.Claimed
                : points >= GameSaveManager.chestRewardCondition[i] ? QuestChestStatus.Claimable
                : QuestChestStatus.Idle,
                RefreshView);
    }

    protected override void OnWake()
    {
        base.OnWake();
        backButton.OnClick.Rebind(() => Overlays.Leave(PlexaneNames.ViewPages.DailyQuest));
    }

    /// <summary>
    /// The lower number stands higher in the list, so quests waiting for their reward come before
    /// active ones.
    /// </summary>
    static int Rank(AchievementSystem.Achievement quest) => quest.achievementProgressStatus switch
    {
        Status.StepRewared => 0,
        Status.WaitingForStepReward => 1,
        Status.Active => 2,
        Status.FullComplete => 3,
        _ => 4,
    };

    void Claim(UI_QuestItem row, AchievementSystem.Achievement quest)
    {
        // Without a prize nothing plays and the list stays as it is.
        if (quest.Reward() is not { } prize) return;
        // The row's position is used before the refresh, which returns the row to the pool and may
        // hand it to another quest.
        claimPar.Transform.Position = row.Transform.Position;
        claimPar.Play();
        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardItemClaimed);
        UIManager.instance.SpawnCurrencyTrail(prize, 40, row.Transform.Position, dailyQuestPointText.Transform.Position);
        RefreshSmoothly();
    }

    /// <summary>The rows slide to their new places, and the bar grows.</summary>
    void RefreshSmoothly()
    {
        // Names and bar value are copied now, since RefreshView recycles and renames the rows and
        // sets the bar.
        List<string> before = questItemCache.ConvertAll(row => row.Owner.Name);
        float filled = questBar.Value;
        questBar.KillTweens();
        RefreshView();

        questBar.TweenValue(questBar.Value, 0.6f).From(filled);
        // From place 3 to place 1 gives (1 - 3) * 190 = -380, so the row starts two places lower
        // and rises. A quest that was not listed has index -1 and comes in from above the top.
        foreach ((int i, UI_QuestItem row) in questItemCache.Index())
            row.SlideFrom((i - before.IndexOf(row.Owner.Name)) * (UI_QuestItem.Height + RowGap));
    }
}
