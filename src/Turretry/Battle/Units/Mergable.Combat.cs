namespace Turretry;

public partial class Mergable : ITriggerListener
{
    /// <summary>Talents have no cap, and a ratio that has rounded to 0 could not be divided by.</summary>
    const float LeastDefendRatio = 1e-6f;

    public int hp_current { get; private set; }
    public int hp_max { get; private set; }

    /// <summary>The share of incoming damage that is taken.</summary>
    public float defendRatio { get; private set; } = 1f;

    public bool isAlive => hp_current > 0;

    /// <summary>The damage that would just kill it.</summary>
    int KillAmount => Maths.CeilToInt(hp_current / defendRatio);

    public int GetMaxHP() => Maths.CeilToInt(
        (1f + TalentSystem.GetCachedTalentEffectValue(TalentType.Health))
            * gameFormulaSetting.GetMergableHP(mergableData, level));

    public int GetCurrentATK() =>
        Maths.CeilToInt(Maths.CeilToInt(gameFormulaSetting.GetMergableATK(mergableData, level)) * (1f + GetATKBuffRatio()));

    public float GetATKBuffRatio() => BuffSystem.TryGetBuffContainer(this, out BuffContainer? own)
        ? own.GetEffectSumValue(GiveNearbyMergableATKBuff.AttackEffect)
        : 0f;

    public override bool GetHit(int damage)
    {
        if (!isAlive) return false;
        hp_current = Math.Max(0, hp_current - Maths.FloorToInt(defendRatio * damage));
        hpBarView.RefreshView((float)hp_current / hp_max);
        if (!isAlive)
        {
            Die();
            return true;
        }

        ShineSprite();
        PlayGetHitShake();
        return false;
    }

    /// <summary>It falls, whatever its hit points and its defence.</summary>
    public void Destruct()
    {
        if (!isAlive) return;
        hp_current = 0;
        Die();
    }

    /// <summary>Whatever a unit runs into trades hit points with it, until one of the two is spent.</summary>
    public void OnTriggerEnter(Trigger other)
    {
        if (other.Owner.Tag == BattleTags.Mergable && other.Get<Mergable>() is { } rival)
        {
            int damage = Math.Min(KillAmount, rival.KillAmount);
            GetHit(damage);
            rival.GetHit(damage);
        }
        else if (other.Owner.Tag == BattleTags.Enemy && other.Get<Enemy>() is { } enemy)
        {
            Vector3 place = transformCache.Position;
            int damage = Math.Min(KillAmount, enemy.hp);
            enemy.GetHit(damage);
            GetHit(damage);
            CameraController.Instance.ShakeCamera(CameraController.ShakeStrengh.Slight, true);
            BattleEnvironmentManager.instance.PlayEnemyHitPar(place);
        }
    }

    void Die()
    {
        Vector3 place = transformCache.Position;
        hpBarView.SetVisable(false);
        ownerPlayer.RemoveMergable(this);
        ownerPlayer.SnapMergable();

        BattleEnvironmentManager.instance.PlayMergableDiePar(place);
        AudioController.instance.PlayMergableDestroyedSfx();
        CameraController.Instance.ShakeCamera(CameraController.ShakeStrengh.Medium, true);
        RecoverSelf();
    }
}
