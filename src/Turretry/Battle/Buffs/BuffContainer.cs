/*
 * Holds the buffs of one owner, from registration in BuffSystem's dictionary until Dispose takes
 * it out again. AddBuff either stacks onto a matching live buff or appends a new one, and Update
 * ages them. A buff that runs out stays in the list until the next Update releases it to the pool.
 * Containers are pooled per world as well, so a reference kept after Dispose may later belong to
 * another owner.
 */
namespace Turretry;

/// <summary>
/// The buffs of one owner. Disposed containers are used again, so ask <see cref="BuffSystem"/> instead of keeping one.
/// </summary>
public sealed class BuffContainer : IDisposable
{
    static readonly WorldLocal<Stack<BuffContainer>> pool = new(() => []);

    readonly List<Buff> buffs = [];

    BuffContainer() { }

    public IReadOnlyList<Buff> containedBuffs => buffs;
    public object? owner { get; private set; }
    public bool isDisposed { get; private set; }
    public bool isAlive => !isDisposed;

    public static BuffContainer New(object owner)
    {
        // An owner has one container at most, so callers need to try TryGetBuffContainer before
        // creating one.
        if (BuffSystem.TryGetBuffContainer(owner, out _))
            throw new InvalidOperationException($"[BuffContainer] Owner already exist in Dictionary: {owner}");
        if (!pool.Value.TryPop(out BuffContainer? container)) container = new BuffContainer();
        (container.isDisposed, container.owner) = (false, owner);
        BuffSystem.allBuffContainerDictionary.Add(owner, container);
        return container;
    }

    public void Update(float deltaTime)
    {
        if (isDisposed)
            throw new InvalidOperationException($"Buff Container is disposed, but someone still calling it's Update: {this}");
        // Spent buffs are removed before the rest age, so one that expires in the loop below
        // remains listed, without effects, for one more round. Going backwards keeps the remaining
        // indexes valid after RemoveAt.
        for (int i = buffs.Count - 1; i >= 0; i--)
        {
            if (buffs[i].isAlive) continue;
            buffs[i].Release();
            buffs.RemoveAt(i);
        }
        foreach (Buff buff in buffs) buff.Update(deltaTime);
    }

    public void AddBuff(BuffData data, object? caster)
    {
        if (FindStack(data, caster) is not { } match)
        {
            buffs.Add(Buff.New(caster, data));
            // While Holder is set, an expiring buff doesn't put itself in the pool. Otherwise it
            // could be handed out again while still listed here.
            buffs[^1].Holder = this;
            return;
        }

        BuffData held = match.buffData;
        if (held.overrideMethod_Time != data.overrideMethod_Time || held.stackMethod_EffectValue != data.stackMethod_EffectValue)
            throw new InvalidOperationException("override method confict while checking if buff is stackable");
        // The answer is ignored on purpose of the flow: a full stack adds no effect, but its
        // lifetime has been renewed all the same.
        match.TryStackBuff(data);
    }

    public void AddBuff(BuffData data, object? caster, int stack)
    {
        // A stack of 0 or less adds nothing; for data that can't stack, each round appends a
        // separate buff.
        for (int i = 0; i < stack; i++) AddBuff(data, caster);
    }

    public void AddBuffs(BuffData[] datas, object? caster)
    {
        foreach (BuffData data in datas) AddBuff(data, caster);
    }

    /// <summary>
    /// Adds up the stacked values. Spent buffs still in the list add nothing, as their effects were
    /// cleared on disposal.
    /// </summary>
    public float GetEffectSumValue(string effectType)
    {
        float sum = 0f;
        foreach (Buff buff in buffs)
            foreach (Effect effect in buff.effects_runtime)
                if (effect.effectType == effectType) sum += effect.value;
        return sum;
    }

    /// <summary>
    /// Gives the values of a single stack: three accumulated stacks of 2 appear here as 2, but as 6
    /// in GetEffectSumValue.
    /// </summary>
    public List<Effect> GetAllBuffEffects() => [.. buffs.SelectMany(buff => buff.buffData.effects)];

    public void Dispose()
    {
        if (isDisposed) return;
        // The owner is the dictionary key, so the entry has to go before owner is set to null.
        BuffSystem.allBuffContainerDictionary.Remove(owner!);
        foreach (Buff buff in buffs) buff.Release();
        buffs.Clear();
        (isDisposed, owner) = (true, null);
        pool.Value.Push(this);
    }

    Buff? FindStack(BuffData data, object? caster)
    {
        if (!data.isCanStack) return null;
        // Casters are compared by reference, and SameID ignores them, so different casters then
        // share one stack.
        foreach (Buff buff in buffs)
            if (buff.isAlive && buff.buffData.id == data.id && (data.stackType == StackType.SameID || buff.caster == caster))
                return buff;
        return null;
    }
}
