namespace Turretry.Engine;

/// <summary>
/// A premultiplied colour. One with no alpha adds its light to what lies under it, so glows and solid things
/// share one blend mode and one draw call. A <see cref="Color"/> converts to ordinary paint by itself.
/// </summary>
public readonly record struct Paint(Vector4 Value)
{
    public bool IsInvisible => Value == Vector4.Zero;

    public static Paint Additive(Color color) => Of(color, 1f);

    /// <param name="color">Straight alpha.</param>
    /// <param name="glow">0 covers what lies under it, 1 only adds to it.</param>
    public static Paint Of(Color color, float glow = 0f)
    {
        Vector4 c = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return new Paint(new Vector4(c.X, c.Y, c.Z, 1f - glow) * c.W);
    }

    public static implicit operator Paint(Color color) => Of(color);

    public static implicit operator Vector4(Paint paint) => paint.Value;
}
