/*
 * Keeps one emitter's particles packed in the first Count slots of an array. ParticleSystem calls
 * Advance before Emit, so newborns are not moved in the step of their birth; Draw changes nothing
 * in the store. Clear empties the stream but keeps the array for the next play.
 */
namespace Turretry.Engine;

/// <summary>Where, how large and how turned an effect is as it gives birth to particles.</summary>
readonly record struct ParticleOrigin(Vector3 Position, Vector2 Right, Vector2 Up, float Scale, Color Tint);

/// <summary>The live particles of one emitter. The store grows to the most ever needed and is kept.</summary>
sealed class ParticleStream(ParticleEmitter emitter)
{
    const int Limit = 512;
    const float Bounce = 0.4f;

    Particle[] particles = new Particle[Math.Clamp(emitter.Count * 2, 8, Limit)];
    /// <summary>
    /// The fraction of a particle left over from earlier steps.
    /// </summary>
    float owed;

    public ParticleEmitter Emitter => emitter;
    public int Count { get; private set; }

    public void Clear() => (Count, owed) = (0, 0f);

    /// <summary>Gives birth to what is due between two ages of the effect, along the way that it has come.</summary>
    public void Emit(float fromAge, float toAge, bool loop, in ParticleOrigin origin, Vector3 travelled)
    {
        // The burst falls in the step that crosses the delay. ParticleSystem starts the age just
        // below 0, so that even a delay of 0 is crossed.
        if (fromAge < emitter.Delay && toAge >= emitter.Delay)
            for (int i = 0; i < emitter.Count; i++) Add(origin, Vector3.Zero);

        float end = loop ? toAge : MathF.Min(toAge, emitter.Delay + emitter.Duration);
        float seconds = end - MathF.Max(fromAge, emitter.Delay);
        if (seconds <= 0f) return;

        // Carrying the fraction keeps the rate true at any frame rate: 30 a second at 0.016 s adds
        // 0.48, so the third step reaches 1.44, bears one and keeps 0.44. The cap bounds the work
        // after a long step or a jump.
        owed = MathF.Min(owed + emitter.Rate * seconds + emitter.PerUnit * travelled.Length(), Limit);
        int due = (int)owed;
        owed -= due;
        // Spaces births back along the way travelled: four get shifts of 0, -1/4, -1/2 and -3/4 of
        // it, so a fast effect leaves a trail without clumps.
        for (int i = 0; i < due; i++) Add(origin, emitter.Follow ? Vector3.Zero : travelled * -i / due);
    }

