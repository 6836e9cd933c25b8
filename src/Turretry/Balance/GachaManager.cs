/*
 * Draws a unit kind in two steps: a weighted roll picks a tier, then the catalogue picks a unit of
 * that tier. A saved flag for each draw kind makes its first result the fixed key from the odds
 * table instead. The odds are read only here, but the catalogue's check reads the fixed keys too,
 * to be sure that those units exist.
 */
namespace Turretry;

/// <summary>Draws units. The first draw of each kind is fixed, so that every new player meets the same few units first.</summary>
public sealed class GachaManager : AssetLifeCycle
{
    public enum GachaType
    {
        Battle_LV1,
        Battle_LV2,
        Battle_Max,
        Store_Chest_Speciel,
        Store_Chest_Rare,
        EPIC,
    }

    /// <summary>
    /// The enum member's name completes the saved key, so renaming a member of GachaType would make
    /// its first draw fixed again for existing players.
    /// </summary>
    public const string PP_FirstGacha = "FirstGacha_";

    static readonly Dictionary<GachaType, Odds> odds = new()
    {
        [GachaType.Battle_LV1] = new("003", 90, 10, 0, 0),
        [GachaType.Battle_LV2] = new("004", 80, 15, 5, 0),
        [GachaType.Battle_Max] = new("014", 40, 40, 20, 0),
        [GachaType.Store_Chest_Speciel] = new("005", 40, 40, 15, 5),
        [GachaType.Store_Chest_Rare] = new("020", 0, 60, 30, 10),
        [GachaType.EPIC] = new("017", 0, 0, 0, 100),
    };

    [Inject] MergableDataTable mergableDataTable = null!;

    public static GachaManager instance => ApplicationController.Instance.GetAssetLifeCycle<GachaManager>()!;

    internal static IEnumerable<string> FirstDrawKeys => odds.Values.Select(kind => kind.FirstKey);

    public override void Init() { }

    public bool GetIsFirstGacha(GachaType gachaType) => PlayerPrefsProvider.GetBool(PP_FirstGacha + gachaType, true);

    public void SetGachaed(GachaType gachaType) => PlayerPrefsProvider.SetBool(PP_FirstGacha + gachaType, false);

    public MergableData GetGachaResult(GachaType gachaType)
    {
        bool isFirst = GetIsFirstGacha(gachaType);
        // The flag is cleared before the unit is looked up, so a draw that throws further down has
        // still used up the fixed result.
        if (isFirst) SetGachaed(gachaType);

        if (!odds.TryGetValue(gachaType, out Odds? kind))
            return mergableDataTable.GetRandomMergableDataByTier(MergeableTier.Common);
        return isFirst
            ? mergableDataTable.Require(kind.FirstKey)
            : mergableDataTable.GetRandomMergableDataByTier(GetByWeight(kind.Common, kind.Special, kind.Rare, kind.Epic));
    }

    /// <summary>The weights are out of 100.</summary>
    public MergeableTier GetByWeight(float commonW, float specielW, float rareW, float epicW) =>
        GetTierOfRoll(Rng.Range(0f, 100f), commonW, specielW, rareW, epicW);

    /// <summary>A roll on the border goes to the lower tier, but never to one without weight.</summary>
    public static MergeableTier GetTierOfRoll(float roll, params ReadOnlySpan<float> weights)
    {
        // With weights 80, 15, 5, 0 and a roll of 90, Common falls short and leaves 10, which
        // Special's 15 covers. If rounding or a short sum leaves the roll uncovered, the last tier
        // with weight wins.
        MergeableTier tier = MergeableTier.Epic;
        for (int i = 0; i < weights.Length; i++)
        {
            // Without this skip, a roll of 0 on weights 0, 60, 30, 10 would stop at Common, since
            // 0 >= 0.
            if (weights[i] <= 0f) continue;
            tier = MergeableTier.Common + i;
            if (weights[i] >= roll) break;
            roll -= weights[i];
        }
        return tier;
    }

    sealed record Odds(string FirstKey, float Common, float Special, float Rare, float Epic);
}
