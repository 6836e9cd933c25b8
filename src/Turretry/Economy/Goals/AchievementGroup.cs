namespace Turretry;

/// <summary>A goal as the content describes it: what it counts, and its steps.</summary>
public sealed class AchievementGroup
{
    /// <summary>Keys the saved progress, so it is unique across all lists of goals.</summary>
    public required string id;

    public bool isShowProgressBar = true;
    public bool isShowAllChild;
    public required AchievementType achievementType;
    public List<AchievementChild> childs = [];

    public string GetDesTerm => $"Achievement/{id}";
    public string des => Localisation.Translate(GetDesTerm);

    internal void Check(ContentErrors errors)
    {
        string place = $"goal {id}";
        errors.RequireTerm(GetDesTerm, place);
        int reached = 0;
        foreach (AchievementChild step in childs)
        {
            errors.Require(step.checkProgressAmount > reached, place, "each target must lie beyond the one before");
            errors.RequirePrize(step.currencyPrize, place);
            reached = step.checkProgressAmount;
        }
    }
}

/// <summary>One step of a goal. Progress is never reset between steps, so the target counts from the goal's start.</summary>
public sealed record AchievementChild(int checkProgressAmount, Currency.Type currency, int amount)
{
    public CurrencyUsageData currencyPrize => new(currency, amount);
}
