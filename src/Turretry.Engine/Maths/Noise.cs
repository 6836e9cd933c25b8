/*
 * Computes gradient noise without a stored table: RandomSource.Scramble hashes each cell corner's
 * coordinates into a direction, so a point gives the same value on each call.
 */
namespace Turretry.Engine;

public static class Noise
{
    /// <summary>Two-dimensional Perlin noise, about 0 to 1 and exactly 0.5 on whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int cellX = Maths.FloorToInt(x), cellY = Maths.FloorToInt(y);
        float dx = x - cellX, dy = y - cellY;
        float bottom = Maths.Lerp(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1, dy), Fade(dx));
        float top = Maths.Lerp(Slope(cellX, cellY + 1, dx, dy - 1), Slope(cellX + 1, cellY + 1, dx - 1, dy - 1), Fade(dx));
        // Unit slopes keep the blend within about 0.7071 either side of 0, which this factor
        // brings to 0.5.
        return 0.5f + 0.7071f * Maths.Lerp(bottom, top, Fade(dy));
    }

    static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    static float Slope(int cellX, int cellY, float dx, float dy)
    {
        // The casts through uint stop a negative cellY from spilling its sign bits over cellX's
        // half.
        ulong hash = RandomSource.Scramble((ulong)(uint)cellX << 32 | (uint)cellY);
        (float sin, float cos) = MathF.SinCos((hash & 15) * (MathF.Tau / 16f));
        return cos * dx + sin * dy;
    }
}
