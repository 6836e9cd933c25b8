namespace Turretry.Engine;

/// <summary>
/// Plays the effect of that name. Particles live in world space, so the system may be moved and played again while
/// earlier ones are still in the air.
/// </summary>
public sealed class ParticleSystem : WorldRenderer
{
    public const int DefaultOrder = 50;

    /// <summary>On an interface object an effect is as large as it would be on the lobby's board.</summary>
    public const float CanvasUnitsPerUnit = 137f;

    readonly string? effectName;
    ParticleEffect? effect;
    ParticleStream[] streams = [];
    Vector3 lastPosition;
    float age;
    bool isEmitting;
    internal bool IsStepped;

    public ParticleSystem(string effectName) => (this.effectName, SortingOrder) = (effectName, DefaultOrder);

    public ParticleSystem(ParticleEffect effect) => (this.effect, SortingOrder) = (effect, DefaultOrder);

    /// <summary>Colours the particles of the effect's tinted emitters that are born from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool PlayOnEnable { get; init; }

    /// <summary>Still emitting, or with particles in the air.</summary>
    public bool IsPlaying => isEmitting || ParticleCount > 0;

    public int ParticleCount { get; private set; }

    protected internal override bool HasPicture => ParticleCount > 0 && Transform is not Engine.RectTransform;

    ParticleEffect Effect => effect ??= ParticleEffect.Named(effectName!);

    /// <summary>Starts this effect and those on the objects below it. A loop that is running just goes on.</summary>
    public void Play() => ForTree(Transform, static system => system.Begin());

    /// <summary>Ends the emission here and below; <paramref name="clear"/> also removes what is in the air.</summary>
    public void Stop(bool clear = false) =>
        ForTree(Transform, clear ? static system => system.Wipe() : static system => system.isEmitting = false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Begin();
    }

    protected internal override void OnDisable() => Wipe();

    protected internal override void Draw(WorldPainter painter) => Draw(painter, 1f);

    internal void Draw(WorldPainter painter, float opacity)
    {
        foreach (ParticleStream stream in streams) stream.Draw(painter, opacity);
    }

    internal void Step(FrameClock clock) => Advance(Effect.RealTime ? clock.RealDelta : clock.Delta);

    void Begin()
    {
        if (!IsActiveAndEnabled || (isEmitting && Effect.Loop)) return;
        if (streams.Length == 0) streams = [.. Effect.Emitters.Select(emitter => new ParticleStream(emitter))];

        // The first burst is thrown now: a pooled effect may be somewhere else before the frame is over.
        (isEmitting, age, lastPosition) = (true, -float.Epsilon, Transform.Position);
        Emit(0f, Vector3.Zero);
        Owner.World.Particles.Add(this);
    }

    void Advance(float seconds)
    {
        Vector3 travelled = Transform.Position - lastPosition;
        lastPosition = Transform.Position;
        ParticleCount = 0;
        foreach (ParticleStream stream in streams)
        {
            stream.Advance(seconds, travelled);
            ParticleCount += stream.Count;
        }
        if (isEmitting) Emit(age + seconds, travelled);
    }

    void Emit(float toAge, Vector3 travelled)
    {
        ref readonly Matrix4x4 m = ref Transform.LocalToWorld;
        float unit = Transform is Engine.RectTransform ? CanvasUnitsPerUnit : 1f;
        Vector2 right = new Vector2(m.M11, m.M12) * unit, up = new Vector2(m.M21, m.M22) * unit;
        ParticleOrigin origin = new(m.Translation, right, up, right.Length(), Tint);

        (isEmitting, ParticleCount) = (Effect.Loop, 0);
        foreach (ParticleStream stream in streams)
        {
            stream.Emit(age, toAge, Effect.Loop, origin, travelled);
            isEmitting |= toAge < stream.Emitter.Delay + stream.Emitter.Duration;
            ParticleCount += stream.Count;
        }
        age = toAge;
    }

    void Wipe()
    {
        (isEmitting, ParticleCount) = (false, 0);
        foreach (ParticleStream stream in streams) stream.Clear();
    }

    static void ForTree(Transform root, Action<ParticleSystem> act)
    {
        foreach (Component component in root.Owner.Components)
            if (component is ParticleSystem system) act(system);
        foreach (Transform child in root.Children) ForTree(child, act);
    }
}
