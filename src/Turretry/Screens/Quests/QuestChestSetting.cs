namespace Turretry;

/// <summary>The chests that the day's quest points open, from the first to the last.</summary>
public sealed class QuestChestSetting : IContentCheck
{
    public sealed record Chest(Sprite picture, CurrencyUsageData reward);

    public required Chest[] chests;

    public static QuestChestSetting Load() => Content.Load<QuestChestSetting>("data/quest-chests.json");

    public void Check(ContentErrors errors)
    {
        int wanted = GameSaveManager.chestRewardCondition.Length;
        errors.Require(chests.Length == wanted, nameof(chests), $"a day has {wanted} chests");
        foreach ((int i, Chest chest) in chests.Index()) errors.RequirePrize(chest.reward, $"chest {i}");
    }
}
