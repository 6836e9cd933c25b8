/*
 * Plays the battle's effects in two ways. Hits, enemy deaths and coins take a fresh object from
 * the pool for each call, so many can show at once. The boss, gold and unit deaths and the two
 * level results each replay one particle system that belongs to the scene.
 */
namespace Turretry;

public sealed partial class BattleEnvironmentManager
{
    public required Template<PoolableParticleSystem> enemyHitPar { get; init; }
    public required Template<PoolableParticleSystem> enemyDiePar { get; init; }
    public required Template<TraceBehaviour> traceBehaviour { get; init; }
    public required ParticleSystem bossDiePar { get; init; }
    public required ParticleSystem goldDiePar { get; init; }
    public required ParticleSystem mergableDiePar { get; init; }
    public required ParticleSystem levelCompletePar { get; init; }
    public required ParticleSystem levelFailedPar { get; init; }

    public void PlayEnemyHitPar(Vector3 position) =>
        ObjectPoolManager.GetObject(enemyHitPar, position, Quaternion.Identity, null).PlayParticle();

    /// <param name="tint">The colour of the shards.</param>
    public void PlayEnemyDiePar(Vector3 position, Vector3 scale, Quaternion rotation, Color? tint = null)
    {
        // Leaves before the pool is asked, so no burst is taken out that would never play.
        if (PlayerSetting.Instance.isProtectEye) return;
        PoolableParticleSystem effect = ObjectPoolManager.GetObject(enemyDiePar, position, rotation, null);
        // Scale and tint are written each time, even when the tint is null, because a pooled burst
        // may still carry those of its last use.
        effect.transformCache.LocalScale = scale;
        effect.particleSystem.Tint = tint ?? Color.White;
        effect.PlayParticle();
    }

    public void PlayBossDiePar(Vector3 position) => PlayAt(bossDiePar, position);

    public void PlayGoldDiePar(Vector3 position) => PlayAt(goldDiePar, position);

    public void PlayMergableDiePar(Vector3 position) => PlayAt(mergableDiePar, position);

    public void PlayLevelCompletePar() => levelCompletePar.Play();

    public void PlayLevelFailedPar() => levelFailedPar.Play();

    public void SpawnCoinTrace(Vector3 startPosition, Transform target)
    {
        AudioController.instance.PlayGetCoinSFX();
        // The callback hands the coin back to the pool. It captures nothing and finds the coin
        // through its argument.
        ObjectPoolManager.GetObject(traceBehaviour, startPosition, Quaternion.Identity, null)
            .StartTrace(target, static (coin, _) => coin.Require<TraceBehaviour>().RecoverSelf());
    }

    /// <summary>
    /// There is one system per effect, so a second call moves the same one, even if it is still
    /// playing.
    /// </summary>
    static void PlayAt(ParticleSystem effect, Vector3 position)
    {
        effect.Transform.Position = position;
        effect.Play();
    }
}
