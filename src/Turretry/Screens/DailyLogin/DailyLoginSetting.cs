namespace Turretry;

/// <summary>The gifts of the first seven days on which the player comes back.</summary>
public sealed class DailyLoginSetting : IContentCheck
{
    public const int LastDay = 7;

    /// <summary>One for each day but the last.</summary>
    public required CurrencyUsageData[] rewards;

    public required CurrencyUsageData[] sevenDay_rewards;

    public static DailyLoginSetting Load() => Content.Load<DailyLoginSetting>("data/daily-login.json");

    public void Check(ContentErrors errors)
    {
        errors.Require(rewards.Length == LastDay - 1, nameof(rewards), "each of the first six days needs one prize");
        errors.Require(sevenDay_rewards.Length is >= 1 and <= 4, nameof(sevenDay_rewards), "its card holds one to four prizes");
        foreach ((int i, CurrencyUsageData prize) in rewards.Index()) errors.RequirePrize(prize, $"day {i + 1}");
        foreach (CurrencyUsageData prize in sevenDay_rewards) errors.RequirePrize(prize, $"day {LastDay}");
    }
}
