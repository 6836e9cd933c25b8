namespace Turretry.Playtest;

/// <summary>What one state of the store says that the player owns.</summary>
public sealed class Ledger(IReadOnlyDictionary<string, object> store)
{
    static readonly Currency.Type[] Money =
        [Currency.Type.Gem, Currency.Type.Coin, Currency.Type.ChestSpecialToken, Currency.Type.ChestEpicToken, Currency.Type.SpinToken, Currency.Type.MergeStone];

    /// <summary>Parts of the keys of what money buys, other than currencies.</summary>
    static readonly string[] Goods =
        ["mergableStatus", "bagJSON", "mergeControllerLevel", "talent", "battlePass", "growthFund", "month", "handOfMidas", "gemGenerator"];

    readonly IReadOnlyDictionary<string, object> entries = new Dictionary<string, object>(store);

    /// <summary>A unit of level n counts 2^(n-1), so merging changes nothing; and each new unit pays that much experience.</summary>
    public double UnitsLessExperience =>
        Records<MergableStatusData>("mergableStatusJSON_Data").Sum(unit => Math.Pow(2, unit.level - 1))
        + Records<BagItemData>("bagJSON_Data").Sum(stack => stack.count * Math.Pow(2, stack.level - 1))
        - Amount(Currency.Type.Player_EXP);

    /// <summary>What is wrong with the step from an earlier state to this one.</summary>
    /// <param name="granted">
    /// Currencies that the game told of granting in the step: a prize in the currency that paid for it can leave less than
    /// before, and still something to show for it.
    /// </param>
    public IEnumerable<string> FaultsSince(Ledger before, IReadOnlySet<Currency.Type>? granted = null)
    {
        foreach (Currency.Type type in Enum.GetValues<Currency.Type>().Where(type => Amount(type) < 0))
            yield return $"{type} stands at {Amount(type)}";

        if (UnitsLessExperience != before.UnitsLessExperience)
            yield return $"units worth {UnitsLessExperience - before.UnitsLessExperience} came from nothing";

        Currency.Type[] spent = [.. Money.Where(type => Amount(type) < before.Amount(type) && granted?.Contains(type) != true)];
        if (spent.Length > 0 && !HasGainedSince(before))
            yield return $"{before.Amount(spent[0]) - Amount(spent[0])} {spent[0]} was saved as spent, with nothing to show for it";
    }

    bool HasGainedSince(Ledger before) =>
        Enum.GetValues<Currency.Type>().Any(type => Amount(type) > before.Amount(type))
        || entries.Any(entry => !entry.Value.Equals(before.entries.GetValueOrDefault(entry.Key))
            && Goods.Any(part => entry.Key.Contains(part, StringComparison.OrdinalIgnoreCase)));

    int Amount(Currency.Type type) => entries.GetValueOrDefault($"__entity.Currency.{type}.amount") as int? ?? 0;

    T[] Records<T>(string member) =>
        SaveJson.Read<T[]>(entries.GetValueOrDefault($"__entity.GameSaveManager.__single.{member}") as string) ?? [];
}
