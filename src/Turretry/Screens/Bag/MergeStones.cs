namespace Turretry;

/// <summary>What merging two units of a level costs, against what the player holds.</summary>
static class MergeStones
{
    public const Currency.Type Type = Currency.Type.MergeStone;

    public static int Held => CurrencySystem.instance[Type].amount;
    public static string Icon => CurrencySystem.instance[Type].DisplayIconString;

    public static int PriceOf(int level) => GameFormulaSetting.instance.GetMergeUpPrice(level);

    public static bool Cover(int level) => Held >= PriceOf(level);
}
