namespace Turretry;

public sealed partial class AchievementSystem
{
    /// <summary>A list of goals that never restarts. Each goal is either in play or completed, never both.</summary>
    public class AchievementStatus
    {
        [PlayerPrefsField] public List<string> alreadyCompleteAchievementId = [];

        public readonly List<Achievement> currentActiveAchievement = [];
        public readonly List<Achievement> alreadyCompleteAchievement = [];

        public bool IsAnyWaitingForReward => currentActiveAchievement.Exists(goal => goal.IsWaitingForReward);

        public virtual void StartAchievement(IEnumerable<AchievementGroup> groups) => Start(groups, restartCompleted: false);

        public Achievement? GetAchievement(string id) => currentActiveAchievement.SingleOrDefault(goal => goal.Id == id);

        public void CheckAchievement() => currentActiveAchievement.ForEach(goal => goal.CheckAchievement());

        public void UpdateAchievement(AchievementType type, int value, AchievementProgressUpdateType updateType) =>
            currentActiveAchievement.ForEach(goal => goal.UpdateAchievement(type, value, updateType));

        /// <summary>An id that is not in play pays nothing.</summary>
        public CurrencyUsageData? RewardAchievement(string id)
        {
            Achievement? goal = GetAchievement(id);
            CurrencyUsageData? prize = goal?.Reward();
            if (prize is not null && goal!.IsFullComplete)
            {
                currentActiveAchievement.Remove(goal);
                alreadyCompleteAchievement.Add(goal);
                alreadyCompleteAchievementId.Add(id);
            }
            PlayerPrefsMapper.Save(this);
            return prize;
        }

        /// <summary>Goals under way keep their progress, even when the completed ones restart.</summary>
        protected void Start(IEnumerable<AchievementGroup> groups, bool restartCompleted)
        {
            foreach (AchievementGroup group in groups)
            {
                Achievement? inPlay = GetAchievement(group.id);
                Achievement goal = inPlay ?? alreadyCompleteAchievement.Find(done => done.Id == group.id)
                    ?? Achievement.Load(group);
                if (restartCompleted && goal.IsFullComplete) goal.Restart();
                if (inPlay is not null) continue;

                if (!goal.IsFullComplete)
                {
                    alreadyCompleteAchievement.Remove(goal);
                    currentActiveAchievement.Add(goal);
                }
                else if (!alreadyCompleteAchievement.Contains(goal))
                {
                    alreadyCompleteAchievement.Add(goal);
                }
            }
        }
    }

    /// <summary>A list whose completed goals restart when enough calendar days lie between two starts.</summary>
    public abstract class RestartingAchievementStatus : AchievementStatus
    {
        [PlayerPrefsField] public DateTime lastStartDate = WallClock.Today;

        protected void StartAfter(int days, IEnumerable<AchievementGroup> groups) =>
            StartToday((WallClock.Today - lastStartDate.Date).Days >= days, groups);

        /// <summary>Restarts the completed goals when due, and remembers today as the day of this start.</summary>
        protected void StartToday(bool isDue, IEnumerable<AchievementGroup> groups)
        {
            if (isDue) alreadyCompleteAchievementId.Clear();
            Start(groups, restartCompleted: isDue);
            lastStartDate = WallClock.Today;
            PlayerPrefsMapper.Save(this);
        }
    }

    public sealed class AchievementDailyStatus : RestartingAchievementStatus
    {
        public override void StartAchievement(IEnumerable<AchievementGroup> groups) => StartAfter(days: 1, groups);

        /// <summary>The quests' own new day, which may also begin on a clock set back: the completed ones restart.</summary>
        public void StartNewDay(IEnumerable<AchievementGroup> groups) => StartToday(isDue: true, groups);
    }

    /// <summary>Restarts after more than a week away, not week by week.</summary>
    public sealed class AchievementWeeklyStatus : RestartingAchievementStatus
    {
        public override void StartAchievement(IEnumerable<AchievementGroup> groups) => StartAfter(days: 8, groups);
    }
}
