namespace Turretry;

/// <summary>An amount of something, ready to show. The hint is what a tap on its cell says.</summary>
public record struct RewardInfo(Sprite sprite, int amount, string hint = "")
{
    public RewardInfo(CurrencyUsageData data) : this(CurrencySystem.instance[data.type], data.amount) { }

    RewardInfo(Currency currency, int amount) : this(currency.Icon, amount, currency.DisplayName) { }
}
