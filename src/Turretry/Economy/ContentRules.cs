/*
 * Adds shared checks to ContentErrors as extension methods. They record each problem under the
 * place given and let the check go on, so one run can list several.
 */
namespace Turretry;

/// <summary>Checks that many of the game's data files share.</summary>
static class ContentRules
{
    public static void RequireTerm(this ContentErrors errors, string term, string place) =>
        errors.Require(Localisation.Has(term), place, $"no text for the term {term}");

    /// <summary>For a file that this one refers to.</summary>
    public static void RequireLoads(this ContentErrors errors, Action load, string place)
    {
        try
        {
            load();
        }
        catch (ContentException broken)
        {
            // Copies the errors of the other file under this place; exceptions of other types pass
            // through.
            foreach (string error in broken.Errors) errors.Add(place, error);
        }
    }

    public static void RequirePrize(this ContentErrors errors, CurrencyUsageData prize, string place) =>
        errors.Require(prize.amount > 0, place, "its amount must be above 0");

    public static void RequireEachOnce<T>(this ContentErrors errors, IEnumerable<T> wanted, IEnumerable<T> listed, string place)
        where T : notnull
    {
        // Copied because it is read twice, and a lazy sequence would run twice.
        List<T> all = [.. listed];
        errors.RequireUnique(all, place);
        // For wanted Gem and Coin but listed Gem and Gem, this reports Coin. A listed value that
        // is not wanted is not reported here.
        foreach (T missing in wanted.Except(all)) errors.Add(place, $"{missing} is missing");
    }
}
