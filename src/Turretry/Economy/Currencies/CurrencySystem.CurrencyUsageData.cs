using System.Text.Json.Serialization;

namespace Turretry;

public sealed partial class CurrencySystem
{
    /// <summary>An amount of one currency: the form of every price, cost and prize.</summary>
    [method: JsonConstructor]
    public record struct CurrencyUsageData(Currency.Type type, int amount)
    {
        public static CurrencyUsageData operator *(CurrencyUsageData data, float factor) =>
            new(data.type, (int)MathF.Floor(data.amount * factor));
    }
}
