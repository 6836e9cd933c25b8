namespace Turretry;

/// <summary>A timed, stackable bundle of effect values. Disposed buffs are used again.</summary>
public sealed class Buff : IDisposable
{
    static readonly WorldLocal<Stack<Buff>> pool = new(() => []);

    Buff() { }

    public BuffData buffData { get; private set; }
    public List<Effect> effects_runtime { get; } = [];

    /// <summary>The value of the timer at which it runs out; negative for never.</summary>
    public float lifeTime_runtime { get; private set; }

    public object? caster { get; private set; }
    public float currentStackCount { get; private set; }
    public float currentTimer { get; private set; }
    public bool isDisposed { get; private set; }
    public bool isAlive => !isDisposed;

    /// <summary>A container lists a spent buff until its next update, by when another one may have been given it.</summary>
    internal BuffContainer? Holder { get; set; }

    public static Buff New()
    {
        if (!pool.Value.TryPop(out Buff? buff)) buff = new Buff();
        (buff.currentTimer, buff.isDisposed) = (0f, false);
        return buff;
    }

    public static Buff New(object? caster, BuffData data)
    {
        Buff buff = New();
        (buff.caster, buff.currentStackCount, buff.buffData, buff.lifeTime_runtime) = (caster, 1f, data, data.lifeTime);
        buff.effects_runtime.AddRange(data.effects);
        return buff;
    }

    public void Update(float deltaTime)
    {
        if (isDisposed || lifeTime_runtime < 0f) return;
        currentTimer += deltaTime;
        if (currentTimer > lifeTime_runtime) Dispose();
    }

    /// <summary>The lifetime changes even when the stack is full and the answer is no.</summary>
    public bool TryStackBuff(BuffData data)
    {
        Demand(data.overrideMethod_Time == buffData.overrideMethod_Time, "buff.OverrideMethod_Time Not Matched");
        float seconds = data.overrideMethod_Time switch
        {
            OverrideMethod.Accumulate => data.lifeTime * currentStackCount,
            OverrideMethod.Max => MathF.Max(data.lifeTime, lifeTime_runtime - currentTimer),
            _ => data.lifeTime,
        };
        lifeTime_runtime = data.lifeTime < 0f ? data.lifeTime : currentTimer + seconds;

        if (!TryAddStackCount()) return false;
        Log.Info("Buff stack succeed");
        StackEffects(data);
        return true;
    }

    public bool TryAddStackCount()
    {
        if (currentStackCount >= buffData.maxStackCount && buffData.maxStackCount != BuffData.Unlimited) return false;
        currentStackCount++;
        return true;
    }

    public void Dispose()
    {
        if (isDisposed) return;
        (currentStackCount, lifeTime_runtime, currentTimer, isDisposed) = (0f, -1f, -1f, true);
        effects_runtime.Clear();
        if (Holder is null) pool.Value.Push(this);
    }

    /// <summary>Ends the buff and frees it for reuse, as its container drops it from the list.</summary>
    internal void Release()
    {
        Dispose();
        Holder = null;
        pool.Value.Push(this);
    }

    void StackEffects(BuffData data)
    {
        Demand(data.stackMethod_EffectValue == buffData.stackMethod_EffectValue, "overrideMethod_EffectValue not Matched");
        Demand(data.effects.Length == effects_runtime.Count, "effects length not Matched");
        for (int i = 0; i < effects_runtime.Count; i++)
        {
            (Effect held, Effect added) = (effects_runtime[i], data.effects[i]);
            Demand(held.effectType == added.effectType, "effect type not matched");
            effects_runtime[i] = data.stackMethod_EffectValue switch
            {
                OverrideMethod.Accumulate => held with { value = held.value + added.value },
                OverrideMethod.Max when held.value > added.value => held,
                _ => added,
            };
        }
    }

    static void Demand(bool holds, string problem)
    {
        if (!holds) throw new InvalidOperationException($"Stack Buff Failed, {problem}");
    }
}
