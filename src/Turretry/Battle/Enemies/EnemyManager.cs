/*
 * Runs the field on two shared lists, the waiting records and the live enemies.
 * CreateEnemySpawnData fills the first, UpdateAllEnemySpawnData lets records that arrive enter the
 * second through SpawnEnemy, and UpdateAllEnemy prunes and moves the second. The lists and the
 * speed are static, whereas the reward cache belongs to the instance. An enemy's isListed flag
 * mirrors its place in the live list, so code that changes the list must keep the flag in step.
 */
namespace Turretry;

/// <summary>The enemy field of a run: who is on it, who is still to come, how fast it scrolls and what it has paid.</summary>
public sealed partial class EnemyManager : AssetLifeCycle
{
    public enum EnemyType { Normal, Boss, Gold, Moving, Shooting }

    const float SightLine = 3f;

    static readonly WorldLocal<float> speed = new();
    static readonly WorldLocal<List<Enemy>> live = new(() => []);
    static readonly WorldLocal<List<EnemySpawnData>> pending = new(() => []);

    readonly List<CurrencyUsageData> gameRewardCache = [];

    public static EnemyManager instance => ApplicationController.Instance.GetAssetLifeCycle<EnemyManager>()!;

    /// <summary>0 at rest. Enemies, records and scenery multiply their speed by it.</summary>
    public static float worldSpeed
    {
        get => speed.Value;
        set => speed.Value = value;
    }

    /// <summary>In order of arrival. Enemies get here through <see cref="SpawnEnemy"/>.</summary>
    public static IReadOnlyList<Enemy> allEnemies => live.Value;

    public static IReadOnlyList<EnemySpawnData> allEnemySpawnData => pending.Value;

    public Template<Enemy> enemyTemplate_normal { get; init; } = EnemyTemplates.Normal;
    public Template<Enemy> enemyBossTemplate { get; init; } = EnemyTemplates.Boss;
    public Template<Enemy> enemyGoldTemplate { get; init; } = EnemyTemplates.Gold;
    public Template<Enemy> enemyTemplate_Moving { get; init; } = EnemyTemplates.Moving;
    public Template<Enemy> enemyTemplate_Shooting { get; init; } = EnemyTemplates.Shooting;

    public override void Init() { }

    public static float GetWorldSpeed() => worldSpeed;

    public static void SetWorldSpeed(float worldSpeed) => EnemyManager.worldSpeed = worldSpeed;

    /// <summary>Puts an enemy on the field at once, at the size that it has.</summary>
    public static Enemy SpawnEnemy(Template<Enemy> template, Vector3 position, int hp, int coin, float unitHP)
    {
        Enemy enemy = ObjectPoolManager.GetObject(template, position, Quaternion.Identity, null);
        // The pool may hand back an enemy that has lived before, so its values are set anew on
        // every spawn.
        enemy.Init(hp, coin, unitHP);

        // Its last life may have ended since the last step; listed twice, it would move twice.
        if (enemy.isListed) live.Value.Remove(enemy);
        enemy.isListed = true;
        live.Value.Add(enemy);
        return enemy;
    }

    /// <summary>
    /// Only queues the enemy: even a position below spawnY waits for the next
    /// UpdateAllEnemySpawnData. The returned record's position has already been shifted by the
    /// template's movement parts.
    /// </summary>
    public EnemySpawnData CreateEnemySpawnData(EnemyType type, Vector3 pos, int hp, float unitHP, int coin, float size = 1f)
    {
        EnemySpawnData record = new(GetEnemyTemplateByEnum(type), pos, hp, unitHP, coin, size);
        pending.Value.Add(record);
        return record;
    }

    public Template<Enemy> GetEnemyTemplateByEnum(EnemyType type) => type switch
    {
        EnemyType.Normal => enemyTemplate_normal,
        EnemyType.Boss => enemyBossTemplate,
        EnemyType.Gold => enemyGoldTemplate,
        EnemyType.Moving => enemyTemplate_Moving,
        EnemyType.Shooting => enemyTemplate_Shooting,
        _ => throw new ArgumentException("Enemy Enum Error"),
    };

    public void UpdateAllEnemySpawnData()
    {
        // A record that spawns adds to the live list, not to this one, so the loop is not
        // disturbed. Removing it has to wait until the loop is over.
        foreach (EnemySpawnData record in pending.Value) record.UpdateStep();
        pending.Value.RemoveAll(static record => record.isSpawned);
    }

    public void UpdateAllEnemy()
    {
        // The flag is worked out first and the removal goes by it, so that both agree afterwards.
        // An enemy that dies between steps can stay listed until this runs again.
        foreach (Enemy enemy in live.Value) enemy.isListed = enemy is { isAlive: true, IsDestroyed: false };
        live.Value.RemoveAll(static enemy => !enemy.isListed);
        // An enemy for which DestroyIfOutOfGameArea returns true is not moved, and this loop
        // leaves it in the list for a later prune.
        foreach (Enemy enemy in live.Value)
            if (!enemy.DestroyIfOutOfGameArea()) enemy.UpdatePosition(worldSpeed);
    }

    public bool HasAnyEnemy() => allEnemies.Count > 0;

    public bool HasAnySpawnData() => allEnemySpawnData.Count > 0;

    /// <summary>
    /// Compares the lower edge, not the centre. At Y 3.9 an enemy of size 2 reaches down to 2.9 and
    /// counts, while one of size 1 reaches only 3.4 and does not.
    /// </summary>
    public bool GetIsAnyEnemyInSight() =>
        live.Value.Exists(static enemy => enemy.transformCache.Position.Y - 0.5f * enemy.transformCache.LocalScale.Y < SightLine);

    public IReadOnlyList<Enemy> GetAllEnemies() => allEnemies;

    public IReadOnlyList<EnemySpawnData> GetAllEnemySpawnData() => allEnemySpawnData;

    public void ClearAllEnemy()
    {
        // Goes over a copy, so that the live list may change while enemies are being recovered.
        foreach (Enemy enemy in live.Value.ToArray())
        {
            enemy.isListed = false;
            enemy.RecoverSelf();
        }
        live.Value.Clear();
    }

    public void ClearAllSpawnData() => pending.Value.Clear();

    /// <summary>The currency added to last stands last.</summary>
    public void AddRewardCatche(Currency.Type type, int amount)
    {
        // Summed as a long, because two large int amounts could wrap around before Maths.Saturate
        // brings the total back into range.
        long total = amount;
        for (int i = 0; i < gameRewardCache.Count; i++)
        {
            if (gameRewardCache[i].type != type) continue;
            total += gameRewardCache[i].amount;
            // The old entry goes and the sum is appended, which keeps one entry per currency and
            // puts the latest last. Removing inside the loop works only because the loop ends
            // right after it.
            gameRewardCache.RemoveAt(i);
            break;
        }
        gameRewardCache.Add(new CurrencyUsageData(type, Maths.Saturate(total)));
    }

    public int GetRewardAmount(Currency.Type type)
    {
        // There is one entry per currency at most, so the first match is the whole sum.
        foreach (CurrencyUsageData entry in gameRewardCache)
            if (entry.type == type) return entry.amount;
        return 0;
    }

    /// <summary>
    /// A new array, so later additions to the cache do not change what the caller holds.
    /// </summary>
    public CurrencyUsageData[] GetRewardCache() => [.. gameRewardCache];

    public void ClearCurrencyCache() => gameRewardCache.Clear();
}
