/*
 * Plays the battle's sound effects through PlaySFX. Shots, enemy deaths, hits and coins can come
 * in bursts, so each of these has its own cooldown and last time, and one kind never silences
 * another. Boss deaths and merge sounds play on every call.
 */
namespace Turretry;

public sealed partial class AudioController
{
    /// <summary>
    /// At 0.05 seconds, a kind plays at most 20 times a second.
    /// </summary>
    const float shootCD = 0.05f, enemyDieCD = 0.05f, onHitCD = 0.05f, coinCD = 0.05f;

    double lastShootTime, lastEnemyDieTime, lastOnHitTime, lastCoinSfxTime;

    public void PlayShootSFX(float pitch = 1f, float volume = 1f)
    {
        if (HasCooledDown(ref lastShootTime, shootCD)) PlaySFX(setting.shootSFX, pitch, volume);
    }

    public void PlayEnemyDieSFX(float pitch = 1f, float volume = 1f)
    {
        if (HasCooledDown(ref lastEnemyDieTime, enemyDieCD)) PlaySFX(setting.enemyDieSFX, pitch, volume);
    }

    public void PlayEnemyOnhitSFX(float pitch = 1f)
    {
        if (HasCooledDown(ref lastOnHitTime, onHitCD)) PlaySFX(setting.onhitSFX, pitch, 0.8f);
    }

    public void PlayGetCoinSFX()
    {
        if (HasCooledDown(ref lastCoinSfxTime, coinCD)) PlaySFX(setting.getCoinSFX, Rng.Cosmetic.Range(0.95f, 1.05f));
    }

    public void PlayBossDieSFX() => PlaySFX(setting.bossDieSFX);

    public void PlayMergeSfx() => PlaySFX(setting.mergeSfx);

    public void PlayMergableDestroyedSfx() => PlaySFX(setting.mergableDestroyedSfx, Rng.Cosmetic.Range(0.9f, 1.1f));

    static bool HasCooledDown(ref double lastTime, float coolDown)
    {
        if (Time.Now - lastTime < coolDown) return false;
        // Stored only when a sound is allowed: after one at 10.00, a call at 10.03 is refused and
        // one at 10.06 plays. Storing refused calls too would let a steady stream silence itself.
        lastTime = Time.Now;
        return true;
    }
}
