/*
 * Loads the idle page's daily bundle from JSON and checks its prizes and their number, which must
 * fit in the page's row.
 */
namespace Turretry;

public sealed class IdleSetting : IContentCheck
{
    /// <summary>The bundle that may be taken once a day.</summary>
    public required CurrencyUsageData[] bonus;

    public static IdleSetting Load() => Content.Load<IdleSetting>("data/idle.json");

    public void Check(ContentErrors errors)
    {
        errors.Require(bonus.Length is >= 1 and <= 4, nameof(bonus), "the page has room for one to four prizes");
        foreach (CurrencyUsageData prize in bonus) errors.RequirePrize(prize, nameof(bonus));
    }
}
