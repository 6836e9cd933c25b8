/*
 * Stores a corner and a size, and derives the other measures from them. The least edges belong to
 * the rectangle and the greatest do not, so neighbours that share an edge share no point and do
 * not overlap.
 */
namespace Turretry.Engine;

/// <summary>An upright rectangle from its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size * 0.5f, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size, which IsEmpty catches: x from 0 to 1 against
    /// 3 to 4 gives X 3 and Width -2.
    /// </summary>
    public Rect Intersect(Rect other) => FromMinMax(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public override string ToString() => $"({X}, {Y}, {Width}, {Height})";
}
