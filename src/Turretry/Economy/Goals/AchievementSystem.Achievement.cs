/*
 * Carries one goal from step to step and saves each change as it happens. UpdateAchievement moves
 * the count, CheckAchievement turns an active goal whose target is met into a waiting one, and
 * Reward pays it and makes it active again or fully complete. Instances come from Load, since the
 * other methods need the injected currency system and the attached group.
 */
namespace Turretry;

public sealed partial class AchievementSystem
{
    /// <summary>The player's progress on one goal.</summary>
    public sealed class Achievement
    {
        public enum AchievementProgressStatus
        {
            WaitingForStepReward,
            Active,
            StepRewared,
            FullComplete,
        }

        [PlayerPrefsEntityId] public string Id = "";
        [PlayerPrefsField] public AchievementProgressStatus achievementProgressStatus = AchievementProgressStatus.Active;

        /// <summary>The index of the current step.</summary>
        [PlayerPrefsField] public int groupProgress;

        [PlayerPrefsField] public int progressValue;

        public AchievementGroup achievementGroup = null!;

        [Inject] CurrencySystem currencySystem = null!;

        /// <summary>
        /// Null when the saved index lies outside the group's steps; CheckAchievement and GetPrize
        /// both handle that case.
        /// </summary>
        public AchievementChild? achievementChild => achievementGroup.childs.ElementAtOrDefault(groupProgress);

        public bool IsWaitingForReward => achievementProgressStatus == AchievementProgressStatus.WaitingForStepReward;
        public bool IsFullComplete => achievementProgressStatus == AchievementProgressStatus.FullComplete;

        bool IsActive => achievementProgressStatus == AchievementProgressStatus.Active;

        /// <summary>
        /// The mapper fills only the saved fields, so the currency system and the group are
        /// attached afterwards, on every load.
        /// </summary>
        internal static Achievement Load(AchievementGroup group)
        {
            Achievement goal = PlayerPrefsMapper.Load<Achievement>(group.id);
            ApplicationController.Instance.ResolveInjection(goal);
            goal.achievementGroup = group;
            return goal;
        }

        /// <summary>
        /// Counting goes on while a reward waits, so surplus carries over: with targets 10 and 20,
        /// a count of 25 at the first claim meets the second target at the next check. The sum is
        /// made in long and capped, so a full count stays at the int maximum instead of wrapping.
        /// </summary>
        public void UpdateAchievement(AchievementType type, int value, AchievementProgressUpdateType updateType)
        {
            if (IsFullComplete || achievementGroup.achievementType != type) return;
            progressValue = updateType switch
            {
                AchievementProgressUpdateType.Addtive => int.CreateSaturating((long)progressValue + value),
                AchievementProgressUpdateType.OverrideIfGreater => Math.Max(progressValue, value),
                AchievementProgressUpdateType.OverrideForce => value,
                _ => progressValue,
            };
            PlayerPrefsMapper.Save(this);
        }

        public void CheckAchievement()
        {
            if (!IsActive) return;
            if (achievementChild is not { } step) Become(AchievementProgressStatus.FullComplete);
            else if (progressValue >= step.checkProgressAmount) SetComplete();
        }

        /// <summary>
        /// Makes the step claimable without looking at the count; CheckAchievement compares the
        /// target before it calls this.
        /// </summary>
        public void SetComplete()
        {
            if (IsActive) Become(AchievementProgressStatus.WaitingForStepReward);
        }

        /// <summary>Pays the step that waits, if one does, and moves on to the next.</summary>
        public CurrencyUsageData? Reward()
        {
            if (!IsWaitingForReward) return null;
            CurrencyUsageData? prize = GetPrize();
            // With three steps, a claim at index 1 moves to index 2; a claim there finds 3 < 3
            // false, so the goal completes and the index stays on the last step.
            bool hasNextStep = groupProgress + 1 < achievementGroup.childs.Count;
            if (hasNextStep) groupProgress++;
            Become(hasNextStep ? AchievementProgressStatus.Active : AchievementProgressStatus.FullComplete);
            return prize;
        }

        /// <summary>
        /// Pays the current step. A save can outlive a step that the content has dropped; that one pays nothing.
        /// </summary>
        public CurrencyUsageData? GetPrize()
        {
            if (achievementChild is not { } step) return null;
            currencySystem.AddCurrency(step.currencyPrize, "Achievement");
            return step.currencyPrize;
        }

        public void ResetProgress()
        {
            groupProgress = 0;
            progressValue = 0;
            PlayerPrefsMapper.Save(this);
        }

        /// <summary>
        /// Sets the status first, because the save inside ResetProgress then stores all three
        /// fields together.
        /// </summary>
        internal void Restart()
        {
            achievementProgressStatus = AchievementProgressStatus.Active;
            ResetProgress();
        }

        void Become(AchievementProgressStatus status)
        {
            achievementProgressStatus = status;
            PlayerPrefsMapper.Save(this);
        }
    }
}
