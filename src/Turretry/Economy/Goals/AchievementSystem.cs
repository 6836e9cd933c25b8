/*
 * Owns three separate lists of goals and passes each event and claim on to them. Init loads their
 * saved state and then starts them, which matches the groups from the content with the player's
 * progress. UpdateAchievement feeds all three lists and then checks them, which is what makes
 * steps claimable. Claims go to one list and are followed by another start, so a list whose
 * restart has come due picks up its completed goals again.
 */
using System.Text.Json.Serialization;

namespace Turretry;

/// <summary>Counts what the player does against the lasting, daily and weekly goals. The daily ones are the quests.</summary>
public sealed partial class AchievementSystem : AssetLifeCycle, IContentCheck
{
    public enum AchievementResetType
    {
        Achievement,
        Daily,
    }

    static readonly WorldLocal<AchievementSystem> live = new();

    public List<AchievementGroup> normalAchievements = [];
    public List<AchievementGroup> dailyAchievements = [];
    public List<AchievementGroup> weeklyAchievements = [];

    public static AchievementSystem instance => live.Value;

    /// <summary>
    /// The player's state, kept out of the content's JSON. It is null until Init has run, and so
    /// are the two below.
    /// </summary>
    [JsonIgnore] public AchievementStatus achievementStatus { get; private set; } = null!;
    [JsonIgnore] public AchievementDailyStatus achievementDailyStatus { get; private set; } = null!;
    [JsonIgnore] public AchievementWeeklyStatus achievementWeeklyStatus { get; private set; } = null!;

    public bool IsAchievementWaitForReward => achievementStatus.IsAnyWaitingForReward;
    public bool IsAchievementDailyWaitForReward => achievementDailyStatus.IsAnyWaitingForReward;
    public bool IsAchievementWeeklyWaitForReward => achievementWeeklyStatus.IsAnyWaitingForReward;

    /// <summary>
    /// Built anew on each read, so it holds the lists that Init assigned last.
    /// </summary>
    AchievementStatus[] AllLists => [achievementStatus, achievementDailyStatus, achievementWeeklyStatus];

    public static AchievementSystem Load() => Content.Load<AchievementSystem>("data/goals.json");

    public override void Init()
    {
        live.Value = this;
        achievementStatus = PlayerPrefsMapper.Load<AchievementStatus>();
        achievementDailyStatus = PlayerPrefsMapper.Load<AchievementDailyStatus>();
        achievementWeeklyStatus = PlayerPrefsMapper.Load<AchievementWeeklyStatus>();
        StartAchievements();
    }

    /// <summary>
    /// May be called repeatedly: goals in play are skipped, and completed ones restart only in the
    /// daily and weekly lists, once enough days have passed since their last start.
    /// </summary>
    public void StartAchievements()
    {
        StartNormalAchievement();
        StartDailyAchievement();
        StartWeeklyAchievement();
    }

    public void StartNormalAchievement() => achievementStatus.StartAchievement(normalAchievements);

    public void StartDailyAchievement() => achievementDailyStatus.StartAchievement(dailyAchievements);

    /// <summary>Restarts the completed quests whatever the date, for the day of quests that has just begun.</summary>
    public void StartNewQuestDay() => achievementDailyStatus.StartNewDay(dailyAchievements);

    public void StartWeeklyAchievement() => achievementWeeklyStatus.StartAchievement(weeklyAchievements);

    /// <summary>
    /// The type is matched inside each goal, so one event can advance goals in all three lists. The
    /// check follows at once, so a target met by this event is claimable when the call returns.
    /// </summary>
    public void UpdateAchievement(
        AchievementType type, int value, AchievementProgressUpdateType updateType = AchievementProgressUpdateType.Addtive)
    {
        foreach (AchievementStatus list in AllLists) list.UpdateAchievement(type, value, updateType);
        CheckAchievement();
    }

    public void CheckAchievement()
    {
        foreach (AchievementStatus list in AllLists) list.CheckAchievement();
        UI_Notify.Refresh();
    }

    /// <summary>
    /// A type that ListOf does not know is claimed from the weekly list. The result is null when
    /// the id is not in play or its step is not waiting.
    /// </summary>
    public CurrencyUsageData? GetAchievementReward(string id, AchievementResetType type)
    {
        CurrencyUsageData? prize = (ListOf(type) ?? achievementWeeklyStatus).RewardAchievement(id);
        StartAchievements();
        return prize;
    }

    /// <summary>Claims at most one step of each goal.</summary>
    public List<CurrencyUsageData> TryGetAllReward(AchievementResetType type, Action? OnComplete)
    {
        List<CurrencyUsageData> prizes = [];
        AchievementStatus? list = ListOf(type);
        // Walks a copy, because a claim removes a finished goal from the list and the start after
        // it may add a restarted one. A type that ListOf does not know yields no prizes, yet
        // OnComplete still runs.
        foreach (Achievement goal in list?.currentActiveAchievement.ToArray() ?? [])
        {
            if (list!.RewardAchievement(goal.Id) is not { } prize) continue;
            StartAchievements();
            prizes.Add(prize);
        }
        StartAchievements();
        OnComplete?.Invoke();
        return prizes;
    }

    /// <summary>
    /// Hands out the live list, not a copy, as do the five getters below; a claim during a loop
    /// over it can change it.
    /// </summary>
    public List<Achievement> GetAchievements() => achievementStatus.currentActiveAchievement;

    public List<Achievement> GetDailyAchievements() => achievementDailyStatus.currentActiveAchievement;

    public List<Achievement> GetWeeklyAchievements() => achievementWeeklyStatus.currentActiveAchievement;

    public List<Achievement> GetAlreadyAchievements() => achievementStatus.alreadyCompleteAchievement;

    public List<Achievement> GetAlreadyDailyAchievements() => achievementDailyStatus.alreadyCompleteAchievement;

    public List<Achievement> GetAlreadyWeeklyAchievements() => achievementWeeklyStatus.alreadyCompleteAchievement;

    public void Check(ContentErrors errors)
    {
        AchievementGroup[] all = [.. normalAchievements, .. dailyAchievements, .. weeklyAchievements];
        // All three lists are checked together because a goal's progress is loaded by its id
        // alone, so two goals with one id would share a save.
        errors.RequireUnique(all.Select(group => group.id), "goals");
        foreach (AchievementGroup group in all) group.Check(errors);
        foreach (AchievementGroup quest in dailyAchievements)
        {
            errors.Require(quest.childs.Count > 0, $"goal {quest.id}", "a quest needs a step to show");
            errors.RequireTerm($"System/Quest_{quest.id}", $"goal {quest.id}");
        }

        // The steps of all daily quests together must pay exactly the points that the last chest
        // asks for, so finishing every quest just reaches it.
        int points = dailyAchievements.SelectMany(quest => quest.childs)
            .Where(step => step.currency == Currency.Type.DailyQuestPoint).Sum(step => step.amount);
        int lastChest = GameSaveManager.chestRewardCondition[^1];
        errors.Require(points == lastChest, nameof(dailyAchievements),
            $"pay {points} points, but the last chest takes {lastChest}");
    }

    AchievementStatus? ListOf(AchievementResetType type) => type switch
    {
        AchievementResetType.Achievement => achievementStatus,
        AchievementResetType.Daily => achievementDailyStatus,
        _ => null,
    };
}
