namespace Turretry;

/// <param name="position">The square's centre, in cells.</param>
/// <param name="scale">Its strength.</param>
/// <param name="size">Its side, in cells.</param>
public readonly record struct PatternData(Vector2 position, float scale, float size);

/// <summary>Shapes a wall of blocks: a grid of strengths from noise, packed into squares.</summary>
public static class PatternAgent
{
    /// <summary>Indexed [column, row]. The first quarter of the rows rises from 0.</summary>
    public static float[,] GetPerlinNoisedArray(Vector2Int size, bool isSymmetry)
    {
        float seedX = Rng.Range(0f, 9999f), seedY = Rng.Range(0f, 9999f);
        var values = new float[size.X, size.Y];
        for (int x = 0; x < size.X; x++)
            for (int y = 0; y < size.Y; y++)
            {
                if (isSymmetry && x > size.X / 2f)
                {
                    values[x, y] = values[size.X - 1 - x, y];
                    continue;
                }
                float noise = Noise.Perlin((seedX + x) * 0.5f % 100f, (seedY + y) * 0.5f % 100f);
                float ramp = MathF.Min(1f, MathF.Sqrt(4f * y / size.Y));
                values[x, y] = ramp * Math.Clamp(Maths.CeilToInt(3f * noise), 1, 3) * 0.25f;
            }
        return values;
    }

    /// <summary>Squares that tile the grid, the larger ones first.</summary>
    public static List<PatternData> GetMergedPatternData(float[,] valueArray, int maxSize)
    {
        (int width, int height) = (valueArray.GetLength(0), valueArray.GetLength(1));
        var taken = new bool[width, height];
        List<PatternData> squares = [];
        for (int size = maxSize; size > 0; size--)
            for (int x = 0; x <= width - size; x++)
                for (int y = 0; y <= height - size; y++)
                {
                    if (taken[x, y] || Rng.Value > GetChanceBySize(size)) continue;
                    if (Cells(x, y, size).Any(cell => taken[cell.X, cell.Y])) continue;

                    float strength = 0f;
                    foreach (Vector2Int cell in Cells(x, y, size))
                    {
                        taken[cell.X, cell.Y] = true;
                        strength += MathF.Pow(10f, 2f * valueArray[cell.X, cell.Y] - 1f);
                    }
                    squares.Add(new PatternData(new Vector2(x, y) + new Vector2((size - 1) / 2f), strength, size));
                }
        return squares;
    }

    public static float GetChanceBySize(float size) => MathF.Pow(5f, 1f - size);

    static IEnumerable<Vector2Int> Cells(int x, int y, int size) =>
        Enumerable.Range(0, size * size).Select(i => new Vector2Int(x + i / size, y + i % size));
}