    public void Advance(float seconds, Vector3 travelled)
    {
        // Dividing, rather than subtracting, means that drag cannot reverse the motion in a long
        // step: drag 2 over 0.5 s halves the speed.
        float keptSpeed = 1f / (1f + emitter.Drag * seconds);
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            ref Particle p = ref particles[i];
            p.Age += seconds * p.AgeingRate;
            if (p.Age >= 1f) continue;

            p.Velocity = (p.Velocity + emitter.Gravity * (seconds * p.Scale)) * keptSpeed;
            p.Position += p.Velocity * seconds + (emitter.Follow ? travelled : Vector3.Zero);
            p.Angle += p.Spin * seconds;
            // Up is negative z, so above 0 is under the ground. The particle returns to 0 and
            // rises at the Bounce share of its speed: 5 becomes -2.
            if (emitter.Gravity.Z > 0f && p.Position.Z > 0f)
                (p.Position.Z, p.Velocity.Z) = (0f, -Bounce * MathF.Abs(p.Velocity.Z));
            particles[kept++] = p;
        }
        Count = kept;
    }

    public void Draw(WorldPainter painter, float opacity)
    {
        foreach (ref readonly Particle p in particles.AsSpan(0, Count))
        {
            float width = p.Size * Sample(emitter.Grow, p.Age);
            Vector2 half = new Vector2(width, width * emitter.Aspect) * 0.5f;
            // The sum of the half sides covers the picture at any angle, and is taken before
            // tumbling narrows it.
            if (!painter.View.Sees(p.Position, half.X + half.Y)) continue;
            // Age over AgeingRate is the seconds lived, and the second term sets particles of
            // different lives out of phase. A negative cosine mirrors the picture.
            if (emitter.Tumble > 0f) half.X *= MathF.Cos((p.Age / p.AgeingRate * emitter.Tumble + p.AgeingRate * 7f) * MathF.PI);

            Color color = emitter.EndColor is { } last ? Color.Lerp(p.Color, last, p.Age) : p.Color;
            color = color.WithAlpha(color.A * opacity * Sample(emitter.Fade, p.Age));
            // Makes the up vector below point along the velocity: flight toward +x gives -90
            // degrees and an up of (1, 0).
            float angle = emitter.Align ? MathF.Atan2(-p.Velocity.X, p.Velocity.Y) : p.Angle * Maths.DegToRad;
            (float sin, float cos) = MathF.SinCos(angle);
            Vector2 right = new Vector2(cos, sin) * half.X, up = new Vector2(-sin, cos) * half.Y;

            if (emitter.Flat) painter.Decal(emitter.Sprite, p.Position, right.WithZ(0f), up.WithZ(0f), color, emitter.Additive);
            else painter.Billboard(emitter.Sprite, p.Position, right, up, color, emitter.Additive);
        }
    }

    void Add(in ParticleOrigin origin, Vector3 shift)
    {
        // At the limit the newcomer is dropped, and those in the air live on.
        if (Count == Limit) return;
        if (Count == particles.Length) Array.Resize(ref particles, Math.Min(Count * 2, Limit));

        RandomSource random = Rng.Cosmetic;
        float Pick(Vector2 range) => random.Range(range.X, range.Y);

        Vector2 place = emitter.Offset.XY() + new Vector2(random.Value - 0.5f, random.Value - 0.5f) * emitter.Area;
        if (emitter.Radius > 0f) place += random.InsideUnitCircle * emitter.Radius;
        (float sin, float cos) = MathF.SinCos((emitter.Direction + (random.Value - 0.5f) * emitter.Spread) * Maths.DegToRad);
        Color color = emitter.Colors[random.Range(0, emitter.Colors.Length)];

        // Right and Up carry the effect's scale, so place and speed across the field grow with it.
        // Lift is negated because up is negative z.
        particles[Count++] = new Particle
        {
            Position = origin.Position + shift + (origin.Right * place.X + origin.Up * place.Y).WithZ(emitter.Offset.Z),
            Velocity = ((origin.Right * cos + origin.Up * sin) * Pick(emitter.Speed)).WithZ(-Pick(emitter.Lift)),
            AgeingRate = 1f / Pick(emitter.Life),
            Scale = origin.Scale,
            Size = Pick(emitter.Size) * origin.Scale,
            Angle = Pick(emitter.Angle),
            Spin = Pick(emitter.Spin),
            Color = emitter.Tinted ? color * origin.Tint : color,
        };
    }

    /// <summary>
    /// Needs at least one value, as ParticleEffect.Check requires. For 1, 1, 0 at age 0.75 the
    /// place is 1.5, halfway from the second value to the third, which gives 0.5.
    /// </summary>
    static float Sample(float[] values, float age)
    {
        float place = age * (values.Length - 1);
        int index = (int)place;
        return index + 1 < values.Length ? Maths.LerpUnclamped(values[index], values[index + 1], place - index) : values[^1];
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public Color Color;

        /// <summary>From 0 at birth to 1.</summary>
        public float Age;

        /// <summary>
        /// AgeingRate is one over the life in seconds. Size already includes Scale, which is kept
        /// to scale gravity.
        /// </summary>
        public float AgeingRate, Scale, Size, Angle, Spin;
    }
}
