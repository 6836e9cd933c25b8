/*
 * Draws a turning fan of triangles from the rectangle's centre, with the angle worked out from the
 * clock at each draw, so no state is kept between frames.
 */
namespace Turretry;

/// <summary>Rays that turn slowly about the middle of the rectangle and fade toward its edge.</summary>
public sealed class RayFan : Graphic
{
    public int Count { get; init; } = 14;
    public float DegreesPerSecond { get; init; } = 7f;
    public bool Additive { get; init; }

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        Rect rect = RectTransform.Rect;
        // The remainder is taken before narrowing to float, so a long run doesn't make the turning
        // jerky. Each ray is as wide as the gap after it.
        float turn = (float)(Time.RealNow * DegreesPerSecond % 360.0) * Maths.DegToRad, width = MathF.PI / Count;
        Paint bright = Paint.Of(Color * tint, Additive ? 1f : 0f), gone = default;
        Vector2 centre = Vector2.Transform(rect.Center, toCanvas);
        for (int i = 0; i < Count; i++)
        {
            float angle = 2f * i * width - turn;
            list.AddPolygon([centre, OnRim(rect, angle, toCanvas), OnRim(rect, angle + width, toCanvas)], [bright, gone, gone]);
        }
    }

    /// <summary>
    /// Scaling by half the size puts the point on an ellipse that fits the rectangle.
    /// </summary>
    static Vector2 OnRim(Rect rect, float angle, in Matrix3x2 toCanvas) =>
        Vector2.Transform(rect.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rect.Size / 2f, toCanvas);
}
