namespace Tamberlo;

/// <summary>A pooled effect that hands itself back. It stays active while parked, so its particles play on.</summary>
public class PoolableParticleSystem : PoolableObject
{
    bool isDetecting;

    /// <summary>Goes back to the pool at its next update instead of when its last particle has gone.</summary>
    public bool isReusableWhenPlaying { get; init; } = true;

    public bool isUsedInThisFrame { get; private set; }
    public ParticleSystem particleSystem => field ??= Owner.Require<ParticleSystem>();

    /// <summary>Every call makes a template with a pool of its own, so keep it.</summary>
    public static Template<PoolableParticleSystem> TemplateOf(string effectName, Color? tint = null) => new(effectName, () =>
        new SceneObject(effectName).With(new ParticleSystem(effectName) { Tint = tint ?? Color.White })
            .With(new PoolableParticleSystem()));

    public void PlayParticle()
    {
        particleSystem.Play();
        isDetecting = isUsedInThisFrame = true;
    }

    public override void OnRecovery() => isDetecting = false;

    public override void OnReUse() => isUsedInThisFrame = false;

    protected override void OnUpdate()
    {
        if (isDetecting && ((isReusableWhenPlaying && isUsedInThisFrame) || !particleSystem.IsPlaying)) RecoverSelf();
    }

    protected override void OnDisable()
    {
        if (isDetecting && !Owner.IsDestroyed && !Owner.World.IsQuitting)
            RoutineManager.Instance?.StartRoutine(RecoverNextFrame());
    }

    IEnumerator RecoverNextFrame()
    {
        yield return null;
        RecoverSelf();
    }
}
