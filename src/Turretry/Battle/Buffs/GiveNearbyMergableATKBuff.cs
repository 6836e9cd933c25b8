namespace Turretry;

/// <summary>Renews an attack buff on the units around its turret set's unit, on the board as in battle.</summary>
public sealed class GiveNearbyMergableATKBuff : Component
{
    public const string AttackEffect = nameof(EffectType.Atk_Ratio);

    /// <summary>Each renewal comes this much early, so that the buff never lapses in between.</summary>
    const float Lead = 0.1f;

    float counter;

    public float buffDuration { get; init; } = 1f;
    public float baseRatio { get; init; } = 0.05f;
    public float levelAddRatio { get; init; } = 0.02f;
    public required BuffData buffData { get; init; }
    public required PatternType patternType { get; init; }

    TurretSet ownerTurretSet => field ??= Owner.Require<TurretSet>();

    public float GetRatio(int level) => baseRatio + levelAddRatio * level;

    protected override void OnUpdate()
    {
        counter += GlobalTimer.deltaTime;
        if (counter <= buffDuration - Lead) return;
        if (ownerTurretSet.ownerMergable is { } caster) Give(caster);
        counter -= buffDuration;
    }

    void Give(Mergable caster)
    {
        List<Effect> effects = [.. buffData.effects];
        effects.RemoveAt(effects.FindIndex(static effect => effect.effectType == AttackEffect));
        BuffData buff = buffData with { effects = [.. effects, new Effect(AttackEffect, GetRatio(caster.level))] };

        foreach (Mergable unit in caster.GetMergablesByPattern(patternType))
        {
            unit.buffContainer.AddBuff(buff, caster);
            unit.PlayATKBuffFX();
        }
    }
}
