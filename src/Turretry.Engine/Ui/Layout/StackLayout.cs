namespace Turretry.Engine;

/// <summary>
/// A row or a column. Children keep their own sizes; give a label a <see cref="ContentFitter"/> to take its text's.
/// </summary>
public abstract class StackLayout(int along) : LayoutGroup
{
    readonly int across = 1 - along;

    public float Spacing { get; set; }

    /// <summary>Makes every child as tall as the row, or as wide as the column.</summary>
    public bool StretchAcross { get; set; }

    /// <summary>The first child comes last.</summary>
    public bool Reverse { get; set; }

    public override Vector2 PreferredSize => Measure(Items(), out _) + Padding.Size;

    protected override bool Apply()
    {
        List<RectTransform> items = Items();
        Vector2 room = Room;
        float spare = room[along] - Measure(items, out float shares)[along];
        float at = shares > 0f ? 0f : spare * Alignment[along];
        bool changed = false;
        for (int i = 0; i < items.Count; i++)
        {
            RectTransform item = items[Reverse ? items.Count - 1 - i : i];
            Vector2 size = item.Size, corner = default;
            if (ShareOf(item) is > 0f and var share) size[along] = MathF.Max(0f, spare) * share / shares;
            if (StretchAcross) size[across] = room[across];
            corner[along] = at;
            corner[across] = (room[across] - size[across]) * Alignment[across];
            changed |= Place(item, corner, size);
            at += size[along] + Spacing;
        }
        return changed;
    }

    static float ShareOf(RectTransform item) => item.Owner.Get<LayoutItem>()?.Flexible ?? 0f;

    Vector2 Measure(List<RectTransform> items, out float shares)
    {
        Vector2 total = default;
        total[along] = Spacing * Math.Max(0, items.Count - 1);
        shares = 0f;
        foreach (RectTransform item in items)
        {
            float share = ShareOf(item);
            shares += share;
            if (share <= 0f) total[along] += item.Size[along];
            total[across] = MathF.Max(total[across], item.Size[across]);
        }
        return total;
    }
}

public sealed class RowLayout() : StackLayout(0);

public sealed class ColumnLayout() : StackLayout(1);
