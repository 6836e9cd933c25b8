namespace Turretry.Engine;

/// <summary>
/// Depth alone misorders boxes of different sizes that stand side by side. This puts each box after the neighbours
/// that it may cover.
/// </summary>
sealed class BoxOrder
{
    /// <summary>Boxes further apart than this in the depth order are too far apart to overlap.</summary>
    const int Window = 40;

    /// <summary>A box that swells when it is hit still counts as standing beside its neighbours.</summary>
    const float Core = 0.7f;

    Standing[] boxes = new Standing[256];
    int count, placed;

    public void Refine(Span<WorldRenderer> sorted, in Projection view)
    {
        for (int start = 0; start < sorted.Length; start += Math.Max(count, 1))
        {
            count = 0;
            while (start + count < sorted.Length && sorted[start + count] is BoxRenderer box
                   && box.SortingOrder == sorted[start].SortingOrder)
            {
                if (count == boxes.Length) Array.Resize(ref boxes, count * 2);
                boxes[count++] = Measure(box, view);
            }

            placed = 0;
            for (int i = 0; i < count; i++) Place(i, sorted[start..], view.Eye.XY());
        }
    }

    void Place(int index, Span<WorldRenderer> result, Vector2 eye)
    {
        ref Standing box = ref boxes[index];
        if (box.IsPlaced) return;
        box.IsPlaced = true;
        for (int other = Math.Max(0, index - Window); other < Math.Min(count, index + Window); other++)
            if (!boxes[other].IsPlaced && Covers(box, boxes[other], eye)) Place(other, result, eye);
        result[placed++] = box.Box;
    }

    static bool Covers(in Standing front, in Standing back, Vector2 eye)
    {
        if (front.ReachMin.X > back.ReachMax.X || back.ReachMin.X > front.ReachMax.X) return false;
        if (front.ReachMin.Y > back.ReachMax.Y || back.ReachMin.Y > front.ReachMax.Y) return false;

        Vector2 offset = back.Centre - front.Centre, gap = Vector2.Abs(offset) - (front.Half + back.Half) * Core;
        if (gap is { X: < 0f, Y: < 0f }) return front.Height > back.Height + 0.001f;

        // Of two boxes either side of a line, only the one on the eye's side can cover the other.
        Vector2 side = (front.Centre + Vector2.CopySign(front.Half, offset) - eye) * offset;
        return (gap.X < 0f || side.X > 0f) && (gap.Y < 0f || side.Y > 0f);
    }

    static Standing Measure(BoxRenderer box, in Projection view)
    {
        (Vector3 foot, Vector2 half, float height) = box.Measure();
        Vector2 centre = foot.XY(), eye = view.Eye.XY();
        float lean = view.IsPerspective ? -view.Eye.Z / MathF.Max(-view.Eye.Z - height, 1f) : 1f;
        return new Standing
        {
            Box = box,
            Centre = centre,
            Half = half,
            Height = height - foot.Z,
            ReachMin = Vector2.Min(centre - half, eye + (centre - half - eye) * lean),
            ReachMax = Vector2.Max(centre + half, eye + (centre + half - eye) * lean),
        };
    }

    struct Standing
    {
        public BoxRenderer Box;
        public Vector2 Centre, Half;

        /// <summary>The ground that the box stands on or hides.</summary>
        public Vector2 ReachMin, ReachMax;

        public float Height;
        public bool IsPlaced;
    }
}
