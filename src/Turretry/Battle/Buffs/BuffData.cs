namespace Turretry;

public enum EffectType { SingleDamage, AreaDamage, Health, FireRate, CollideDefend, Idle, Atk_Ratio }

/// <summary>How an application finds a live buff to stack onto.</summary>
public enum StackType { Never, SameID, SameCasterAndSameID }

public enum OverrideMethod { Override, Accumulate, Max }

/// <summary>One named value of a buff.</summary>
public readonly record struct Effect
{
    public Effect(string effectType, float value) => (this.effectType, this.value) = (effectType, value);

    public Effect(EffectType effectType, float value) : this(effectType.ToString(), value) { }

    public string effectType { get; init; }
    public float value { get; init; }
}

public readonly record struct BuffData()
{
    public const float Unlimited = -1f;

    public string id { get; init; } = "";

    /// <summary>The values of one stack.</summary>
    public Effect[] effects { get; init; } = [];

    /// <summary>Seconds; a negative time never runs out.</summary>
    public float lifeTime { get; init; }

    public float maxStackCount { get; init; }
    public StackType stackType { get; init; }
    public OverrideMethod overrideMethod_Time { get; init; }
    public OverrideMethod stackMethod_EffectValue { get; init; }

    public bool isCanStack => stackType != StackType.Never;
}
