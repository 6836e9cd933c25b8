namespace Turretry.Engine;

/// <summary>
/// The broad phase: unit cells that wrap round, so that any place has a cell. The rows reach further than any field, so that
/// things far apart seldom share a cell.
/// </summary>
sealed class BodyGrid
{
    const int Columns = 16, Rows = 256;

    readonly int[] firstEntry = new int[Columns * Rows];
    readonly List<(int Body, int Next)> entries = [];
    readonly List<int> lastSeenBy = [];
    readonly List<int> found = [];
    int query;

    public void Fill(ReadOnlySpan<SweptBody> bodies)
    {
        Array.Fill(firstEntry, -1);
        entries.Clear();
        lastSeenBy.Clear();
        query = 0;
        for (int body = 0; body < bodies.Length; body++)
        {
            lastSeenBy.Add(0);
            (int left, int bottom, int width, int height) = Cover(bodies[body]);
            for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                ref int first = ref firstEntry[Cell(left + x, bottom + y)];
                entries.Add((body, first));
                first = entries.Count - 1;
            }
        }
    }

    /// <summary>Each body that shares a cell with <paramref name="probe"/>, once. Valid until the next call.</summary>
    public List<int> Near(in SweptBody probe)
    {
        found.Clear();
        query++;
        (int left, int bottom, int width, int height) = Cover(probe);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        for (int entry = firstEntry[Cell(left + x, bottom + y)]; entry >= 0; entry = entries[entry].Next)
        {
            int body = entries[entry].Body;
            if (lastSeenBy[body] == query) continue;
            lastSeenBy[body] = query;
            found.Add(body);
        }
        return found;
    }

    // Cells are centred on whole numbers, where the things of a grid game stand.
    static (int Left, int Bottom, int Width, int Height) Cover(in SweptBody body)
    {
        Vector2 low = Vector2.Round(body.Min), span = Vector2.Round(body.Max) - low + Vector2.One;
        return ((int)low.X, (int)low.Y, (int)MathF.Min(span.X, Columns), (int)MathF.Min(span.Y, Rows));
    }

    static int Cell(int x, int y) => (y & Rows - 1) * Columns + (x & Columns - 1);
}
