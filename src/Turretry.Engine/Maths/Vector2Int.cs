/*
 * Adds and subtracts in int; the conversion to Vector2 goes through float, which may round
 * coordinates beyond 16,777,216.
 */
namespace Turretry.Engine;

public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);

    public override string ToString() => $"({X}, {Y})";
}
