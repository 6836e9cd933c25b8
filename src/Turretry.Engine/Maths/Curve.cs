namespace Turretry.Engine;

/// <summary>A smooth curve through (time, value) keys, level at each key and constant beyond the ends.</summary>
public sealed class Curve(params Vector2[] keys)
{
    public IReadOnlyList<Vector2> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].X) return keys[0].Y;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].X) continue;
            float t = Maths.InverseLerp(keys[i - 1].X, keys[i].X, time);
            return Maths.Lerp(keys[i - 1].Y, keys[i].Y, t * t * (3f - 2f * t));
        }
        return keys[^1].Y;
    }
}
