namespace Turretry;

/// <summary>The game's asset systems, read from the content.</summary>
public static class GameSystems
{
    /// <summary>In the order of their Init: one that reads another's state at start-up stands after it.</summary>
    static readonly Func<AssetLifeCycle>[] assets =
    [
        GameFormulaSetting.Load,
        MergableDataTable.Load,
        () => new GachaManager(),
        CurrencySystem.Load,
        InGameRewardSetting.Load,
        HeroRoadSystem.Load,
        TalentSystem.Load,
        BattlePassSystem.Load,
        AchievementSystem.Load,
        StoreSystem.Load,
        () => new EnemyManager(),
    ];

    /// <exception cref="ContentException">Lists what is wrong in all of their files.</exception>
    public static List<AssetLifeCycle> LoadAssets()
    {
        List<AssetLifeCycle> loaded = [];
        Content.LoadAll(assets.Select(load => (Action)(() => loaded.Add(load()))));
        return loaded;
    }
}
