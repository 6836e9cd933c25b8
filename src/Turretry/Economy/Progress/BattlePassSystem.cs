namespace Turretry;

/// <summary>The prizes of the pass. Each season swaps its units for others of the same tier.</summary>
public sealed class BattlePassSystem : AssetLifeCycle, IContentCheck
{
    public const int Levels = 30;

    static readonly WorldLocal<BattlePassSystem> live = new();

    public InGameRewardData[] rewards_normal = [];
    public InGameRewardData[] rewards_vip = [];
    public CurrencyUsageData skipCost;

    [Inject] MergableDataTable mergableDataTable = null!;

    public static BattlePassSystem instance => live.Value;

    /// <summary>The kinds of unit on the tracks, in the order in which they first appear.</summary>
    IEnumerable<string> UnitKeys => rewards_normal.Concat(rewards_vip)
        .Where(reward => reward.rewardType == RewardType.Turret).Select(reward => reward.turretID).Distinct();

    public static BattlePassSystem Load() => Content.Load<BattlePassSystem>("data/battle-pass.json");

    public override void Init() => live.Value = this;

    public CurrencyUsageData GetSkipCost() => skipCost;

    public InGameRewardData[] GetNormalRewards() => GetOverrideRewardDatas(rewards_normal);

    public InGameRewardData[] GetVIPRewards() => GetOverrideRewardDatas(rewards_vip);

    /// <summary>From the first unit that the season's table does not cover, the track keeps its own prizes.</summary>
    public InGameRewardData[] GetOverrideRewardDatas(InGameRewardData[] datas)
    {
        GameSaveManager save = GameSaveManager.Instance;
        save.GetCurrentBattlePassSeason();
        InGameRewardData[] rewards = [.. datas];
        Dictionary<string, string> substitutes = save.GetBattlePassOverrideDictionary();

        for (int i = 0; i < rewards.Length; i++)
        {
            if (rewards[i].rewardType != RewardType.Turret) continue;
            if (!substitutes.TryGetValue(rewards[i].turretID, out string? key)) break;
            rewards[i] = new InGameRewardData(new TurretInfo(key, rewards[i].turretLevel));
        }
        return rewards;
    }

    public void RefreshPrizeOverride()
    {
        Dictionary<string, string> substitutes = [];
        List<MergableData> pool = mergableDataTable.GetAllMergableData();
        foreach (string key in UnitKeys)
        {
            MergeableTier tier = mergableDataTable.Require(key).tier;
            List<MergableData> candidates = pool.FindAll(data => data.tier == tier);
            MergableData picked = candidates[Rng.Range(0, candidates.Count)];
            pool.Remove(picked);
            substitutes[key] = picked.typeKey;
        }
        GameSaveManager.Instance.SetBattlePassOverrideDictionary(substitutes);
    }

    // Distinct units that all stand in the catalogue can never outnumber their tier, so the draw always has a candidate.
    public void Check(ContentErrors errors)
    {
        errors.RequirePrize(skipCost, nameof(skipCost));
        CheckTrack(rewards_normal, nameof(rewards_normal), errors);
        CheckTrack(rewards_vip, nameof(rewards_vip), errors);
    }

    static void CheckTrack(InGameRewardData[] track, string name, ContentErrors errors)
    {
        errors.Require(track.Length == Levels, name, $"holds {track.Length} prizes for {Levels} levels");
        for (int i = 0; i < track.Length; i++) track[i].Check(errors, $"{name}, level {i + 1}");
    }
}
