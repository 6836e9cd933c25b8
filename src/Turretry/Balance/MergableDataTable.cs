/*
 * Finds unit kinds by key or at random within a tier, and supplies the names and colours of tiers.
 * The entries and colours come from a data file, and lookups scan the list directly, with no index
 * to keep in step. Check guards what the other methods take for granted: unique keys, units for
 * the fixed draws, a unit in each tier that can be drawn, and a full set of colours.
 */
namespace Turretry;

/// <summary>The catalogue of unit kinds, and the colours of their tiers.</summary>
public sealed class MergableDataTable : AssetLifeCycle, IContentCheck
{
    /// <summary>The kind that a new player's board holds.</summary>
    const string StarterKey = "001";

    public List<MergableData> allTurretDatas = [];
    public Color[] tierColor_frame = [];
    public Color[] tierColor_shadow = [];

    [Inject] GameFormulaSetting gameFormulaSetting = null!;

    public static MergableDataTable instance => ApplicationController.Instance.GetAssetLifeCycle<MergableDataTable>()!;

    public static MergableDataTable Load() => Content.Load<MergableDataTable>("data/units.json");

    public override void Init() { }

    /// <summary>
    /// Returns the first match, or null for an unknown key; use Require where a missing unit is an
    /// error.
    /// </summary>
    public MergableData? GetMergableDataByKey(string key)
    {
        foreach (MergableData data in allTurretDatas)
            if (data.typeKey == key) return data;
        return null;
    }

    /// <summary>For a key that has to be in the catalogue.</summary>
    public MergableData Require(string key) =>
        GetMergableDataByKey(key) ?? throw new KeyNotFoundException($"The catalogue has no unit \"{key}\".");

    /// <summary>
    /// Units of the tier share one uniform pick. A tier without units throws, so ask for Legendary
    /// only if the catalogue has such a unit: Check doesn't demand one.
    /// </summary>
    public MergableData GetRandomMergableDataByTier(MergeableTier tier)
    {
        List<MergableData> ofTier = allTurretDatas.FindAll(data => data.tier == tier);
        return ofTier[Rng.Range(0, ofTier.Count)];
    }

    /// <summary>
    /// The list is a copy that callers may sort or filter, but its entries are the catalogue's own
    /// objects.
    /// </summary>
    public List<MergableData> GetAllMergableData() => [.. allTurretDatas];

    public string GetTierDisplayText(MergeableTier tier) => Localisation.Translate(TierTerm(tier));

    public Color GetTierColor(MergeableTier tier) => GetTierColor((int)tier);

    public Color GetTierColor(int tier) => OfTier(tierColor_frame, tier);

    public Color GetTierColor_Shadow(MergeableTier tier) => GetTierColor_Shadow((int)tier);

    public Color GetTierColor_Shadow(int tier) => OfTier(tierColor_shadow, tier);

    /// <summary>
    /// Only tier and level count here, not the unit's own ratios. A Rare unit at level 3 gets 2 *
    /// (2.56 * 10) = 51.2, rounded up to 52.
    /// </summary>
    public int GetBattlePoint(string key, int level) => (int)MathF.Ceiling(
        gameFormulaSetting.GetTierPowerBoostRatio((int)Require(key).tier) * (gameFormulaSetting.GetLevelPowerRatio(level) * 10f));

    public void Check(ContentErrors errors)
    {
        errors.RequireUnique(allTurretDatas.Select(data => data.typeKey), nameof(allTurretDatas));
        foreach (MergableData data in allTurretDatas) data.Check(errors);
        // These keys are written in code rather than data, so removing such a unit from the
        // catalogue would otherwise only show when it is handed out.
        foreach (string key in GachaManager.FirstDrawKeys.Prepend(StarterKey))
            errors.Require(GetMergableDataByKey(key) is not null, nameof(allTurretDatas), $"the rules hand out unit {key}");

        MergeableTier[] tiers = Enum.GetValues<MergeableTier>();
        foreach (MergeableTier tier in tiers)
        {
            // Legendary is exempt because the draw odds carry four weights, Common to Epic, and so
            // can't roll it.
            bool drawable = tier == MergeableTier.Legendary || allTurretDatas.Exists(data => data.tier == tier);
            errors.Require(drawable, nameof(allTurretDatas), $"draws need a unit of the tier {tier}");
            errors.RequireTerm(TierTerm(tier), $"tier {tier}");
        }
        errors.Require(tierColor_frame.Length == tiers.Length, nameof(tierColor_frame), "needs one colour for each tier");
        errors.Require(tierColor_shadow.Length == tiers.Length, nameof(tierColor_shadow), "needs one colour for each tier");
    }

    static string TierTerm(MergeableTier tier) => $"Turret/{tier}";

    /// <summary>
    /// Tiers count from 1 and the arrays from 0, so Rare (3) reads index 2. Numbers outside the
    /// range take the nearest end; an empty array makes Clamp throw, as its upper bound becomes -1.
    /// </summary>
    static Color OfTier(Color[] colours, int tier) => colours[Math.Clamp(tier - 1, 0, colours.Length - 1)];
}
