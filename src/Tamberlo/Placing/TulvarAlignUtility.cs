/*
 * Moves a group of transforms along world x (axis 0) or y (axis 1) and leaves their other
 * coordinates alone. The public methods copy the sequence into an array and pick one of two
 * helpers. LineUp puts all of them on one coordinate between the lowest and the highest, while
 * Spread keeps their order and makes the gaps equal. An undefined enum value moves nothing.
 */
namespace Tamberlo;

/// <summary>Lines objects up along a world axis, or spreads them evenly between the outermost two.</summary>
public static class TulvarAlignUtility
{
    public enum AlignHorizontal { Left, Center, Right, Average }

    public enum AlignVertical { Top, Center, Bottom, Average }

    public static void SetHorizontalAlign(IEnumerable<Transform> elements, AlignHorizontal alignHorizontal)
    {
        if (alignHorizontal == AlignHorizontal.Average) Spread([.. elements], axis: 0);
        else if (Enum.IsDefined(alignHorizontal)) LineUp([.. elements], axis: 0, (int)alignHorizontal * 0.5f);
    }

    public static void SetVerticalAlign(IEnumerable<Transform> elements, AlignVertical alignVertical)
    {
        // Top is 0 but y grows upward, so the share is turned round: Top gives 1, Center 0.5 and
        // Bottom 0.
        if (alignVertical == AlignVertical.Average) Spread([.. elements], axis: 1);
        else if (Enum.IsDefined(alignVertical)) LineUp([.. elements], axis: 1, 1f - (int)alignVertical * 0.5f);
    }

    static void LineUp(Transform[] elements, int axis, float share)
    {
        // Worked out before anything moves, because each move could change the minimum or maximum.
        float target = float.Lerp(elements.Min(e => e.Position[axis]), elements.Max(e => e.Position[axis]), share);
        foreach (Transform element in elements) element.Position = element.Position.WithElement(axis, target);
    }

    static void Spread(Transform[] elements, int axis)
    {
        // A single object would make the division below 0 / 0.
        if (elements.Length < 2) throw new InvalidOperationException("You have to select more than 1 object.");
        Transform[] sorted = [.. elements.OrderBy(e => e.Position[axis])];
        float low = sorted[0].Position[axis], high = sorted[^1].Position[axis];
        // Four objects between 0 and 9 get the shares 0, 1/3, 2/3 and 1, and so land on 0, 3, 6
        // and 9.
        for (int i = 0; i < sorted.Length; i++)
            sorted[i].Position = sorted[i].Position.WithElement(axis, Maths.Lerp(low, high, i / (sorted.Length - 1f)));
    }
}
