namespace Turretry;

/// <summary>
/// Small shapes strewn over the rectangle. Each swells, fades and comes back elsewhere; only the time moves them.
/// </summary>
public sealed class Scatter : Graphic
{
    readonly int seed = Rng.Cosmetic.Range(0, 1 << 20);

    public required Sprite Sprite { get; init; }
    public int Count { get; init; } = 6;

    /// <summary>The least and the most.</summary>
    public Vector2 Size { get; init; } = new(26, 58);

    public float Seconds { get; init; } = 1.8f;

    /// <summary>Above 0 they float up this far, turning, and fade instead of swelling.</summary>
    public float Drift { get; init; }

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        Rect area = RectTransform.Rect;
        for (int i = 0; i < Count; i++)
        {
            double lives = Time.RealNow / (Seconds * (0.8f + 0.4f * Chance(i, 0, 0))) + (double)i / Count;
            (int life, float age) = ((int)lives, (float)(lives % 1.0));
            float swell = MathF.Sin(age * MathF.PI);
            Vector2 at = area.Min + area.Size * new Vector2(Chance(i, life, 1), Chance(i, life, 2))
                + new Vector2(0, Drift * (age - 0.5f));

            bool drifts = Drift > 0f;
            Matrix3x2 placed = Matrix3x2.CreateScale(drifts ? 1f : swell)
                * Matrix3x2.CreateRotation(drifts ? (Chance(i, life, 3) - 0.5f) * (1f + 2f * age) : 0f)
                * Matrix3x2.CreateTranslation(at) * toCanvas;
            Color color = Color * tint * Color.White.WithAlpha(drifts ? swell * (0.3f + 0.7f * Chance(i, life, 4)) : 1f);
            list.AddSprite(Sprite, Rect.Around(Vector2.Zero, new Vector2(Maths.Lerp(Size.X, Size.Y, Chance(i, life, 5)))),
                placed, color);
        }
    }

    float Chance(int shape, int life, int purpose)
    {
        uint bits = (uint)(seed + shape * 7919 + life * 104729 + purpose * 1299709) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return ((bits ^ bits >> 13) & 0xFFFF) / 65536f;
    }
}
