namespace Turretry;

public sealed class HandOfMidasSetting : IContentCheck
{
    /// <summary>What the hand gives on each day that it runs.</summary>
    public required CurrencyUsageData reward;

    public static HandOfMidasSetting Load() => Content.Load<HandOfMidasSetting>("data/hand-of-midas.json");

    public void Check(ContentErrors errors) => errors.RequirePrize(reward, nameof(reward));
}
