namespace Turretry.Engine;

/// <summary>Equal cells, filled row by row, or column by column when <see cref="Rows"/> is set.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    public int Rows { get; set; }

    /// <summary>Off keeps a short last line under the first cells; on aligns it by itself.</summary>
    public bool AlignEachLine { get; set; }

    public override Vector2 PreferredSize => Extent(Items().Count) + Padding.Size;

    int Along => Rows > 0 ? 1 : 0;
    int PerLine =>
        Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    protected override bool Apply()
    {
        List<RectTransform> items = Items();
        (int along, int perLine, Vector2 pitch) = (Along, PerLine, CellSize + Spacing);
        Vector2 origin = (Room - Extent(items.Count)) * Alignment;
        bool changed = false;
        for (int i = 0; i < items.Count; i++)
        {
            Vector2 cell = default;
            int missing = AlignEachLine ? Math.Max(0, (i / perLine + 1) * perLine - items.Count) : 0;
            cell[along] = i % perLine + missing * Alignment[along];
            cell[1 - along] = i / perLine;
            changed |= Place(items[i], origin + cell * pitch, CellSize);
        }
        return changed;
    }

    Vector2 Extent(int count)
    {
        Vector2 cells = default;
        cells[Along] = PerLine;
        cells[1 - Along] = (count + PerLine - 1) / PerLine;
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }
}
