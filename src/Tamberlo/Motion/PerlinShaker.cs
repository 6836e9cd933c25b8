namespace Tamberlo;

/// <summary>Shakes transforms with smooth noise that dies away. Shakes add up, and each takes its own offset back.</summary>
public sealed class PerlinShaker : Component
{
    static readonly WorldLocal<PerlinShaker?> _instance = new();

    /// <summary>Assigning does nothing.</summary>
    public static PerlinShaker Instance
    {
        get => _instance.Value is { IsDestroyed: false } shaker
            ? shaker
            : _instance.Value = new SceneObject("PerlinShaker") { SurvivesSceneLoad = true }.Spawn().Add<PerlinShaker>();
        set { }
    }

    /// <summary>A shake that is stopped from outside leaves its last offset in place.</summary>
    /// <param name="motion">The speed through the noise.</param>
    /// <param name="isSexy">Slows the noise down as the shake dies.</param>
    public static Routine? ShakePosition(
        Transform transform, Vector3 magnetude, float duration, float motion,
        bool isSexy = false, bool isIgnoreTimeScale = false, EaseStyle easeStyle = EaseStyle.QuadEaseOut)
    {
        return Instance.StartRoutine(Shake());

        IEnumerator Shake()
        {
            (Vector2 seedX, Vector2 seedY, Vector2 seedZ) = (Seed(), Seed(), Seed());
            (Vector2 motionVectX, Vector2 motionVectY, Vector2 motionVectZ) = (Drift(motion), Drift(motion), Drift(motion));
            float age = duration;
            while (age > 0f && !transform.Owner.IsDestroyed)
            {
                float dt = isIgnoreTimeScale ? Time.RealDelta : Time.Delta;
                age -= dt;
                float share = age / duration;
                float strength = share * EaseUtility.EasedLerp(0f, 1f, share, easeStyle);

                float travel = isSexy ? strength * dt : dt;
                seedX += motionVectX * travel;
                seedY += motionVectY * travel;
                seedZ += motionVectZ * travel;

                Vector3 offset = strength * magnetude * new Vector3(Sample(seedX), Sample(seedY), Sample(seedZ));
                transform.Position += offset;
                yield return null;
                if (!transform.Owner.IsDestroyed) transform.Position -= offset;
            }
        }
    }

    static Vector2 Seed() => new(Rng.Cosmetic.Range(-10f, 10f), Rng.Cosmetic.Range(-10f, 10f));

    static Vector2 Drift(float motion) => Vector2Extension.FromAngle(Rng.Cosmetic.Range(0f, 360f)) * motion;

    static float Sample(Vector2 at) => 2f * Noise.Perlin(at.X, at.Y) - 1f;
}
